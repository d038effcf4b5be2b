/*
 * Takes pictures of the board in chosen states: sliding in, filling, full, lost and shining. Each
 * method opens its own game and waits for a state or event of the game before a short fixed wait
 * picks the moment, so the pictures do not hang on how long loading or settling takes.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

static class BoardShots
{
    public static void FromSlideInToHint(Studio studio)
    {
        using var game = Play.EnterLevel(Showcase());
        game.Wait(1);
        studio.Shoot(game, "board-sliding-in");
        game.WaitUntil(PlayHandler.IsBoardAtRest);
        // The runes are laid only once the board is at rest, and the hint is waited for after
        // that, so the second picture has both the laid runes and the hint.
        game.Lay("""
            . . a a d h h . g j j k a . .
            . W C B G K k L D X T a d h .
            g j . . a| d= j^ k> g* h a . . j k
            """);
        game.WaitUntil(() => HintMatch.mInstance!.mShowing);
        game.Wait(1);
        studio.Shoot(game, "board-every-square");
    }

    /// <summary>The first level's runes on their way in, which come in at the top edge of each column and not through the frame.</summary>
    public static void Filling(Studio studio)
    {
        // This game stays open beneath the second one, because the level is read through
        // Host.Resources before it can be entered. Closing runs in reverse, so filling ends first.
        using var game = Play.Backstage();
        var first = LevelSetFile.Read(Host.Resources.ReadText(GenDefs.CampaignLevelSet)!).mLevels0[0];
        using var filling = Play.EnterLevel(first);
        filling.WaitUntil(() => BoardManager.GetBoardState() == BoardManager.State.RunesAnimatingIn);
        filling.Wait(0.25f);
        studio.Shoot(filling, "board-filling");
    }

    public static void Loss(Studio studio)
    {
        // With one move in the level, the single swipe below uses up all there is, and the loss
        // can be shot without playing on.
        using var game = Play.Level(TestLevels.Of(BoardMap.Filled("2"), moves: 1, TestLevels.ClassicRunes));
        studio.Shoot(game, "board-full");
        // The runes are not laid by hand here, so the game itself is asked for a swap that
        // matches; its first two entries give the squares to swipe.
        var move = RuneSwapAndMatch.FindMatchForPlayer()!;
        game.Swipe(move[0].mSquare!, move[1].mSquare!);
        game.WaitForEvent(GameEvents.StartGlimdrop);
        game.Wait(0.3f);
        studio.Shoot(game, "board-lost");
    }

    public static void LastTilesShining(Studio studio)
    {
        using var game = Play.Level(TestLevels.Of("""
            . . . . . . .
            . 1 . 2 . 1 .
            . . 1 1 1 . .
            . 1 . s . 1 .
            . . . . . . .
            """, runes: TestLevels.ClassicRunes));
        // Counted from 0, column 3 and row 2 are the middle of this map of seven by five.
        var shine = game.SquareAt(3, 2).ShineDisplay.Object.Get<SpriteView>();
        game.Wait(3);
        // Waiting for zero first and then for more than zero catches the start of a shine. Without
        // the first wait, one already under way would pass, and the 0.45 would be counted from an
        // unknown point in it.
        game.WaitUntil(() => shine.Alpha == 0);
        game.WaitUntil(() => shine.Alpha > 0);
        game.Wait(0.45f);
        studio.Shoot(game, "board-shine");
    }

    static LevelData Showcase()
    {
        var level = TestLevels.Of(TestLevels.Showcase, moves: 40, TestLevels.ClassicRunes).Spawning(RuneIds.RUNE_HOLY_WATER, 1, cap: 1);
        level.mBackGroundImg = "Boughs";
        return level;
    }
}
