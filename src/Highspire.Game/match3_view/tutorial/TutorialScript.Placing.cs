namespace Highspire.Match3View;

public sealed partial class TutorialScript
{
    const float BoardGap = 96, ScreenMargin = 14;

    public static void SetUIObjectPosition(Vector2 pPos, SceneObject pUIObject, PositionMode pMode) =>
        PutBeside(pPos, pUIObject, pMode, BoardGap);

    /// <summary>Close to an arrow.</summary>
    public static void SetUIObjectPosition2(Vector2 pPos, SceneObject pUIObject, PositionMode pMode) =>
        PutBeside(pPos, pUIObject, pMode, 32 * Screen.Width / Screen.Height);

    /// <summary>
    /// On the side asked for if there is room, else on the opposite one; it slides along that side to stay on the screen.
    /// </summary>
    static void PutBeside(Vector2 target, SceneObject balloon, PositionMode side, float gap)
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
        balloon.Position = Vector2.Clamp(target + offset, -limit, limit);
    }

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
