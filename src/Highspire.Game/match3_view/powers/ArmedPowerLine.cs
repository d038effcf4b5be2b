using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>
/// Says under the armed power's button what it waits for: a power fires only at the next click on the board, and the
/// pointer that shows it is easily missed.
/// </summary>
public sealed class ArmedPowerLine : Component
{
    public required RunePowersDisplay Powers { get; init; }
    public required LocalizationHelper Line { get; init; }

    /// <summary>From the centre of the armed power's button down to the line's.</summary>
    public required float Drop { get; init; }

    /// <summary>Where the line's centre stands across: clear of the screen's right edge, which the buttons come near.</summary>
    public required float X { get; init; }

    RunePower? shownFor;

    protected override void OnStep()
    {
        var armed = Powers.Trident.IsArmed ? Powers.Trident : Powers.Shuffle.IsArmed ? Powers.Shuffle : (RunePower?)null;
        if (armed == shownFor) return;
        shownFor = armed;
        Line.Object.SetActive(armed is not null);
        if (armed is null) return;
        Line.Object.At(X, armed.Object.Position.Y - Drop);
        Line.TextID = armed == Powers.Trident ? "Hud_TridentArmed" : "Hud_ShuffleArmed";
        Line.DoLocalize();
    }
}
