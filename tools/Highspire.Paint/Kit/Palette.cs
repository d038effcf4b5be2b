namespace Highspire.Paint;

/// <summary>The colours of the game's world, as "#rrggbb", and how to mix them.</summary>
public static class Palette
{
    public const string Night = "#0d0b2e", Indigo = "#2b2168", Plum = "#7a3f86", Ember = "#f0946a";
    public const string PanelTop = "#3a2a6e", PanelBottom = "#191238";
    public const string GoldLight = "#fff3c0", Gold = "#f2c14e", GoldDark = "#b9772a";
    public const string Ink = "#1a0d08", Cream = "#fff3d6", White = "#ffffff", Teal = "#1f9e8c";

    public static string Mix(string from, string to, double share) => "#" + string.Concat(Enumerable.Range(0, 3).Select(channel =>
        ((int)Math.Round(double.Lerp(Channel(from, channel), Channel(to, channel), Math.Clamp(share, 0, 1)))).ToString("x2")));

    /// <summary>Towards warm light.</summary>
    public static string Lighter(string colour, double share) => Mix(colour, "#fffbe8", share);

    /// <summary>Towards the night's blue, never towards grey.</summary>
    public static string Darker(string colour, double share) => Mix(colour, "#0c0720", share);

    static int Channel(string colour, int index) => Convert.ToInt32(colour.Substring(1 + index * 2, 2), 16);
}
