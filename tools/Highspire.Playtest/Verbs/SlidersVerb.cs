/*
 * Makes an easy and a medium set of puzzles and writes both to one JSON file. Each puzzle is a
 * random search: Filled tops up a board, the solver measures its shortest solution, and Invent
 * keeps changes that don't shorten it until the wanted length is met exactly.
 */
using Highspire.MiniGames;
using static Highspire.MiniGames.SliderTables;

namespace Highspire.Playtest;

/// <summary>Invents the slider puzzles: each is changed block by block until its shortest solution has the wanted length.</summary>
static class SlidersVerb
{
    const int MostPositions = 20_000, Patience = 1500;

    static readonly int[] Easy = [4, 5, 5, 6, 7, 7, 8, 9, 10, 10, 11, 12], Medium = [10, 11, 12, 14, 15, 16, 18, 19, 21, 22, 24, 25];

    public static Outcome Run(Arguments arguments)
    {
        var puzzles = new AllSliderGameData
        {
            mEasySliderGames = Invent(Easy, arguments.Seed), mMediumSliderGames = Invent(Medium, -arguments.Seed),
        };
        // Relative, so it depends on the current directory.
        var file = $"content/data/{AllSliderGameData.ResourceName}.json";
        SafeFile.Write(file, puzzles.Write());
        return new Outcome(true, $"{Easy.Length + Medium.Length} puzzles written to {file}");
    }

    /// <summary>
    /// Each puzzle has its own dice, so parallel work doesn't alter the result: seed 7 gives 7000
    /// to 7011 for the easy set. AsOrdered keeps the order of the lengths.
    /// </summary>
    static List<SliderGameData> Invent(int[] lengths, int seed) =>
        [.. lengths.Index().AsParallel().AsOrdered().Select(each => Invent(each.Item, new Dice(seed * 1000 + each.Index)))];

    static SliderGameData Invent(int length, Dice dice)
    {
        // Length 4 aims for 10 blocks, 12 for 16, and from 15 on the cap of 18 holds.
        var count = Math.Min(8 + length * 2 / 3, 18);
        var (blocks, best, idle) = (Filled([], count, dice), 0, 0);
        while (best < length)
        {
            // Only a longer solution resets idle; an equal one is kept but still uses up patience.
            // Then the search restarts from an empty board.
            if (++idle > Patience) (blocks, best, idle) = ([], 0, 0);
            var changed = Filled([.. blocks.Where(_ => dice.Range(0, count) >= 2)], count, dice);
            if (new SliderLayout(changed).Solve(MostPositions)?.Count is not { } found || found < best || found > length) continue;
            (blocks, best, idle) = (changed, found, found > best ? 0 : idle);
        }

        Console.WriteLine($"{length} moves with {blocks.Count} blocks");
        return new SliderGameData { mSliderObjects = [.. blocks.OrderByDescending(block => block.mMain)] };
    }

    /// <summary>
    /// May add to the list it is given, so callers pass a new one. The board can end with fewer
    /// than count blocks when the tries run out.
    /// </summary>
    static List<SliderObjs> Filled(List<SliderObjs> blocks, int count, Dice dice)
    {
        if (!blocks.Exists(block => block.mMain))
        {
            var key = new SliderObjs { mSize = 2, mXIx = dice.Range(0, 2), mYIx = ExitRow, mHoriz = true, mMain = true };
            blocks = [key, .. blocks.Where(block => !new SliderLayout([key, block]).HasOverlaps)];
        }

        for (var tries = 0; tries < 100 && blocks.Count < count; tries++)
        {
            var (size, horizontal) = (dice.Pick([2, 2, 3]), dice.OneIn(2));
            var (stop, lane) = (dice.Range(0, Side - size + 1), dice.Range(0, Side));
            // A second horizontal block in the exit row could never leave the key's way.
            if (horizontal && lane == ExitRow) continue;

            var (x, y) = horizontal ? (stop, lane) : (lane, stop);
            var block = new SliderObjs { mSize = size, mHoriz = horizontal, mXIx = x, mYIx = y };
            if (!new SliderLayout([.. blocks, block]).HasOverlaps) blocks.Add(block);
        }

        return blocks;
    }
}
