using Highspire.Meta;

namespace Highspire.Playtest;

public sealed partial class Play
{
    /// <summary>The map or the village as the command line opens it, with everything in its place.</summary>
    public static Play Visit(string scene, PlaySetup? setup = null)
    {
        var game = Launch(setup, scene);
        game.WaitForScene(scene);
        game.Wait(1.5f);
        return game;
    }

    /// <summary>Comes to a building from the open sky, twice, as the village ignores the first hover.</summary>
    public void HoverOver(string building)
    {
        for (var i = 0; i < 2; i++)
        {
            MoveTo(new Vector2(0, 370));
            Wait(0.2f);
            MoveTo(PointOf(Find(building)));
            Wait(0.5f);
        }
    }

    /// <summary>Clicks through the running conversation, stopping at each line once it is typed out.</summary>
    public void Converse(Action atEachLine)
    {
        while (Find<Cutscenes>().CutsceneRunning())
        {
            WaitUntil(DialogTextDisplay.GetDialogueEnd);
            Wait(0.4f);
            atEachLine();
            Click(new Vector2(0, 370));
        }

        Wait(1);
    }
}
