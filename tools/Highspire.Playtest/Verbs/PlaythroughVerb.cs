/*
 * Plays one whole game at a chosen difficulty and limit, then prints the resources and
 * achievements it ended with. Both options become menu row names before the playthrough is
 * created, so a wrong answer throws a usage failure before any play starts. Once the play returns,
 * the outcome counts as passed however many levels were lost.
 */
using Highspire.Player;
using static Highspire.Framework.GenDefs;

namespace Highspire.Playtest;

static class PlaythroughVerb
{
    public static Outcome Run(Arguments arguments)
    {
        // "--difficulty expert" gives Choice_Expert: case is ignored, and the spelling listed here
        // is used.
        var difficulty = Choice(arguments, "--difficulty", "Casual", "Expert");
        var limit = Choice(arguments, "--limit", "Moves", "Timed", "Relaxed");
        using var climb = new Playthrough();
        climb.Run(difficulty, limit);

        var (earned, purse) = (climb.AchievementsEarned, climb.Resources);
        Console.WriteLine($"Resources: gold {purse[RES_GOLD]}, iron {purse[RES_IRON]}, wood {purse[RES_WOOD]}, stone {purse[RES_STONE]}");
        Console.WriteLine($"Achievements: {string.Join(", ", earned)}");
        return new Outcome(true, $"Played to the end in {climb.SecondsPlayed / 3600:0.0} hours of game time: {climb.Won} levels won, "
            + $"{climb.Lost} lost, {climb.Restarts} restarts, {earned.Count} of {PlrAchievementsManager.AchievementCount} achievements");
    }

    /// <summary>The name of the menu's row for an answer; the first if the option is not given.</summary>
    static string Choice(Arguments arguments, string option, params string[] answers) =>
        answers.FirstOrDefault(answer => answer.Equals(arguments.Text(option) ?? answer, StringComparison.OrdinalIgnoreCase)) is { } chosen
            ? $"Choice_{chosen}"
            : throw new UsageFailure($"{option} is one of: {string.Join(", ", answers)}.");
}
