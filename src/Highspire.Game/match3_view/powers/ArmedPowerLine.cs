using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>
/// Says under the power buttons what an armed power waits for: a power fires only at the next click on the board, and the
/// pointer that shows it is easily missed.
/// </summary>
public sealed class ArmedPowerLine : Component
{
    public required RunePowersDisplay Powers { get; init; }
    public required LocalizationHelper Line { get; init; }

    string? shownTerm;

    protected override void OnStep()
    {
        var term = Powers.Trident.IsArmed ? "Hud_TridentArmed" : Powers.Shuffle.IsArmed ? "Hud_ShuffleArmed" : null;
        if (term == shownTerm) return;
        shownTerm = term;
        Line.Object.SetActive(term is not null);
        if (term is null) return;
        Line.TextID = term;
        Line.DoLocalize();
    }
}
