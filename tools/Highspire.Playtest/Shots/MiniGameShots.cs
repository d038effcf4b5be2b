/*
 * Photographs the three mini-games and the dialogs that end them. Tour serves memory, jigsaw and
 * slider alike: it shows the help, makes some good moves, shoots, lets the automatic player
 * finish, and shoots again. The other two methods set up what a tour does not reach, a key block
 * at the gate and a game lost on time.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.MiniGames;

namespace Highspire.Playtest;

static class MiniGameShots
{
    public static void Memory(Studio studio) => Tour(studio, GameTypes.MEMORY, "memory", moves: 14);

    public static void Jigsaw(Studio studio) => Tour(studio, GameTypes.JIGSAW, "jigsaw", moves: 7);

    public static void Slider(Studio studio) => Tour(studio, GameTypes.SLIDER, "slider", moves: 2);

    /// <summary>The key brought up to the gate, which beckons for the push that takes it out.</summary>
    public static void SliderKeyAtTheGate(Studio studio)
    {
        var key = new SliderObjs { mSize = 2, mYIx = SliderTables.ExitRow, mXIx = 2, mHoriz = true, mMain = true };
        // The key is the only block of the only puzzle, so nothing stands in its way. The JSON
        // goes into the play's working folder under the resource's name.
        var puzzles = new AllSliderGameData { mEasySliderGames = [new SliderGameData { mSliderObjects = [key] }] }.Write();
        using var game = Play.EnterMiniGame(GameTypes.SLIDER, files: game =>
            new ResourceStore("", game.WorkingFolder, _ => { }).WriteText($"{AllSliderGameData.ResourceName}.json", puzzles));
        game.AwaitBoard();
        game.Wait(2.5f);
        var block = game.Find("BlockMain");
        game.Drag(block.Position, block.Position + new Vector2(300, 0), 0.5f);
        game.Wait(0.6f);
        studio.Shoot(game, "slider-key-at-the-gate");
    }

    public static void Results(Studio studio)
    {
        // A block and not a using declaration, so that the lost game is disposed before the won
        // one starts.
        using (var lost = Play.EnterMiniGame(GameTypes.MEMORY, seconds: 8))
        {
            // One move is made and then none, so the limit of 8 seconds runs out during the wait
            // for the lose dialog.
            lost.AwaitBoard().MakeMove();
            studio.Shoot(lost, "memory-easy");
            lost.WaitFor<UILoseDialog>();
            lost.Wait(1);
            studio.Shoot(lost, "minigame-lost");
        }

        using var won = Play.EnterMiniGame(GameTypes.SLIDER);
        won.AwaitBoard().PlayToEnd();
        won.WaitFor<UIWinDialog>();
        won.Wait(8);
        studio.Shoot(won, "minigame-won");
    }

    static void Tour(Studio studio, GameTypes type, string name, int moves)
    {
        // The help must not be skipped here, or the wait for MiniGameHelp would fail.
        using var game = Play.EnterMiniGame(type, difficulty: 1, moves: 60, record: save => save.mHelpIsSkipped = false);
        game.WaitFor("MiniGameHelp");
        game.Wait(6.3f);
        studio.Shoot(game, $"{name}-help");
        game.Click("Help_Play");
        var player = game.AwaitBoard();
        // The same player makes these moves and later finishes, so PlayToEnd goes on from the
        // half-solved board.
        for (var move = 0; move < moves; move++) player.MakeMove();
        game.Wait(3);
        studio.Shoot(game, $"{name}-playing");
        player.PlayToEnd();
        game.Wait(1.6f);
        studio.Shoot(game, $"{name}-solved");
    }
}
