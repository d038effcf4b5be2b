namespace Highspire.Desktop;

/// <summary>Lets the benchmark time the real program's start, and that of an empty window as the floor.</summary>
public sealed class LaunchProbe
{
    public const string Variable = "HIGHSPIRE_PROBE", Game = "game", Board = "board", EmptyWindow = "empty";
    public const string FirstPicture = "The first picture is shown.";

    readonly string? kind = Environment.GetEnvironmentVariable(Variable);
    int draws;

    public bool WantsEmptyWindow => kind == EmptyWindow;

    /// <summary>The scene to go straight to, if any.</summary>
    public string? Scene => kind == Board ? Framework.SceneNames.Game : null;

    /// <summary>To be called as a frame's drawing begins, when the frame before it has reached the window.</summary>
    public void CountDraw()
    {
        if (kind is not null && ++draws == 2) Console.WriteLine(FirstPicture);
    }
}
