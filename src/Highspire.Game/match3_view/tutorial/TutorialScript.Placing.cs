using Highspire.Match3;

namespace Highspire.Match3View;

public sealed partial class TutorialScript
{
    const float BoardGap = 96, ScreenMargin = 14;

    /// <summary>Beside what it talks about on the board, or clear of it where the board leaves no room.</summary>
    public static void SetUIObjectPosition(Vector2 pPos, SceneObject pUIObject, PositionMode pMode) =>
        StandClear(pUIObject, [CellAt(pPos)], Beside(pPos, pUIObject, pMode, BoardGap));

    /// <summary>Close to an arrow, in a room without a board.</summary>
    public static void SetUIObjectPosition2(Vector2 pPos, SceneObject pUIObject, PositionMode pMode) =>
        pUIObject.Position = Beside(pPos, pUIObject, pMode, 32 * Screen.Width / Screen.Height);

    /// <summary>
    /// On the side asked for if there is room, else on the opposite one; it slides along that side to stay on the screen.
    /// </summary>
    static Vector2 Beside(Vector2 target, SceneObject balloon, PositionMode side, float gap)
    {
        var way = side switch
        {
            PositionMode.Right => Vector2.UnitX,
            PositionMode.Left => -Vector2.UnitX,
            PositionMode.Top => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var half = balloon.Rect.Size / 2;
        var limit = Screen.Size / 2 - half - new Vector2(ScreenMargin);
        var offset = way * (half + new Vector2(gap));
        if (Vector2.Dot(target + offset, way) > Math.Abs(Vector2.Dot(limit, way))) offset = -offset;
        return Vector2.Clamp(target + offset, -limit, limit);
    }

    static void StandClear(SceneObject balloon, IReadOnlyList<Box> subjects, Vector2 wish) =>
        balloon.Position = BalloonRoom.Find(balloon.Rect.Size, subjects, Fixtures(), BoardManager.GetShownSquareBounds(), wish);

    /// <summary>The power buttons and the HUD, which the player watches all the time.</summary>
    static List<Box> Fixtures()
    {
        List<Box> fixtures = [];
        foreach (var name in new[] { PowersTemplate.TridentBase, PowersTemplate.ShuffleBase })
        {
            if (Host.Stage.Find(name)?.Get<SpriteView>() is { } button) fixtures.Add(button.Bounds);
        }

        if (Host.Stage.Find<UIHud>() is { } hud)
            fixtures.AddRange(hud.Object.Children.Where(part => part.IsActive).Select(part => part.Find<UiRect>())
                .OfType<UiRect>().Where(part => part.Size != Vector2.Zero).Select(part => part.WorldBounds));
        return fixtures;
    }

    static Box CellAt(Vector2 position) => Box.Around(position, BoardManager.GetSquareSize());

    void SetupIndicator(Vector2 position, float time, IndicatorType type, float scale) =>
        indicator!.Show(position, time, type, scale, scale / 4);

    Vector2 SetupIndicator2(Vector2 position, float time, IndicatorType type, float scale, float shift) =>
        indicator!.Show(position, time, type, scale, shift / 2);

    void SetupHelpPositionsForSpecialRunes(Vector2 position, float time)
    {
        SetupIndicator(position, time, IndicatorType.Circle, 0.5f);
        SetUIObjectPosition(position, mTutPanel!.Object, PositionMode.Right);
    }
}
