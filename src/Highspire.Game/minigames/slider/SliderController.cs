namespace Highspire.MiniGames;

/// <summary>The slider game's field: moves blocks until they meet something, and snaps them to its cells.</summary>
public sealed class SliderController : SceneSingleton<SliderController>
{
    /// <summary>Less than half a cell, so that no step can leap over anything.</summary>
    const float LongestStep = 57.5f;
    const float AppearTime = 0.5f, AppearStagger = 0.05f, SnapTime = 0.05f;
    const int Tries = 3;
    const float BeckonPace = 5, BeckonLeast = 0.1f;

    public readonly List<SliderObject> mAllSliders = [];
    public required SceneObject mSliderParent;
    public required BoxCollider mLeftCollider, mRightCollider1, mRightCollider2, mUpCollider, mDownCollider;
    public required SliderWinningSquare mWinningSquare;

    /// <summary>
    /// Glows in the gate while the key rests beside it. The gate stops a drag like a wall, and the key is carried out only by a
    /// snap that lies nearer the exit than its last cell: so the player who has brought it there is shown that one more push
    /// takes it out.
    /// </summary>
    public required SceneObject mGateBeckon;

    bool mIsActive;

    public static bool IsSliderControllerActive() => mInstance is { mIsActive: true };

    /// <summary>Moves a block by one bounded step, or a half or a quarter of it. If none is free, answers what is in the way.</summary>
    public static SceneObject? TryMoveSlider(SliderObject pSlider, Vector2 pDirection)
    {
        var start = pSlider.Object.Position;
        var step = Math.Clamp(Vector2.Dot(pDirection, pSlider.Axis), -LongestStep, LongestStep);
        SceneObject? blocker = null;
        for (var attempt = 0; attempt < Tries && step != 0; attempt++, step /= 2)
        {
            pSlider.Object.Position = start + pSlider.Axis * step;
            blocker = Required.BlockInTheWay(pSlider, step) ?? Required.WallInTheWay(pSlider, step);
            if (blocker is null) return null;
        }

        pSlider.Object.Position = start;
        return blocker;
    }

    public static void SnapToSquare(SliderObject pSlider)
    {
        var block = pSlider.Object;
        var now = Vector2.Dot(block.LocalPosition, pSlider.Axis);
        IEnumerable<float> stops = SliderTables.Stops(pSlider.mHorizontal, pSlider.mSize);
        var nearest = (pSlider.mIsMain ? stops.Append(SliderTables.ExitX) : stops).MinBy(stop => Math.Abs(stop - now));
        var snap = pSlider.mHorizontal ? block.TweenLocalX(nearest, SnapTime) : block.TweenLocalY(nearest, SnapTime);
        snap.Eased(Ease.InOutQuad).Then(pSlider.OnSliderSnapComplete);
    }

    public void StartGame()
    {
        foreach (var (i, block) in mAllSliders.Index())
            block.Object.TweenScale(1, AppearTime).After(i * AppearStagger).Eased(Ease.OutQuart).Then(() => block.mCollider.Enabled = true);
        After(mAllSliders.Count * AppearStagger + AppearTime, SliderBoardManager.AnimFinished);
    }

    public void PauseUnPause(bool pUnPause) => mIsActive = pUnPause;

    protected override void OnStep()
    {
        Beckon();
        if (!mIsActive || !mWinningSquare.mIsWon) return;

        Host.Platform.WriteLine("Slider Puzzle Complete!");
        SliderBoardManager.MoveMade(pFinal: true);
    }

    void Beckon()
    {
        var waits = mIsActive && !mWinningSquare.mIsWon && mAllSliders.Find(block => block.mIsMain) is { Object: { IsTweening: false } key }
            && Math.Abs(key.LocalPosition.X - SliderTables.TwoBlockHorizontalX[^1]) < 1;
        mGateBeckon.SetActive(waits);
        if (waits) mGateBeckon.Get<SpriteView>().Alpha = BeckonLeast + (1 - BeckonLeast) * (0.5f + 0.5f * MathF.Sin((float)Host.Clock.Time * BeckonPace));
    }

    /// <summary>Only what lies ahead counts, so a block can always back away from one that it touches.</summary>
    SceneObject? BlockInTheWay(SliderObject moving, float step)
    {
        var box = moving.mCollider.Bounds;
        foreach (var other in mAllSliders)
        {
            var theirs = other.mCollider.Bounds;
            if (other != moving && theirs.Overlaps(box) && Vector2.Dot(theirs.Max - box.Max, moving.Axis) * step >= 0) return other.Object;
        }

        return null;
    }

    SceneObject? WallInTheWay(SliderObject moving, float step)
    {
        if (!moving.mHorizontal) return Met(step > 0 ? mUpCollider : mDownCollider);
        return step > 0 ? Met(mRightCollider1) ?? Met(mRightCollider2) ?? Met(mWinningSquare.mCollider) : Met(mLeftCollider);

        SceneObject? Met(BoxCollider wall) => wall.Bounds.Overlaps(moving.mCollider.Bounds) ? wall.Object : null;
    }
}
