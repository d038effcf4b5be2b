using Highspire.Framework;
using Highspire.Match3;
using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>Takes the monkey's hands off, and looks whether the game can still be played.</summary>
sealed class Checkup(Play game, Monkey monkey)
{
    const float LongestHold = 90, LongestSearch = 400;

    static bool IsBoardInPlay => PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay && Monkey.IsFieldFree;

    static bool IsMiniGameInPlay => MiniGameManager.IsInPlay && Monkey.IsFieldFree;

    static bool IsRoomInPlay => HOGPlayHandler.GetPlayState() == HOGPlayHandler.State.Playing && Monkey.IsFieldFree;

    public void ExpectHoldsToEnd()
    {
        game.Step(3);
        if (IsBoardInPlay) ExpectBoardToRest();
        else if (IsMiniGameInPlay) ExpectMiniGameToListen();
        else if (IsRoomInPlay) ExpectRoomToListen();
    }

    /// <param name="afterEachTry">May restart the game, which is a way on too.</param>
    public void ExpectAWayOn(Action afterEachTry)
    {
        var (loop, scene, deadline) = (game.Loop, Host.Stage.SceneName, Host.Clock.Time + LongestSearch);
        var hasLeft = false;
        void NoteLeaving() => hasLeft = true;

        Host.Stage.SceneChanged += NoteLeaving;

        // The editor has no door: it is enough that no dialog stays in front of it.
        while (!hasLeft && game.Loop == loop && !(scene == SceneNames.GameEditor && game.CanClick("Editor_Load")))
        {
            if (Host.Clock.Time > deadline) throw game.Failure($"No way on was found in {LongestSearch} s.");
            monkey.Explore();
            afterEachTry();
        }

        Host.Stage.SceneChanged -= NoteLeaving;
    }

    void ExpectBoardToRest()
    {
        Expect(() => !IsBoardInPlay || (InputHandlerQz.IsLive && PlayHandler.IsBoardAtRest()), "The board never takes a move again.");
        if (IsBoardInPlay && BoardSoundness.Problems().FirstOrDefault() is { } problem) throw game.Failure(problem);
    }

    void ExpectMiniGameToListen()
    {
        var player = MiniGamePlayer.For(game);
        Expect(() => !IsMiniGameInPlay || player.IsReady, "The mini-game never takes a move again.");
    }

    // Every press that reaches the room counts as a move.
    void ExpectRoomToListen()
    {
        var moves = game.Stats.mMoves;
        Expect(() => !IsRoomInPlay || IsAClickCounted(), "The room never takes a click again.");

        bool IsAClickCounted()
        {
            game.Click(Vector2.Zero);
            return game.Stats.mMoves != moves;
        }
    }

    void Expect(Func<bool> isReleased, string otherwise)
    {
        if (!game.TryWaitUntil(isReleased, LongestHold, framesBetweenLooks: 5)) throw game.Failure(otherwise);
    }
}
