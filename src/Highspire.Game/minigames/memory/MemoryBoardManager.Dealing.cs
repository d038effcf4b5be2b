/*
 * Deals the memory board. Init sizes the background, draws pairs of pictures, shuffles them and
 * lays a card for each, shrunk to nothing and with its collider off. SlideInBoard then gets
 * ShowCards to go on with, which grows the cards in one after another. As a card's growth ends it
 * becomes clickable and sets mCanSelect, which CanSelect tests.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

public sealed partial class MemoryBoardManager
{
    public required SceneObject mSelf;
    public required SpriteView mSelfBackground;
    public required Template mCardPrefab;
    public required Sprite[] mAllFlipCardPictures, mBackFlipCardPictures;

    /// <summary>From one card's middle to the next one's.</summary>
    public required Vector2 Pitch;

    /// <summary>What the background adds to the cards' room.</summary>
    public required Vector2 Border;

    /// <summary>Column by column, from the upper left.</summary>
    public IReadOnlyList<FlipCards> Cards { get; private set; } = [];

    /// <summary>
    /// 20 and 24 cards lie in 5 and 6 columns of 4, and 30 cards in 6 columns of 5.
    /// </summary>
    int Rows => mGridSize == GridSize.Max ? 5 : 4;

    Vector2 Grid => new((int)mGridSize / Rows, Rows);

    public void Init()
    {
        mSelfBackground.Size = Grid * Pitch + Border;
        Cards = [.. Shuffled(Pairs()).Select(LayCard)];
        SlideInBoard(ShowCards);
    }

    static List<int> Shuffled(List<int> pictures)
    {
        for (var k = pictures.Count - 1; k > 0; k--)
        {
            // The bound k + 1 is exclusive, so a picture may also stay where it is, as an even
            // shuffle needs.
            var j = Host.Random.Range(0, k + 1);
            (pictures[j], pictures[k]) = (pictures[k], pictures[j]);
        }

        return pictures;
    }

    /// <summary>A picture comes a second time only when all have been used.</summary>
    List<int> Pairs()
    {
        var count = mAllFlipCardPictures.Length;
        List<int> dealt = [];
        while (dealt.Count < (int)mGridSize)
        {
            // A picture already dealt moves on to the next free one: of 3 pictures with 1 dealt, a
            // draw of 1 becomes 2. Once all are dealt the search must stop, or it would never end.
            var picture = Host.Random.Range(0, count);
            while (dealt.Count < 2 * count && dealt.Contains(picture)) picture = (picture + 1) % count;
            dealt.AddRange(picture, picture);
        }

        return dealt;
    }

    FlipCards LayCard(int picture, int place)
    {
        var (column, row) = Math.DivRem(place, Rows);
        // Rows count downwards but y grows upwards, hence the minus below. In a 6 by 4 grid, place
        // 5 is column 1, row 1, which gives (-1.5, -0.5) times Pitch.
        var fromMiddle = (new Vector2(column, row) - (Grid - Vector2.One) / 2) * Pitch;
        var card = mCardPrefab.Copy(mSelf).At(fromMiddle.X, -fromMiddle.Y).Scaled(0).Get<FlipCards>();
        card.mCardIndex = picture;
        card.mSprtRndrrFrontImg.Sprite = mAllFlipCardPictures[picture];
        card.mSprtRndrrBackImg.Sprite = mBackFlipCardPictures[(column + row) % 2];
        card.mCollider.Enabled = false;
        return card;
    }

    void ShowCards()
    {
        GameEventManagerQz.EnqueueEvent(GameEvents.PopUpText, 0);
        foreach (var (k, card) in Cards.Index())
        {
            card.Object.TweenScale(1, 0.5f).After(k * 0.02f).Eased(Ease.OutBack).Then(() =>
            {
                if (mGameEnded) return;

                card.mCollider.Enabled = mCanSelect = true;
                if (k == 0) AnnounceStart("Memory");
            });
        }
    }
}
