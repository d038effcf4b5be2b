namespace Highspire.Theme;

public enum Tone { Primary, Secondary, Warning }

// A button makes no sound by itself. Its hover and press move an inner face, so the object is free for the screen's own tweens.
public static partial class Ui
{
    const string CaptionName = "Caption";

    /// <summary>240 by 64 unless sized. Its label is named "Caption"; with an empty term it is for code to fill.</summary>
    public static SceneObject Button(string term, Action? onClick = null, Tone tone = Tone.Primary, float textSize = 26)
    {
        var caption = Label(term, TextStyles.Button with { Size = textSize }).Named(CaptionName).Stretched(new Margins(18, 6, 18, 6));
        var halo = Image("theme/ButtonHalo").Stretched(-14);
        return Enamelled(term.Length > 0 ? term : "Button", $"Button{tone}", "ButtonSheen", "ButtonDisabled", halo, caption, onClick).Sized(240, 64);
    }

    /// <summary>Round, and named after its icon.</summary>
    public static SceneObject IconButton(Icons icon, Action? onClick = null, Tone tone = Tone.Primary, float size = 64)
    {
        var halo = Glow(size * 1.9f);
        return Enamelled($"{icon}", $"Round{tone}", "RoundSheen", "RoundDisabled", halo, Icon(icon, size * 0.54f).Named("Icon"), onClick).Sized(size, size);
    }

    public static SceneObject CloseButton(Action? onClick = null, float size = 64) => IconButton(Icons.Close, onClick, Tone.Warning, size);

    /// <summary>Makes a button of any picture or group, with its size and name.</summary>
    public static SceneObject Pressable(SceneObject face, Action? onClick = null) =>
        Area(face.Name, face.Rect.Size.X, face.Rect.Size.Y, face.Named("Face").Stretched())
            .With(new Button(onClick), new ControlLook { Face = face, Dimmed = face });

    /// <summary>A line of a list that can be clicked, 44 high. <paramref name="chosen"/> is its teal ground, inactive at first.</summary>
    public static SceneObject ListRow(float width, out SceneObject chosen, Action? onClick, params IEnumerable<SceneObject> children) =>
        RowGround(width, out chosen, children).With(new Button(onClick));

    static SceneObject RowGround(float width, out SceneObject chosen, IEnumerable<SceneObject> children) =>
        Image("theme/Row", width, 44).Named("ListRow")
            .Holding(Image("theme/RowChosen").Stretched().Inactive().As(out chosen), Sheen("ButtonSheen").Stretched(-6).As(out var sheen))
            .Holding(children)
            .With(new ControlLook { Lights = [sheen] });

    static SceneObject Enamelled(string name, string body, string sheen, string disabled, SceneObject halo, SceneObject sign, Action? onClick)
    {
        var face = Group("Face",
            halo.Faded(0),
            Image($"theme/{body}").Stretched(),
            Sheen(sheen).Stretched().As(out var light),
            Image($"theme/{disabled}").Stretched().Faded(0).As(out var veil),
            sign);
        return Group(name, face.Stretched()).With(new Button(onClick), new ControlLook { Face = face, Lights = [halo, light], Veil = veil, Dimmed = sign });
    }

    static SceneObject Sheen(string picture) =>
        Group("Sheen").With(new Image(Host.Sprites[$"theme/{picture}"]) { Material = Material.Additive, Colour = Colour.White.WithAlpha(0.5f) }).Faded(0);
}
