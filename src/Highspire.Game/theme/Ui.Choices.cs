namespace Highspire.Theme;

public static partial class Ui
{
    const float RowHeight = 44, BoxSize = 40, KnobRoom = 20;

    /// <summary>A box to tick with its caption on the right; the whole row takes the click.</summary>
    public static SceneObject ToggleRow(string term, Action<bool>? onChange = null, float width = 300, TextStyle? style = null) =>
        Switch(term, "ToggleBox", "ToggleTick", onChange, width, style);

    /// <summary>One of a choice: put the rows under an object that has a <see cref="ToggleGroup"/>.</summary>
    public static SceneObject RadioRow(string term, Action<bool>? onChange = null, float width = 300, TextStyle? style = null) =>
        Switch(term, "Radio", "RadioDot", onChange, width, style);

    /// <summary>A line of a list that is teal while it is on; under a <see cref="ToggleGroup"/> one line is chosen at a time.</summary>
    public static SceneObject ChoiceRow(float width, Action<bool>? onChange, params IEnumerable<SceneObject> children) =>
        RowGround(width, out var chosen, children).With(new Toggle(chosen, onChange));

    /// <summary>From 0 to 1.</summary>
    public static SceneObject Slider(Action<float>? onChange = null, float width = 300)
    {
        var track = Bar(out var fill, "FillTeal", width, 24).Spanning(Anchor.Left, Anchor.Right);
        track.Rect.SizeDelta = new Vector2(-KnobRoom, 24);
        var knob = Group("Knob", Glow(80).Faded(0).As(out var halo), Image("theme/Knob"));
        fill.Object.Holding(knob);
        return Area("Slider", width, RowHeight, track)
            .With(new Slider(fill, knob, onChange), new ControlLook { Face = knob, Lights = [halo], Dimmed = track });
    }

    /// <summary>A caption on the left and a slider on the right; reach that with <c>As(out Slider slider)</c>.</summary>
    public static SceneObject SliderRow(string term, Action<float>? onChange = null, float width = 520) =>
        Area(term, width, RowHeight,
            Label(term, TextStyles.Body.Left).Named(CaptionName).Sized(width * 0.38f, RowHeight).Anchored(Anchor.Left, Anchor.Left),
            Slider(onChange, width * 0.6f).Anchored(Anchor.Right, Anchor.Right));

    static SceneObject Switch(string term, string box, string mark, Action<bool>? onChange, float width, TextStyle? style)
    {
        var socket = Area("Box", BoxSize, BoxSize,
            Glow(BoxSize * 2).Faded(0).As(out var halo),
            Image($"theme/{box}").Stretched(),
            Image($"theme/{mark}").Named("Mark").Stretched().As(out var tick));
        var caption = Label(term, (style ?? TextStyles.Body).Left).Named(CaptionName).Stretched(new Margins(BoxSize + 8, 0, 0, 0));
        return Area(term.Length > 0 ? term : "Toggle", width, RowHeight,
                Group("Face", socket.Anchored(Anchor.Left).At(BoxSize / 2, 0), caption).Stretched().As(out var face))
            .With(new Toggle(tick, onChange), new ControlLook { Face = socket, Lights = [halo], Dimmed = face });
    }
}
