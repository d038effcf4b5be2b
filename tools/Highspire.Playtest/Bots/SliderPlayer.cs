/*
 * Solves the slider puzzle from the blocks' positions and drags one block per move. The solution
 * waits in a queue that successive moves use up; a slip swaps the next slide for a random one and
 * empties the queue, so the following move solves again from the field as it then stands.
 */
using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>Reads the blocks off the field and works out the way, but now and then tries a slide that leads nowhere.</summary>
public sealed class SliderPlayer(Driver game, int seed = 1) : MiniGamePlayer(game, seed)
{
    Queue<Slide> plan = [];

    public override bool IsReady => SliderController.IsSliderControllerActive();

    static List<SliderObject> Blocks => SliderController.mInstance!.mAllSliders;

    /// <summary>
    /// Layout entries keep the order of Blocks, because WayOf uses a slide's block number as an
    /// index into that list.
    /// </summary>
    public static SliderLayout ReadField() => new([.. Blocks.Select(Read)]);

    public override void MakeMove()
    {
        var field = ReadField();
        if (plan.Count == 0) plan = new(field.Solve() ?? throw Game.Failure("The slider puzzle has no solution."));
        var slide = plan.Dequeue();
        // The last slide of a plan is never swapped, since the queue is already empty by then.
        if (plan.Count > 0 && Slips())
        {
            slide = Dice.Pick(field.PossibleSlides());
            plan.Clear();
        }

        var (from, to) = WayOf(Game, field, slide);
        Game.Drag(from, to, seconds: 0.4f);
    }

    /// <summary>Where the pointer takes a slide: from the block's middle to where its middle is to come.</summary>
    public static (Vector2 From, Vector2 To) WayOf(Driver game, SliderLayout field, Slide slide)
    {
        var block = Blocks[slide.Block];
        var to = field.IsWinning(slide) ? SliderTables.ExitX : SliderTables.Stops(block.mHorizontal, block.mSize)[slide.Stop];
        // Only the coordinate along the block's direction changes; the result is still local to
        // the parent, which converts it below.
        var place = block.mHorizontal ? block.Object.LocalPosition with { X = to } : block.Object.LocalPosition with { Y = to };
        return (game.PointOf(block.Object), block.Object.Parent!.PointInWorld(place));
    }

    static SliderObjs Read(SliderObject block)
    {
        var (stops, place) = (SliderTables.Stops(block.mHorizontal, block.mSize), block.Object.LocalPosition);
        return new SliderObjs
        {
            mSize = block.mSize, mHoriz = block.mHorizontal, mMain = block.mIsMain,
            mXIx = Nearest(block.mHorizontal ? stops : SliderTables.VerticalX, place.X),
            mYIx = Nearest(block.mHorizontal ? SliderTables.HorizontalY : stops, place.Y),
        };

        // Gives the index of the closest entry: in a table of 0, 10, 20, a value of 13 gives 1.
        static int Nearest(IReadOnlyList<float> table, float value) => table.Index().MinBy(entry => Math.Abs(entry.Item - value)).Index;
    }
}
