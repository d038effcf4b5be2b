namespace Highspire.Paint.Logos;

/// <summary>The two emblems that open the game.</summary>
public sealed class LogosPainter : IPainter
{
    public IEnumerable<Picture> Paint() => [LanternEmblem.Paint(), TowerEmblem.Paint()];
}
