using Highspire.Framework;

namespace Highspire.Tests.Framework;

public sealed class LogTests
{
    [Fact]
    public void The_log_goes_on_in_a_new_days_file_across_the_end_of_a_month_and_of_a_year()
    {
        using var game = Play.Backstage();
        var logger = GenLog.Instance!;
        foreach (var day in new DateTime[] { new(2026, 1, 31), new(2026, 2, 1), new(2026, 12, 31), new(2027, 1, 1) })
        {
            logger.Now = () => day.AddHours(12);
            game.Step();
            GenLog.Log("Noon on {0:yyyy-MM-dd}", day);
            Assert.Contains($"Noon on {day:yyyy-MM-dd}", File.ReadAllText($"{game.DataFolder}/log.txt_{day.Year}_{day.Day}.txt"));
        }
    }
}
