using Highspire.Framework;

namespace Highspire.Playtest;

/// <summary>Hands the running level to the bot for its kind.</summary>
public static class LevelPlayer
{
    /// <summary>Plays until the level is won or lost, and answers whether it was won. The result's dialog is left to the caller.</summary>
    /// <param name="acting">Called before each action on a match-3 board.</param>
    public static bool PlayToEnd(Play game, int seed = 1, Action? acting = null) => GameManagerQz.GetGameType() switch
    {
        GameTypes.HOG => new HiddenObjectPlayer(game, seed).PlayToEnd(),
        GameTypes.MEMORY or GameTypes.SLIDER or GameTypes.JIGSAW => MiniGamePlayer.For(game, seed).PlayToEnd(),
        <= GameTypes.MATCH3_PUZZLE => new BoardPlayer(game, seed) { Acting = acting }.PlayToEnd(),
        var other => throw game.Failure($"No bot plays {other}."),
    };
}
