/*
 * Chooses what to teach about the board during play. GamePlayHelpUpdate counts down to the next
 * check and then tries runes, the level's goal, tiles and queued events in that order, stopping
 * once a balloon is up. What has been taught is marked in Record at the moment it is chosen, so a
 * topic must be taken only when it will be shown. While a balloon stands, the same update counts
 * down mDelayTimer and closes it.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

public sealed partial class TutorialScript
{
    const float CheckInterval = 3, PauseAfterBalloon = 4, QuietAfterMatch = 1, PointingDelay = 0.5f;
    const int TimesAGoalIsTaught = 2;

    /// <summary>
    /// The first check comes after 8 s of play; later ones follow CheckInterval or
    /// PauseAfterBalloon.
    /// </summary>
    float mCheckTimer = 8;

    static bool IsInPlay => PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay;
    static bool MayTeachTheBoard => IsInPlay && Record is { mStartHelpFinished: true, mHelpIsSkipped: false };

    public bool ShowRuneHelp()
    {
        if (!MayTeachTheBoard) return false;
        foreach (var rune in RuneSpawner.GetRuneGrid())
        {
            // TakeTopic marks the topic as taught, so the search ends with the first one found;
            // going on would use up topics that nobody sees.
            if (rune is null || TakeTopic(rune.mRuneData) is not { } topic) continue;
            PointAt(rune.Object, topic);
            return true;
        }

        return false;
    }

    /// <summary>The three goals are taught one after another, each on two levels that have it.</summary>
    public void ShowWinningHelp()
    {
        if (!MayTeachTheBoard || Record.mPlayerStats.mWinningHelpShownThisLevel) return;
        // The first goal that answers true ends the chain. While CLEAR_ALL_TILES has been shown
        // only once, a level with MATCH_RUNES teaches nothing, because the first goal still holds
        // the turn.
        _ = TeachGoal(ref Record.mWinningCondFlipSquaresCount, GameWinningCondition.CLEAR_ALL_TILES, "TUT_ClearAllTiles")
            || TeachGoal(ref Record.mWinningCondMatchRunesCount, GameWinningCondition.MATCH_RUNES, "TUT_MatchRunes")
            || TeachGoal(ref Record.mWinningCondDropRunesCount, GameWinningCondition.MAKE_RUNE_FALL, "TUT_DropToBottom");
    }

    public bool ShowTileTuts()
    {
        if (!MayTeachTheBoard) return false;
        foreach (var square in BoardManager.GetBoardGrid())
        {
            for (var step = 0; step < Topic.Tiles.Length; step++)
            {
                if (Record.mTutorialSteps[step] || Array.IndexOf(Topic.Tiles[step].Kinds, square.mType) < 0) continue;
                Record.mTutorialSteps[step] = true;
                PointAt(square.Object, Topic.Tiles[step].Topic);
                return true;
            }
        }

        return false;
    }

    void GamePlayHelpUpdate()
    {
        // Both timers stand still while the board is in another state, such as before play begins.
        if (BoardManager.GetBoardState() != BoardManager.State.Playing) return;
        mCheckTimer -= Host.Clock.Delta;
        if (mTutPanelShowing)
        {
            // Set anew on each update while the balloon is up, so the 4 s of quiet begin when it
            // has gone.
            mCheckTimer = PauseAfterBalloon;
            mDelayTimer -= Host.Clock.Delta;
            if (mDelayTimer <= 0 || !IsInPlay) CloseBalloons();
        }
        else if (mCheckTimer <= 0 && PlayerCanListen())
        {
            mCheckTimer = CheckInterval;
            if (!ShowRuneHelp()) ShowWinningHelp();
            // ShowWinningHelp returns nothing, so the flag is read again to learn whether it put
            // up a balloon.
            if (!mTutPanelShowing && !ShowTileTuts()) ProcessEvents();
        }
    }

    /// <summary>A topic is shown only once, so it must not be spent behind the menu or after the level's end.</summary>
    static bool PlayerCanListen() =>
        !Record.mHelpIsSkipped && IsInPlay && !GameManagerQz.IsGamePaused()
            && RuneSwapAndMatch.GetTimeSinceLastSwapMatch() >= QuietAfterMatch;

    /// <summary>What is new about a rune, which then counts as taught.</summary>
    static Topic? TakeTopic(in Rune.RuneData rune)
    {
        foreach (var (modifier, topic) in Topic.Modifiers)
        {
            // Each modifier is a bit in the saved mask. A rune with two new ones teaches the first
            // now and the other at a later check.
            if (!rune.HasModifier(modifier) || (Record.mRuneModifiersHelp & (uint)modifier) != 0) continue;
            Record.mRuneModifiersHelp |= (uint)modifier;
            return topic;
        }

        // The catalogue is asked first, so mRuneHelp is indexed only with ids that have an entry
        // there.
        if (!Topic.SpecialRunes.TryGetValue(rune.mRuneID, out var special) || Record.mRuneHelp[rune.mRuneID]) return null;
        Record.mRuneHelp[rune.mRuneID] = true;
        return special;
    }

    /// <summary>Answers whether it is this goal's turn, whether or not the level has it.</summary>
    bool TeachGoal(ref int timesShown, GameWinningCondition condition, string title)
    {
        if (timesShown >= TimesAGoalIsTaught) return false;
        // True without showing anything: the level lacks this goal, but the later goals must wait
        // until it has been taught twice.
        if (PlayHandler.GetLevelData()?.mWinningCond != condition) return true;
        timesShown++;
        Record.mPlayerStats.mWinningHelpShownThisLevel = true;
        if (Host.Stage.Find<UIHud>() is { } hud)
        {
            Box[] goals = [.. hud.Goals.Where(goal => goal.Object.IsActive).Select(goal => goal.Object.Rect.WorldBounds)];
            var balloon = mHelpWinningCondPanel!.Object;
            // Places the balloon to the right of the first active goal and hands over all of them
            // to be kept clear. With no active goal it asks for the place where it already stands.
            StandClear(balloon, goals, goals is [var first, ..] ? Beside(first.Centre, balloon, PositionMode.Right, BoardGap) : balloon.Position);
        }

        Show(mHelpWinningCondPanel!, new Topic(title), 0);
        return true;
    }

    void PointAt(SceneObject target, Topic topic)
    {
        Show(mTutPanel!, topic, PointingDelay);
        SetupHelpPositionsForSpecialRunes(target.Position, 0.2f);
    }
}
