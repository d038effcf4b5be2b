/*
 * Switches its object off at the start when the running system is among those given to the
 * constructor; with none given, the object stays.
 */
namespace Highspire.Meta;

/// <summary>Hides its object on some systems.</summary>
public sealed class UIAvailability(params UIAvailability.Platforms[] UnAvailableOnPlatforms) : Component
{
    public enum Platforms { iOS, Android, Windows, MacOs, Linux }

    /// <summary>
    /// A system kind without a case of its own counts as Linux.
    /// </summary>
    static Platforms Current => Host.Platform.Device.System switch
    {
        SystemKind.IOS => Platforms.iOS,
        SystemKind.Android => Platforms.Android,
        SystemKind.Windows => Platforms.Windows,
        SystemKind.MacOS => Platforms.MacOs,
        _ => Platforms.Linux,
    };

    protected override void OnStart()
    {
        if (UnAvailableOnPlatforms.Contains(Current)) Object.SetActive(false);
    }
}
