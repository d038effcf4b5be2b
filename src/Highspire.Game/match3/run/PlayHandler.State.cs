namespace Highspire.Match3;

public sealed partial class PlayHandler
{
    public enum PlayState
    {
        None,

        /// <summary>A timer runs; the next state follows it.</summary>
        Waiting,

        Loading,
        GamePlay,

        /// <summary>The level is won and the fireworks run.</summary>
        WinDisplay,

        StatsDisplay,

        /// <summary>The level is lost and its runes are let fall.</summary>
        LooseChoice,

        StartRemoveBoard,
        RemovingBoard,

        /// <summary>A result dialog is open.</summary>
        WaitForStateChange,

        FadeOut,
        End,
    }
}
