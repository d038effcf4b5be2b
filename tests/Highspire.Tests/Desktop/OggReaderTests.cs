/*
 * Feeds the sound reader a shipped clip with three stray bytes put in after its first 24, and
 * expects InvalidDataException within 20 seconds instead of a hang.
 */
using Highspire.Desktop.Sound;

namespace Highspire.Tests.Desktop;

public class OggReaderTests
{
    [Fact]
    public void A_damaged_clip_is_refused_at_once_rather_than_decoded_for_ever()
    {
        using var game = Driver.Showing(() => []);
        var whole = BakedContent.In(HostSetup.ShippedContent).Clips["sfx_spearthrower_triggered"];
        var clip = whole with { FilePath = $"{game.WorkingFolder}/Clip.ogg" };
        var bytes = File.ReadAllBytes(whole.FilePath);
        File.WriteAllBytes(clip.FilePath, [.. bytes[..24], .. "\uFEFF"u8, .. bytes[24..]]);

        var opening = Task.Run(() => new OggReader(clip));
        // WaitOne, unlike Wait, does not rethrow the task's failure, so the next line can examine
        // it.
        Assert.True(((IAsyncResult)opening).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(20)), "The reader hung.");
        Assert.IsType<InvalidDataException>(opening.Exception?.InnerException);
    }
}
