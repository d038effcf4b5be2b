namespace Highspire.Engine.Audio;

/// <summary>A volume (linear, 0 to 1) that sources share, itself under its parent's.</summary>
public sealed class MixerGroup(string name, MixerGroup? parent = null)
{
    public string Name => name;
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public float MixedVolume => Volume * (parent?.MixedVolume ?? 1);
}
