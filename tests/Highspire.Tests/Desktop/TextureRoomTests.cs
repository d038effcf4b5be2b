using Highspire.Desktop.Rendering;

namespace Highspire.Tests.Desktop;

public class TextureRoomTests
{
    const int FramesInUse = 30;

    [Theory]
    // Over the room, the longest out of use goes first, and no more than brings the rest within it.
    [InlineData(250, 0, "old older")]
    [InlineData(350, 0, "old")]
    // What is about to come counts; what was drawn lately and what is kept stay, whatever the room.
    [InlineData(250, 100, "old older")]
    [InlineData(0, 0, "old older")]
    // Within the room, nothing goes, however long out of use.
    [InlineData(400, 0, "")]
    [InlineData(500, 100, "")]
    public void The_longest_out_of_use_goes_until_the_rest_fit(long room, long coming, string gone)
    {
        var textures = new TextureRoom<string>(FramesInUse);
        textures.Add("older", 100, frame: 10);
        textures.Add("kept", 100, frame: 0, isKept: true);
        textures.Add("old", 100, frame: 0);
        textures.Add("lately", 100, frame: 40);
        textures.Use("old", frame: 5);
        textures.Use("older", frame: 20);

        Assert.Equal(gone, string.Join(' ', Spares(textures, coming, room, frame: 60)));
    }

    [Fact]
    public void A_texture_loaded_again_or_drawn_again_is_counted_anew()
    {
        var textures = new TextureRoom<string>(FramesInUse);
        textures.Add("page", 100, frame: 0);
        textures.Add("page", 40, frame: 0);
        Assert.Equal(40, textures.Pixels);

        textures.Use("page", frame: 31);
        Assert.Empty(Spares(textures, 0, 0, frame: 60));
        Assert.Equal(["page"], Spares(textures, 0, 0, frame: 61));
        Assert.Equal(0, textures.Pixels);
    }

    static List<string> Spares(TextureRoom<string> textures, long coming, long room, long frame)
    {
        var spares = new List<string>();
        for (; textures.TryFindSpare(coming, room, frame, out var spare); textures.Remove(spare)) spares.Add(spare);
        return spares;
    }
}
