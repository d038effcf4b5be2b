/*
 * Checks the general helpers: money texts, arcs, random numbers and screenshots. The first three
 * tests call them directly and compare the results. The others need a running game, because the
 * random service is a component that becomes ready over time and may use the network, and
 * screenshots go into the game's data folder.
 */
using System.Text;
using Highspire.Framework;

namespace Highspire.Tests.Framework;

public sealed class GeneralRoutineTests
{
    /// <summary>
    /// The threshold is 100, so 0 stays plain, while 500 passes it without earning a letter and
    /// keeps a trailing space. 999999 is rounded within the thousands, to 1,000K, and does not move
    /// up to 1M.
    /// </summary>
    [Theory]
    [InlineData(0, true, "0")]
    [InlineData(500, true, "500 ")]
    [InlineData(999999, true, "1,000K")]
    [InlineData(1234567, true, "1M")]
    [InlineData(1234567, false, "1,234,567")]
    public void Money_is_grouped_or_abbreviated(long amount, bool abbreviate, string text) =>
        Assert.Equal(text, GenMiscHelpers.FormatMoney(amount, abbreviate, pAbbrFrom: 100));

    [Theory]
    [InlineData(-1, 0, -1)]
    [InlineData(-1, 1, 1)]
    [InlineData(1, 0, 0)]
    public void An_arc_runs_from_point_to_point_on_the_side_away_from_its_centre(float startX, int side, float middleY)
    {
        var arc = MathHelper.GetPointsOnArc(new(startX, 0), Vector2.UnitX, pRadius: 1, pNumPts: 10, side);
        // A radius of 1 between points 2 apart makes a half circle, so the middle lies 1 below or
        // above the line, depending on side. Where start and end are one point, the middle is that
        // point too.
        Vector2[] expected = [new(startX, 0), new((startX + 1) / 2, middleY), Vector2.UnitX];
        // Ten steps have eleven points, so indexes 0, 5 and 10 are the start, the middle and the
        // end.
        Assert.All(expected, (point, i) => Assert.InRange(Vector2.Distance(point, arc[i * 5]), 0, 0.001f));
    }

    [Fact]
    public void The_generators_give_their_published_sequences()
    {
        var twister = new RNGMersenneTwister();
        Assert.Equal(3499211612, twister.Rand32());
        // Seeding with a key starts the same object afresh, whatever was drawn before.
        twister.Init([0x123, 0x234, 0x345, 0x456]);
        Assert.Equal(1067595299UL, twister.Rand32());

        // The published listing begins with the second block, and a block is handed out backwards.
        var isaac = new RNGISSAC();
        isaac.Init([]);
        // An ISAAC block has 256 words, so 512 draws take two blocks, and the last two drawn are
        // the listing's first two in reverse.
        Assert.Equal([0xe448e96d, 0xf650e4c8], Enumerable.Range(0, 512).Select(_ => isaac.Rand32()).ToArray()[^2..]);
    }

    [Theory]
    [InlineData("", "", false)]
    [InlineData("https://seeds.example/32", "1\n2\n3", true)]
    [InlineData("https://seeds.example/32", "1\nnonsense", true)]
    public void The_random_service_seeds_itself_and_calls_out_only_when_given_an_address(string address, string reply, bool callsOut)
    {
        using var game = Play.Backstage();
        var called = false;
        game.Platform.Network = _ =>
        {
            called = true;
            return Task.FromResult(Encoding.UTF8.GetBytes(reply));
        };
        Host.Preferences.Set(WebText.RandomSeedsKey, address);
        game.Show(new SceneObject("Random").With(new UtilRNG()));
        // The service must become ready even when a line of the reply is not a number.
        game.WaitUntil(UtilRNG.IsInitialized);

        Assert.Equal(callsOut, called);
        // Both bounds are included and may come in either order. The chance that 200 draws miss
        // one of five values is about 5 * 0.8^200, which is practically nothing.
        Assert.Equal([3, 4, 5, 6, 7], Enumerable.Range(0, 200).Select(_ => UtilRNG.Rand(7, 3)).Distinct().Order());
        Assert.Equal([3, 4, 5, 6, 7], Enumerable.Range(0, 200).Select(_ => UtilRNG.RandSecure(3, 7)).Distinct().Order());
    }

    [Fact]
    public void Screenshots_are_numbered_across_runs_in_the_data_folder_and_never_written_over()
    {
        using var game = Play.Backstage();
        GenMiscHelpers.TakeScreenshot("Zarn1");
        game.Restart();
        GenMiscHelpers.TakeScreenshot("Zarn1");

        // A run that was killed kept its picture but not its count.
        File.WriteAllBytes(Path.Combine(game.DataFolder, "Zarn1_0002.png"), [1]);
        // Number 2 would be next, but a file has that name, so 3 is taken.
        GenMiscHelpers.TakeScreenshot("Zarn1");
        Assert.Equal(["Zarn1_0000.png", "Zarn1_0001.png", "Zarn1_0003.png"],
            game.Platform.Screenshots.Select(path => Path.GetRelativePath(game.DataFolder, path)));
    }

    [Theory]
    [InlineData("English", true, "Screenshot saved: ")]
    [InlineData("Russian", true, "Снимок экрана сохранён: ")]
    [InlineData("English", false, "The screenshot could not be saved: ")]
    public void A_screenshot_says_where_it_was_saved_and_leaves_again(string language, bool isWritten, string saying)
    {
        using var game = Play.Level(TestLevels.Of("1 1 1"), setup: new() { Settings = settings => settings.mLanguage = language });
        // The write fails, yet the platform still lists the path, which the message must name.
        if (!isWritten) game.Platform.ScreenshotWriting = path => Task.FromException(new UnauthorizedAccessException(path));
        game.Strike(Key.F1);
        game.Wait(1);
        Assert.Equal($"{saying}{game.Platform.Screenshots.Single()}", game.TextOf(nameof(ScreenshotNotice)));
        Assert.True(game.StrayEnglish() is [], string.Join('\n', game.StrayEnglish()));
        // The notice is up after one second and must be gone after five.
        game.Wait(4);
        Assert.Null(game.TryFind(nameof(ScreenshotNotice)));
    }
}
