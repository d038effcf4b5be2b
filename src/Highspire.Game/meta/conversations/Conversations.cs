/*
 * Turns a table of speakers into the conversation data that Cutscenes plays. All takes the table
 * row by row: a row's place gives its trigger level and the first number of its terms, and a cue's
 * place in the row gives the second. Moving a row or a cue therefore changes which text it speaks,
 * and moving a row also changes when it is due.
 */
using static Highspire.Meta.DlgDataVt;

namespace Highspire.Meta;

/// <summary>Who speaks in turn in each of the village's conversations. The words are the terms Talk0_1, Talk0_2 and so on.</summary>
public static class Conversations
{
    /// <summary>
    /// The first conversation falls at level 0, the second at 10 and the sixth at 50.
    /// </summary>
    const int LevelsApart = 10;

    static readonly Cue Narrator = new(""), Oda = new("Oda"), Brannock = new("Brannock"), Wren = new("Wren");
    static readonly Cue Maelis = new("Maelis"), Bearer = new("Bearer"), Pim = new("Pim");

    static readonly Cue[][] Script =
    [
        [Narrator, Oda, Bearer, Oda, Pim, Oda.Then(StartGameOnEnd)],
        [Wren, Bearer, Wren, Oda, Pim],
        [Brannock, Bearer, Brannock, Wren, Brannock.Then(StartGameOnEnd)],
        [Narrator, Oda, Bearer, Oda, Pim],
        [Wren, Narrator.Then(ShakeScreen), Brannock, Oda, Bearer.Then(StartGameOnEnd)],
        [Narrator, Bearer, Oda, Wren, Brannock],
        [Wren, Pim, Narrator, Maelis, Oda.Then(StartGameOnEnd)],
        [Brannock, Narrator.Then(ShakeScreen), Pim, Brannock, Bearer],
        [Bearer, Oda, Wren, Brannock, Bearer.Then(StartGameOnEnd)],
        [Narrator, Wren, Oda, Bearer, Pim.Then(StartGameOnEnd)],
        [Narrator, Maelis, Oda, Brannock, Wren, Maelis, Pim, Narrator],
    ];

    public static CutsceneDataVt[] All() =>
        [.. Script.Select((cues, talk) =>
            new CutsceneDataVt(talk * LevelsApart, [.. cues.Select((cue, i) => cue.Line($"Talk{talk}_{i + 1}"))]))];

    readonly record struct Cue(string Speaker, string Action = "")
    {
        /// <summary>
        /// Answers a changed copy, so the shared speaker keeps its empty action and can stand in
        /// other rows.
        /// </summary>
        public Cue Then(string action) => this with { Action = action };

        /// <summary>
        /// An empty speaker gives an empty name and no portrait, the pair by which
        /// DialogTextDisplay picks its big label.
        /// </summary>
        public DlgDataVt Line(string term) => Speaker == ""
            ? new("", term, null, Action)
            : new($"Speaker_{Speaker}", term, Host.Sprites[$"village/Portraits/{Speaker}"], Action);
    }
}
