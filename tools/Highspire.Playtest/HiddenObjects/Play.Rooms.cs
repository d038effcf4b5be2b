using Highspire.Framework;
using Highspire.Match3;
using Highspire.MiniGames;

namespace Highspire.Playtest;

public sealed partial class Play
{
    /// <summary>The objects that are still to be found.</summary>
    public List<SceneObject> Sought => Find<HOGHandler>().GetObjsInUse();

    /// <summary>A hidden-object level, the first of a set of two, with its panels in place.</summary>
    public static Play Search(int room = 0, float layout = 0, PlaySetup? setup = null)
    {
        var level = new LevelData { mGamePlayMode = GameTypes.HOG, mLoseVals = [room, layout] };
        var game = LevelNumber(0, (setup ?? new()) with { Levels = [level, level] });
        game.Wait(1);
        return game;
    }

    /// <summary>Clicks on a visible part of an object in the room.</summary>
    public void Pick(SceneObject item) => Click(RoomSight.PointOn(item));
}
