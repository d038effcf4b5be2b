/*
 * Builds the memory game's objects in code. Board makes the table and its manager, and passes Card
 * on as the template that the manager copies for each place. Child objects are built first, and
 * their out variables hand the parts to the component that drives them.
 */
using Highspire.Match3View;

namespace Highspire.MiniGames;

static class MemoryTemplates
{
    /// <summary>
    /// The face sorts above the back, so its alpha alone decides which one is seen: 0 shows the
    /// back, 1 covers it.
    /// </summary>
    static readonly Sorting Back = Layer.Pieces;

    public static SceneObject Board() =>
        new SceneObject("MemoryBoard",
                new SceneObject("Cards").At(0, 30).With(new SpriteView("minigames/Table", Layer.Field), out var table).As(out var cards))
            .With(new MemoryBoardManager
            {
                mSelf = cards,
                mSelfBackground = table,
                mCardPrefab = new(Card),
                mAllFlipCardPictures = Host.Sprites.StartingWith("minigames/Faces/"),
                mBackFlipCardPictures = Host.Sprites.StartingWith("minigames/Back"),
                Pitch = new(124, 132),
                Border = new(96, 88),
            });

    /// <summary>
    /// The collider of 114 by 124 is smaller than the board's Pitch of 124 by 132, so neighbouring
    /// cards leave gaps of 10 and 8 between them.
    /// </summary>
    static SceneObject Card() =>
        new SceneObject("Card",
                new SceneObject("Leaf",
                        new SceneObject("Highlight").With(new SpriteView("minigames/CardLight", Back + 1) { Material = Material.Additive })
                            .Inactive().As(out var highlight),
                        // Seen from behind once the card has turned.
                        new SceneObject("Face").Scaled(-1, 1).With(new SpriteView(Back + 2) { Alpha = 0 }, out var face))
                    .With(new SpriteView(Back), out var back).As(out var leaf),
                Sparkles.Waiting(Sparkles.Twinkles(16, 300, Sparkles.Gold)).As(out ParticleEmitter sparkles))
            .With(new BoxCollider(114, 124), out var collider)
            .With(new FlipCards
            {
                Leaf = leaf, mSprtRndrrBackImg = back, mSprtRndrrFrontImg = face, mCollider = collider,
                mAdditiveRenderer = highlight, mCelebrateParticle = sparkles,
            });
}
