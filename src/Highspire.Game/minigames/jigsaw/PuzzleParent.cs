/*
 * Waking builds the pieces and gives each its shadow and glow. StartPuzzle runs a timed routine
 * that scatters them and lets the pointer in only at its end. PuzzleWon stops that routine if it
 * is still running and plays the ending as tweens whose delays set their order.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>One puzzle's show: the picture is seen whole, flies apart over a dim copy of itself, and shines when done.</summary>
public sealed class PuzzleParent : Component
{
    const float ColourTime = 0.5f, HalfFlash = 0.3f;

    public required JigsawPuzzle mPuzzleController;
    public required SpriteView mPuzzleBackground;
    public required Colour mBackgroundColor;
    public required Template PrefabShadowObj, PrefabGlowObj;
    public required ParticleEmitter Psys;
    public required SceneObject mGlowImg;

    public void StartPuzzle() => Run(Scatter());

    public void Halt()
    {
        // Otherwise a scatter still under way would enable the pieces again after the halt.
        StopRoutines();
        mPuzzleController.PiecesAreEnabled = false;
    }

    public void PuzzleWon()
    {
        Halt();
        // Empty for a solved puzzle. After a skip, Gather brings these pieces home in 0.7 seconds,
        // before they fade from 0.8 seconds on.
        foreach (var piece in mPuzzleController.Loose) piece.Get<JigsawPiece>().Settle();
        mPuzzleController.Gather();
        Psys.Play();
        mPuzzleBackground.Object.TweenColour(Colour.White, ColourTime);
        // The factor 0.95 ends the rise at 0.785 seconds, just before the fall begins at 0.8.
        mGlowImg.TweenAlpha(0.5f, 0.95f * HalfFlash).After(ColourTime);
        mGlowImg.TweenAlpha(0, 0.95f * HalfFlash).After(ColourTime + HalfFlash);
        // The seams melt away and leave the whole picture.
        mPuzzleController.Object.TweenAlpha(0, 0.6f).After(ColourTime + HalfFlash);
    }

    protected override void OnWake()
    {
        // Must come first, as it creates the children that the loop dresses.
        mPuzzleController.Prepare();
        foreach (var piece in mPuzzleController.Object.Children)
            piece.Add(new JigsawPiece { PrefabObjShadow = PrefabShadowObj, PrefabObjGlow = PrefabGlowObj });
    }

    IEnumerator<Wait> Scatter()
    {
        yield return Wait.Seconds(0.5f);
        mPuzzleController.Decompose();
        mPuzzleBackground.Colour = mBackgroundColor;
        GameEventManagerQz.EnqueueEvent(GameEvents.JigsawDecomposed);
        // The slowest piece needs 0.25 seconds of delay and 0.7 of flight, so all have landed by
        // then.
        yield return Wait.Seconds(1);
        mPuzzleController.PiecesAreEnabled = true;
        JigsawBoardManager.AnimFinished();
    }
}
