/*
 * Checks that options are parsed in any order, with the folder made absolute, and that bad ones
 * are refused with a telling message.
 */
using Highspire.Desktop;

namespace Highspire.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void Options_are_taken_in_any_order()
    {
        var line = CommandLine.Parse(["--seed", "-7", "--scene", "Village", "--data-dir", "saves"]);
        Assert.Equal(new CommandLine(Path.GetFullPath("saves"), "Village", -7, WantsHelp: false), line);
    }

    /// <summary>
    /// In the last case an option's name stands where the folder should, and must not be taken for
    /// one.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--seed", "--seed")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--scene Tower", "LevelMap")]
    [InlineData("--data-dir --help", "folder")]
    public void Nonsense_is_refused_with_a_reason(string arguments, string reason) =>
        Assert.Contains(reason, Assert.Throws<StartFailure>(() => CommandLine.Parse(arguments.Split(' '))).Message);
}
