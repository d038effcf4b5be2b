/*
 * Lets a drag move the pages and decides on release where they settle. OnBeginDrag halts any glide
 * and records the start, OnDrag shifts the content along the page axis, and OnEndDrag hands over
 * to LerpToPage. Distances are measured along Forwards, so a positive one leads to a later page in
 * either orientation.
 */
namespace Highspire.Match3View;

public sealed partial class PagingView : IDragListener
{
    public float fastSwipeThresholdTime { get; init; } = 0.3f;
    public float fastSwipeThresholdDistance { get; init; } = 100;

    /// <summary>How much further each step of a drag carries the pages while it keeps its direction.</summary>
    public float mSpeedAdder { get; init; } = 40;

    Vector2 _startPosition;
    double _timeStamp;
    float mSpeeder, mPrevDir;

    Vector2 Forwards => Vector2.Normalize(-Pitch);

    public void OnBeginDrag(Drag drag) =>
        (_lerp, _timeStamp, _startPosition, mSpeeder, mPrevDir) = (false, Host.Clock.Time, Content.LocalPosition, 0, 0);

    public void OnDrag(Drag drag)
    {
        var moved = Vector2.Dot(drag.Delta, Forwards);
        var direction = Math.Sign(moved);
        // With an adder of 40, successive steps in one direction add 0, 40, then 80; a turn or a
        // still step resets this to 0.
        mSpeeder = direction == mPrevDir ? mSpeeder + mSpeedAdder : 0;
        mPrevDir = direction;
        var (first, last) = (_pagePositions[0], _pagePositions[LastPage]);
        Content.LocalPosition = Vector2.Clamp(Content.LocalPosition + Forwards * (moved + direction * mSpeeder), Vector2.Min(first, last),
            Vector2.Max(first, last));
        SetPageSelection(GetNearestPage());
    }

    public void OnEndDrag(Drag drag)
    {
        var distance = Vector2.Dot(Content.LocalPosition - _startPosition, Forwards);
        // With pages 560 wide, 150 units in 0.2 seconds turns one page, while 600 units settles on
        // the nearest page instead.
        var isFastSwipe = Host.Clock.Time - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(distance) > fastSwipeThresholdDistance && Math.Abs(distance) < Pitch.Length();
        LerpToPage(isFastSwipe ? CurrentPage + Math.Sign(distance) : GetNearestPage());
    }
}
