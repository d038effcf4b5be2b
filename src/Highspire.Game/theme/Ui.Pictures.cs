namespace Highspire.Theme;

public static partial class Ui
{
    /// <summary>A white square that takes any colour: sheets, bars, carets.</summary>
    public const string White = "theme/White";

    /// <summary>At the picture's own size, and named after its file.</summary>
    public static SceneObject Image(string picture) => Image(Host.Sprites[picture]);

    public static SceneObject Image(string picture, float width, float height) => Image(picture).Sized(width, height);

    public static SceneObject Image(Sprite sprite) => Area(Path.GetFileName(sprite.Name), sprite.Size.X, sprite.Size.Y).With(new Image(sprite));

    /// <summary>Fits its picture, and any that is set later, into a box without squeezing it.</summary>
    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Area("Picture", width, height).With(new Image(sprite) { KeepsAspect = true });

    /// <summary>An opaque picture that fills the screen and hides the tower.</summary>
    public static SceneObject Backdrop(string picture)
    {
        var backdrop = Image(picture);
        backdrop.Get<Image>().HidesAllBehind = true;
        return backdrop;
    }

    /// <summary>Fills its parent with one colour.</summary>
    public static SceneObject Cover(Colour colour) => Image(White).Named("Cover").Tinted(colour).Stretched();

    /// <summary>A soft light, gold unless tinted.</summary>
    public static SceneObject Glow(float width = 640, float? height = null) =>
        Light("theme/Glow", width, Colours.Gold).Named("Glow").Sized(width, height ?? width);

    /// <summary>A square picture that adds its light to what lies under it.</summary>
    public static SceneObject Light(string picture, float size, Colour colour) =>
        Area("Light", size, size).With(new Image(Host.Sprites[picture]) { Colour = colour, Material = Material.Additive });

    public static SceneObject Divider(float width = 360) => Image("theme/Divider", width, 24 * Math.Min(1, width / 360));

    public static SceneObject Star(bool lit, float size = 112) => Image(lit ? "theme/StarLit" : "theme/StarUnlit", size, size);

    public static SceneObject Icon(Icons icon, float size = 40) => Image($"theme/Icons/{icon}", size, size);

    /// <summary>The object's own image is the bar's track; set the fill amount of <paramref name="fill"/>, which starts at 0.</summary>
    public static SceneObject ProgressBar(out Image fill, float width, float height = 24) => Bar(out fill, "FillGold", width, height).Named("ProgressBar");

    static SceneObject Bar(out Image fill, string picture, float width, float height)
    {
        var bar = Image("theme/Track", width, height).Holding(Image($"theme/{picture}").Named("Fill").Stretched(Math.Min(6, height / 4)).As(out fill));
        fill.FillAmount = 0;
        return bar;
    }
}

public enum Icons { Close, Left, Right, Up, Down, Tick, Lock }
