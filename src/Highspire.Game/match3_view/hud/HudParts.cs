namespace Highspire.Match3View;

/// <summary>The elements that every level's HUD has.</summary>
public sealed class HudParts
{
    public required Label TextMovesLeft { get; init; }
    public required Label TextMovesLeftNo { get; init; }

    /// <summary>Stands in the dial when there is no limit to show.</summary>
    public required SceneObject RelaxedSign { get; init; }

    public required Label TextScoreNo { get; init; }
    public required Image StarProgressBar { get; init; }
    public required SceneObject[] Stars { get; init; }

    /// <summary>Stands at the foot of the screen, far below the rest, and so comes and goes through the bottom edge.</summary>
    public required SceneObject MenuButton { get; init; }

    /// <summary>Hangs from its top edge, so that it can grow downwards with the goals.</summary>
    public required SceneObject Plate { get; init; }
}
