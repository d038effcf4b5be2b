using Highspire.Framework;

namespace Highspire.Desktop;

/// <summary>
/// Lets the benchmark time the real program's start, and that of an empty window as the floor, and open any screen at once:
/// a value that is none of the names below names a scene.
/// </summary>
public sealed class LaunchProbe
{
    public const string Variable = "HIGHSPIRE_PROBE", Game = "game", Level = "level", EmptyWindow = "empty";
    public const string FirstPicture = "The first picture is shown.";

    readonly string? kind = Environment.GetEnvironmentVariable(Variable);
    int draws;

    public bool WantsEmptyWindow => kind == EmptyWindow;

    /// <summary>The scene to go straight to, if any. A level is begun from the tower, as a player begins it.</summary>
    public string? Scene => kind switch
    {
        null or Game or EmptyWindow => null,
        Level => SceneNames.Tower,
        _ => kind,
    };

    /// <summary>To be called once the game's host is made.</summary>
    public void Begin()
    {
        if (kind != Level) return;
        Host.Stage.SceneChanged += BeginTheLevel;

        static void BeginTheLevel()
        {
            if (Host.Stage.SceneName != SceneNames.Tower) return;
            Host.Stage.SceneChanged -= BeginTheLevel;
            GameEventManagerQz.EnqueueEvent(GameEvents.BeginGame, 0f);
        }
    }

    /// <summary>To be called as a frame's drawing begins, when the frame before it has reached the window.</summary>
    public void CountDraw()
    {
        if (kind is not null && ++draws == 2) Console.WriteLine(FirstPicture);
    }
}
