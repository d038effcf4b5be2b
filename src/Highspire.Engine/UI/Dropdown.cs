namespace Highspire.Engine.UI;

/// <summary>Shows the chosen one of some options, and on a click a list of them all, in front of everything else.</summary>
/// <param name="buildList">Makes the list, whose rows call <see cref="Choose"/>.</param>
public sealed class Dropdown(Label caption, Func<Dropdown, SceneObject> buildList) : Control
{
    SceneObject? popup;
    int chosen;

    /// <summary>Also for a change made by code.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    /// <summary>The options are terms, and are shown translated.</summary>
    public bool OptionsAreTerms { get; init; }

    public bool IsOpen => popup is not null;

    /// <summary>The place of the chosen option; one outside the list becomes the nearest inside.</summary>
    public int Value
    {
        get => Within(chosen);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    public void SetSilently(int value) => chosen = Within(value);

    public string CaptionOf(int option) => option >= Options.Count ? "" : OptionsAreTerms ? Host.Texts[Options[option]] : Options[option];

    public void Choose(int option)
    {
        Close();
        Value = option;
    }

    protected override void OnClicked()
    {
        var list = buildList(this);
        var field = Object.Rect.WorldBounds;
        var reach = (field.Height + list.Rect.Size.Y) / 2;
        var fitsBelow = field.Min.Y - list.Rect.Size.Y >= Screen.Bounds.Min.Y;
        list.Rect.CentreOn(field.Centre + new Vector2(0, fitsBelow ? -reach : reach));

        var outside = new SceneObject("Outside").With(new UiRect(Screen.Width, Screen.Height), new Button(Close));
        popup = Host.Stage.Add(new SceneObject("DropdownList", outside, list).With(new Canvas(new Sorting(Layer.Overlay, short.MaxValue))));
    }

    protected override void OnStart() => OnLateStep();

    protected override void OnLateStep()
    {
        caption.Text = CaptionOf(Value);
        if (IsOpen && (!IsUsable || Host.Keyboard.WasPressed(Key.Escape))) Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Close()
    {
        popup?.Destroy();
        popup = null;
    }

    int Within(int option) => Math.Max(0, Math.Min(option, Options.Count - 1));
}
