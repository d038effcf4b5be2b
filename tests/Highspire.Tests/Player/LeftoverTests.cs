namespace Highspire.Tests.Player;

public sealed class LeftoverTests
{
    // The log is written anew, as the other files are, when it starts afresh; a kill during that write leaves its temporary
    // file, which is the game's own as a save's is.
    [Fact]
    public void What_a_write_of_the_log_cut_short_leaves_is_removed_at_the_next_start()
    {
        using var game = Play.Backstage();
        var leftover = Directory.GetFiles(game.DataFolder, "log*").Single() + ".a1b2c3d4e5f.tmp";
        game.Restart(whileClosed: () => File.WriteAllText(leftover, ""));
        Assert.False(File.Exists(leftover));
    }
}
