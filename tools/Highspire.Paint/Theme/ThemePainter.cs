namespace Highspire.Paint.Theme;

/// <summary>The widgets that every screen is made of.</summary>
public sealed class ThemePainter : IPainter
{
    public IEnumerable<Picture> Paint() => [.. Panels.All(), .. Buttons.All(), .. Controls.All(), .. Trimmings.All(), .. Icons.All()];
}
