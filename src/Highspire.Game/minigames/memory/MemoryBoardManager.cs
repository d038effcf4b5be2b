/*
 * Judges memory cards in pairs. A card asks CanSelect before it turns and calls SetSelectedCards
 * once it is up; the first is kept in firstCard, and the second empties that field and goes with
 * it to CheckMatch. A miss sends both back through ResetC, and the last match calls Won.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>The memory game: judges the cards that the player turns, two at a time.</summary>
public sealed partial class MemoryBoardManager : MiniGameBoard<MemoryBoardManager>
{
    /// <summary>
    /// Each value is the number of cards, so 24 is won at the twelfth match.
    /// </summary>
    public enum GridSize { Min = 20, Mid = 24, Max = 30 }

    public GridSize mGridSize = GridSize.Mid;

    FlipCards? firstCard;
    bool mCanSelect;
    int mMatchCount, mContinuousMemoryFlips;

    public static bool CanSelect() => mInstance is { mCanSelect: true, mGameEnded: false } && !MiniGameManager.IsPaused();

    /// <summary>Takes a card that has turned face up. False tells it to turn back.</summary>
    public static bool SetSelectedCards(FlipCards pSelectedCard)
    {
        // True leaves the card open, which is wanted once the game has ended.
        if (mInstance is not { mGameEnded: false } board) return true;
        if (MiniGameManager.IsPaused()) return false;

        // The field is emptied before the pair is judged, so a card turned while a missed pair
        // still lies open starts a new pair.
        var first = board.firstCard;
        board.firstCard = first is null ? pSelectedCard : null;
        if (first is not null) board.CheckMatch(first, pSelectedCard);
        return true;
    }

    protected override void Celebrate()
    {
        GameEventManagerQz.EnqueueEvent(GameEvents.Fireworks);
        GameEventManagerQz.EnqueueEvent(GameEvents.MemoryGameCleared);
        Run(RemoveBoard());
    }

    void CheckMatch(FlipCards first, FlipCards second)
    {
        if (first.mCardIndex != second.mCardIndex)
        {
            mContinuousMemoryFlips = 0;
            first.ResetC();
            second.ResetC();
            GameEventManagerQz.EnqueueEvent(GameEvents.MemoryCardsNotMatched);
            return;
        }

        PraiseStreak(++mContinuousMemoryFlips);
        first.mCelebrateParticle.Play();
        second.mCelebrateParticle.Play();
        GameEventManagerQz.EnqueueEvent(GameEvents.MemoryCardsMatched);
        if (++mMatchCount == (int)mGridSize / 2) Won();
    }
}
