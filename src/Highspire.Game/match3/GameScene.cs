using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Player;

namespace Highspire.Match3;

/// <summary>The scene "Game": one match-3 level in front of the tower.</summary>
public static class GameScene
{
    // The middle of the inner 15 x 10 squares lies half a square left of and above the board's origin.
    static readonly Vector2 BoardPlace = new(32, -32);

    // Components step in this order. The statistics come first, so that the others see a chain's count with the match at hand.
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Statistics").With(new PlayStatsManagerQz()),
        new SceneObject("Background").With(new SpriteView(Layer.Backdrop), new BackgroundLoader()),
        new SceneObject("Sounds").With(new PlayerSfxMusic()),
        PanelFadeToBlack.Build(out var fader),
        LevelView.Build(fader, out var powers, out var won, out var lost),
        new SceneObject("LevelRun").With(
            new PlayHandler { LevelFader = fader, mRunePowers = powers, mGameWonDialog = won, mGameLostDialog = lost }),
        new SceneObject("Input").With(new InputHandlerQz { mTridentPower = powers.Trident, mShufflePower = powers.Shuffle }),
        Board(),
    ];

    static SceneObject Board() =>
        new SceneObject("Board",
                new SceneObject("BoardParent",
                        Runes(),
                        BoardArt.Marker().As(out var marker),
                        HintMatch.Outline())
                    .As(out var parent))
            .With(new BoardManager
            {
                BoardParent = parent,
                SquareSelectedMarker = marker,
                SquareTemplate = new(BoardArt.Square),
                BorderCornerTemplate = new(BoardArt.Ornament),
                SquareParticleSystems = SquareParticles.Templates(),
                mSpriteLoader = BoardArt.Sprites(),
                PosBoardStart = new(0, 520),
                PosBoardEnd = BoardPlace,
                PosBoardEndAtEnd = new(0, -560),
                TimeBoardSlideIn = 1,
                TimeBoardSlideDelay = 0.4f,
            });

    static SceneObject Runes() =>
        new SceneObject("Runes").With(
            new RuneSpawner
            {
                RuneTemplate = new(RuneArt.Rune), mSpriteLoader = RuneArt.Sprites(), mSpritesRuneShines = RuneArt.ShineFrames(),
            },
            new RuneSwapAndMatch(),
            new RuneEffectsHandler());
}
