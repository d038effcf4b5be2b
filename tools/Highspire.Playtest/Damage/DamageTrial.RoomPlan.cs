using Highspire.Desktop;
using Highspire.Framework;
using Highspire.MiniGames;

namespace Highspire.Playtest;

// A plan that its room cannot be built from ends the game as any damaged file of the installation does. A room that is built
// must play as any other, and nothing but the plan's own refusal is excused.
public sealed partial record DamageTrial
{
    void TryRoomPlan()
    {
        var room = dice.Pick(Room.All);
        var (file, isRefused) = ($"{RoomPlan.FileOf(room)}.json", false);
        var refusal = $"{typeof(InvalidDataException).FullName}: {RoomPlan.FileOf(room)} cannot be used:";
        bool IsTheRefusal(string fault)
        {
            var isIt = fault.StartsWith(refusal, StringComparison.Ordinal);
            isRefused |= isIt;
            return isIt;
        }

        using var game = BeginWith(file, mutator.Json(file, Shipped(file)), IsTheRefusal);
        GameManagerQz.SetGameType(GameTypes.HOG);
        try
        {
            Visit(game.GoTo(room.SceneName), deeds: 5);
        }
        catch (Exception error) when (DamagedInstallation.Explains(error))
        {
            // The driver hears of the refusal only as the end of the game unwinds, after a filter here would have run.
            if (!isRefused) throw;
        }
    }
}
