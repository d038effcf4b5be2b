namespace Highspire.Paint.Match3;

/// <summary>
/// What a gem is made of: its colour in shadow, in plain light and in full light, and the fire that shines out of its far side.
/// </summary>
sealed record Mineral(string Deep, string Body, string Light, string Fire)
{
    public static readonly Mineral Topaz = new("#9a4a02", "#ffb914", "#fff6b0", "#ffe14a");
    public static readonly Mineral Amber = new("#7d2200", "#ff7a14", "#ffdca0", "#ffc233");
    public static readonly Mineral Citrine = new("#9a7a06", "#ffe640", "#ffffdc", "#fff890");
    public static readonly Mineral Emerald = new("#02391d", "#12b455", "#c2ffc0", "#7dff6a");
    public static readonly Mineral Peridot = new("#35610a", "#9be022", "#f6ffc0", "#e6ff5a");
    public static readonly Mineral Chestnut = new("#3d1606", "#b0602a", "#ffd9a8", "#f0a04a");
    public static readonly Mineral Amethyst = new("#2c075e", "#9536e6", "#efc8ff", "#f070ff");
    public static readonly Mineral Ice = new("#3f74a8", "#b4e4f8", "#ffffff", "#e4ffff");
    public static readonly Mineral Rose = new("#8a1458", "#ff74b8", "#ffe6f2", "#ffb4d0");
    public static readonly Mineral Ruby = new("#4f0315", "#e4173f", "#ffb9bd", "#ff6a4a");
    public static readonly Mineral Sapphire = new("#071a6b", "#1f6ff5", "#bce6ff", "#3fe0ff");
    public static readonly Mineral Steel = new("#252c44", "#8492b0", "#f2f6ff", "#b9cbe6");
    public static readonly Mineral Turquoise = new("#03494f", "#14cfc4", "#d2fff4", "#7dffd0");
    public static readonly Mineral Pearl = new("#8a7498", "#f3e6ee", "#ffffff", "#fff0d0");
    public static readonly Mineral Garnet = new("#33041f", "#b0166e", "#ffaad8", "#ff4a8a");
    public static readonly Mineral Iolite = new("#130c52", "#5546e0", "#c9c4ff", "#8fa4ff");
    public static readonly Mineral Coral = new("#8a2420", "#ff7f66", "#ffe6d2", "#ffbe8a");
    public static readonly Mineral Onyx = new("#07040f", "#3b3054", "#a99cc8", "#7a48b8");

    public string Edge => Darker(Deep, 0.6);

    /// <summary>The colour of a face, from 0 (turned from the light) to 1 (facing it).</summary>
    public string Shade(double light) => light < 0.5 ? Mix(Deep, Body, light * 2) : Mix(Body, Light, light * 2 - 1);
}
