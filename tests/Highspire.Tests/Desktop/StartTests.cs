/*
 * Checks that DecodedAhead, given a draw list's batches and the window's scale, decodes a texture
 * in advance to the same bytes that decoding on the spot gives. Take hands out the task for a
 * texture only when the asked fit matches, and only once.
 */
using Highspire.Desktop.Rendering;
using Texture = Highspire.Engine.Drawing.Texture;

namespace Highspire.Tests.Desktop;

/// <summary>What the start does ahead on other threads, so that the first picture need not wait for it.</summary>
public class StartTests
{
    [Fact]
    public async Task A_texture_decoded_ahead_is_taken_once_and_only_at_the_size_it_was_decoded_for()
    {
        var (picture, logo) = (Solid("picture", 512, 288, density: 1.5f), Solid("logo", 256, 128, density: 2));
        var list = new DrawList();
        // The picture stands on both sides of the logo, so the last assertion also shows that a
        // second use leaves no second copy to take.
        foreach (var texture in new[] { picture, logo, picture })
        {
            var sprite = new Sprite(texture.Name, texture, new Box(Vector2.Zero, new Vector2(texture.Width, texture.Height)), new(400, 200));
            list.Sprite(sprite, Box.Around(Vector2.Zero, sprite.Size), Colour.White);
        }

        const float Scale = 1;
        var ahead = new DecodedAhead(list.Batches, Scale);
        Assert.Null(ahead.Take(logo, TextureFit.For(logo, Scale * 2)));
        var fit = TextureFit.For(picture, Scale);
        var taken = (await ahead.Take(picture, fit)!).Levels;
        var decodedNow = (await DecodedAhead.Decoding(picture, fit)).Levels;
        Assert.Equal(decodedNow.Select(level => level.Bytes), taken.Select(level => level.Bytes));
        Assert.Null(ahead.Take(picture, fit));
    }

    static Texture Solid(string name, int width, int height, float density) => new(name, width, height, () =>
    {
        var pixels = new byte[width * height * 4];
        // Uneven bytes, repeating only every 251, let a wrong size or mixing show in the
        // comparison.
        for (var at = 0; at < pixels.Length; at++) pixels[at] = (byte)(at * 7 % 251);
        return pixels;
    }) { Density = density };
}
