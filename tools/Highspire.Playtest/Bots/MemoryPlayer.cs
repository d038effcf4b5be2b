using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>Learns a card only by turning it, keeps only the latest few in mind, and now and then forgets one at once.</summary>
public sealed class MemoryPlayer(Driver game, int seed = 1) : MiniGamePlayer(game, seed)
{
    readonly List<(FlipCards Card, Sprite? Face)> recalled = [];

    /// <summary>How many cards it can keep in mind.</summary>
    const int Span = 8;

    public override bool IsReady => MemoryBoardManager.CanSelect();

    /// <summary>Tries one pair.</summary>
    public override void MakeMove()
    {
        var knownPair = recalled.GroupBy(seen => seen.Face).FirstOrDefault(alike => alike.Count() > 1);
        var first = knownPair?.First().Card ?? Unknown();
        var face = Turn(first);
        if (!MiniGameManager.IsInPlay) return;

        var second = recalled.Find(seen => seen.Face == face && seen.Card != first).Card ?? Unknown();
        if (Turn(second) == face) recalled.RemoveAll(seen => seen.Face == face);
        else Game.Wait(0.6f);
    }

    FlipCards Unknown()
    {
        var faceDown = MemoryBoardManager.mInstance!.Cards.Where(card => !card.mIsFlipped).ToList();
        var unknown = faceDown.Except(recalled.Select(seen => seen.Card)).ToList();
        return Dice.Pick(unknown.Count > 0 ? unknown : faceDown);
    }

    Sprite? Turn(FlipCards card)
    {
        Game.Click(Game.PointOf(card.Object));
        Game.Wait(0.3f);
        var face = card.mSprtRndrrFrontImg is { Alpha: > 0 } shown ? shown.Sprite : null;
        recalled.RemoveAll(seen => seen.Card == card);
        if (!Slips()) recalled.Add((card, face));
        if (recalled.Count > Span) recalled.RemoveAt(0);
        return face;
    }
}
