using Highspire.MiniGames;
using static Highspire.MiniGames.SliderTables;

namespace Highspire.Playtest;

/// <summary>A block and the stop that it is to slide to.</summary>
public readonly record struct Slide(int Block, int Stop);

/// <summary>
/// A slider puzzle as bits, for searching: a cell of the field is one bit, and a position holds three bits for each block's stop.
/// </summary>
public sealed class SliderLayout
{
    const int StopBits = 3, StopMask = 7;

    /// <summary>For each block, the cells that it covers at each of its stops.</summary>
    readonly ulong[][] cells;
    readonly int main;
    readonly ulong start;

    public SliderLayout(IReadOnlyList<SliderObjs> blocks)
    {
        cells = [.. blocks.Select(block => Enumerable.Range(0, Side - block.mSize + 1).Select(stop => CellsOf(block, stop)).ToArray())];
        main = blocks.Index().First(block => block.Item.mMain).Index;
        foreach (var (i, block) in blocks.Index()) start = After(start, new Slide(i, block.mHoriz ? block.mXIx : block.mYIx));
    }

    public bool HasOverlaps => ulong.PopCount(Covered(start)) != (ulong)cells.Sum(stops => (int)ulong.PopCount(stops[0]));

    /// <summary>The fewest slides that bring the main block to the gate; none if there is no way within so many positions.</summary>
    public List<Slide>? Solve(int mostPositions = int.MaxValue)
    {
        var cameFrom = new Dictionary<ulong, (ulong Position, Slide Slide)> { [start] = default };
        var frontier = new Queue<ulong>([start]);
        List<Slide> slides = [];
        while (cameFrom.Count < mostPositions && frontier.TryDequeue(out var position))
        {
            foreach (var slide in SlidesFrom(position, slides))
            {
                var next = After(position, slide);
                if (!cameFrom.TryAdd(next, (position, slide))) continue;
                if (IsWinning(slide)) return WayTo(next);
                frontier.Enqueue(next);
            }
        }

        return null;

        List<Slide> WayTo(ulong end)
        {
            List<Slide> way = [];
            for (; end != start; end = cameFrom[end].Position) way.Insert(0, cameFrom[end].Slide);
            return way;
        }
    }

    public List<Slide> PossibleSlides() => SlidesFrom(start, []);

    /// <summary>The stop at which a block stands.</summary>
    public int StopOf(int block) => StopOf(start, block);

    public bool IsWinning(Slide slide) => slide.Block == main && slide.Stop == cells[main].Length - 1;

    static ulong CellsOf(SliderObjs block, int stop) => Enumerable.Range(stop, block.mSize)
        .Aggregate(0UL, (bits, along) => bits | 1UL << (block.mHoriz ? block.mYIx * Side + along : (Side - 1 - along) * Side + block.mXIx));

    static int StopOf(ulong position, int block) => (int)(position >> (block * StopBits)) & StopMask;

    static ulong After(ulong position, Slide slide) =>
        (position & ~((ulong)StopMask << (slide.Block * StopBits))) | ((ulong)slide.Stop << (slide.Block * StopBits));

    ulong Covered(ulong position)
    {
        var covered = 0UL;
        for (var block = 0; block < cells.Length; block++) covered |= cells[block][StopOf(position, block)];
        return covered;
    }

    List<Slide> SlidesFrom(ulong position, List<Slide> slides)
    {
        slides.Clear();
        var covered = Covered(position);
        for (var block = 0; block < cells.Length; block++)
        {
            var (stops, now) = (cells[block], StopOf(position, block));
            var others = covered & ~stops[now];
            for (var stop = now - 1; stop >= 0 && (stops[stop] & others) == 0; stop--) slides.Add(new Slide(block, stop));
            for (var stop = now + 1; stop < stops.Length && (stops[stop] & others) == 0; stop++) slides.Add(new Slide(block, stop));
        }

        return slides;
    }
}
