using Highspire.Framework;
using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>Searches a room through the pointer at a person's pace: it looks for a while, now and then clicks amiss, and picks.</summary>
public sealed class HiddenObjectPlayer(Driver game, int seed = 1)
{
    readonly Dice dice = new(seed);

    /// <summary>On average; a single find takes from half as long to half as long again.</summary>
    const float SecondsPerFind = 6;

    /// <summary>The share of its finds before which it clicks on something else.</summary>
    const float Sloppiness = 0.2f;

    static bool IsSearching => HOGPlayHandler.GetPlayState() == HOGPlayHandler.State.Playing;

    /// <summary>Finds everything and answers whether that won the level. The win dialog is left to the caller.</summary>
    public bool PlayToEnd()
    {
        game.WaitUntil(() => HOGPlayHandler.GetPlayState() != HOGPlayHandler.State.None);
        var missing = game.Find<HOGHandler>().GetObjsInUse();
        while (IsSearching && missing.Count > 0) Find(dice.Pick(missing), missing);
        game.WaitUntil(() => !IsSearching);
        return GameManagerQz.GetPlayStats().mLevelWon;
    }

    void Find(SceneObject item, List<SceneObject> missing)
    {
        game.Wait(SecondsPerFind * dice.Range(0.5f, 1.5f));
        if (dice.Range(0, 1f) < Sloppiness) ClickInRoom(new(dice.Range(-600, 600f), dice.Range(-240, 260f)));
        if (!missing.Contains(item)) return;

        var before = missing.Count;
        ClickInRoom(dice.Pick(RoomSight.VisibleOf(item)));
        if (missing.Count == before) throw game.Failure($"A click on {item.Name} picked nothing.");
    }

    // A help balloon may lie over the place, and its switches are not to be touched.
    void ClickInRoom(Vector2 point)
    {
        game.MoveTo(point);
        game.Wait(0.3f);
        game.WaitUntil(() => !Host.Pointer.IsOverUi);
        game.Click(point);
        game.Step(2);
    }
}
