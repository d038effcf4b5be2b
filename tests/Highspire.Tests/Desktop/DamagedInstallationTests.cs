/*
 * Checks that broken content or a damaged font stops with InvalidDataException and is not quietly
 * accepted.
 */
using Highspire.Desktop.Rendering;

namespace Highspire.Tests.Desktop;

public class DamagedInstallationTests
{
    [Fact]
    public void A_scene_that_cannot_be_built_ends_the_game_and_does_not_leave_it_empty()
    {
        using var game = Play.Backstage(new PlaySetup { Files = driver => driver.ToleratesFault = _ => true });
        Host.Resources.WriteText("LibraryPlan.json", "{}");
        Assert.Throws<InvalidDataException>(() => game.GoTo("HiddenObjectLibrary"));
    }

    [Fact]
    public void A_font_with_one_wrong_byte_is_refused()
    {
        using var game = Driver.Showing(() => []);
        var (bytes, path) = (File.ReadAllBytes($"{HostSetup.ShippedContent}/Fonts/Body.ttf"), $"{game.WorkingFolder}/Body.ttf");
        // The length stays the same and the byte surely differs, as 255 wraps to 0. The change
        // goes into a copy, leaving the shipped font whole.
        bytes[^1000]++;
        File.WriteAllBytes(path, bytes);
        Assert.Throws<InvalidDataException>(() => new FontFile(path));
    }
}
