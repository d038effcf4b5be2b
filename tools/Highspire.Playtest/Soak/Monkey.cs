/*
 * Plays the game at random to bring out failures. Act picks one habit from a weighted table,
 * carries it out and lets a random number of frames pass; the caller repeats it. Habits that need
 * a goal take it from Aim, and most write a line into a short diary before they touch the game, so
 * that a failure can be told with the deeds that led to it. All choices are drawn from the one
 * Dice given to the constructor.
 */
namespace Highspire.Playtest;

/// <summary>A player without patience or a plan, who mostly aims at things that can be clicked and never waits for a fade.</summary>
sealed partial class Monkey
{
    const int DeedsRemembered = 14;

    /// <summary>
    /// Awkward input on purpose: Cyrillic, a number too large for an int, a lone blank, a format
    /// placeholder, path characters, and wide letters that end in half of a surrogate pair.
    /// </summary>
    static readonly string[] Words =
        ["Ann", "Боб", "7", "0", "-1", "99999999999", "2.5", " ", "<b>{0}", "../up", "a/b\\c:*", "Zarn1", "ＷＷＷ\ud83d"];

    readonly Play game;
    readonly Dice dice;
    readonly Action[] habits;
    readonly Queue<string> deeds = [];

    public Monkey(Play game, Dice dice)
    {
        (this.game, this.dice) = (game, dice);
        (int Weight, Action Habit)[] table =
        [
            (30, PlayOn), (22, () => Click(Aim(), times: 1)), (8, () => Click(Aim(), times: dice.Range(2, 5))), (6, ClickTwoAtOnce),
            (4, () => Click(Anywhere(), times: 1)), (8, () => Drag(Aim(), interrupted: false)), (5, () => Drag(Aim(), interrupted: true)),
            (3, ClickOtherButton), (4, StrikeKey), (2, TypeWord), (1, TurnWheel), (1, LookAway), (3, () => game.Stutter(dice)), (2, Dawdle),
        ];
        // Each habit is repeated as often as its weight, so an even pick follows the weights. They
        // add up to 99, which gives PlayOn 30 chances in 99.
        habits = [.. table.SelectMany(row => Enumerable.Repeat(row.Habit, row.Weight))];
    }

    /// <summary>It neither waits for hints and time limits nor works at a puzzle or a room, which may have no solution.</summary>
    public bool IsInAHurry { get; init; }

    /// <summary>What it did last, for the report of a failure.</summary>
    public string Diary => string.Join('\n', deeds);

    public void Act()
    {
        dice.Pick(habits)();
        game.Step(dice.Range(0, dice.OneIn(3) ? 70 : 12));
    }


    void Note(string deed)
    {
        deeds.Enqueue($"  {Host.Clock.Time,8:0.00} s, {Host.Stage.SceneName}: {deed}");
        // One deed comes in at a time, so dropping one is enough to keep the last 14, oldest
        // first.
        if (deeds.Count > DeedsRemembered) deeds.Dequeue();
    }

    void Click(Target target, int times)
    {
        Note($"{times} x click {target}");
        // The point stays the same while up to some ten frames pass between clicks, so a later
        // click may meet a screen that the first one has changed.
        for (var i = 0; i < times; i++)
        {
            game.Click(target.Point);
            game.Step(dice.Range(0, 10));
        }
    }

    // The second click comes before the screen has answered the first.
    void ClickTwoAtOnce()
    {
        // Both targets are chosen before the first click, and no frame is stepped between the two.
        foreach (var target in new[] { Aim(), Aim() })
        {
            Note($"hasty click {target}");
            game.Click(target.Point);
        }
    }

    void ClickOtherButton()
    {
        var (target, button) = (Aim(), dice.OneIn(2) ? PointerButton.Secondary : PointerButton.Middle);
        Note($"{button} click {target}");
        game.Click(target.Point, button);
    }

    void Drag(Target from, bool interrupted)
    {
        // One drag in three ends at another target; the rest end within 200 of the start on each
        // axis, kept on the screen.
        var to = dice.OneIn(3) ? Aim().Point : OnScreen(from.Point + new Vector2(dice.Range(-200f, 200), dice.Range(-200f, 200)));
        Note($"drag {from} to {to:0}");
        game.MoveTo(from.Point);
        game.Press();
        if (dice.OneIn(4)) game.Step(dice.Range(0, 90));
        game.Glide(OnScreen(to), dice.Range(0, 0.3f));
        // The other deed happens while the button is still down. The release comes after it in
        // either case, so that no drag is left hanging.
        if (interrupted)
            dice.Pick<Action>([StrikeKey, LookAway, ClickOtherButton, TurnWheel, Dawdle, () => game.Glide(from.Point, 0.1f)])();
        game.Release();
    }

    void StrikeKey()
    {
        // Escape gets a quarter of the strikes to itself, besides its share among all the keys.
        var key = dice.OneIn(4) ? Key.Escape : dice.Pick(Enum.GetValues<Key>());
        Note($"key {key}");
        game.Strike(key);
    }

    void TypeWord()
    {
        var word = dice.Pick(Words);
        Note($"type \"{word}\"");
        game.Type(word);
    }

    void TurnWheel() => game.TurnWheel(dice.Range(-9f, 9));

    void LookAway()
    {
        Note("lose the focus");
        game.SetFocus(false);
        game.Step(dice.Range(0, 60));
        // The focus must come back here, or the following deeds would go to a window without it.
        game.SetFocus(true);
    }



    /// <summary>
    /// Waits up to 4 s, or in one case of six up to 25 s; in a hurry it does not wait at all.
    /// </summary>
    void Dawdle() => game.Wait(IsInAHurry ? 0 : dice.Range(1f, dice.OneIn(6) ? 25 : 4));
}
