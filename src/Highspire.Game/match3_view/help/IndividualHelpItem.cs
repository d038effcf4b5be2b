using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>One page of the help strip.</summary>
public sealed class IndividualHelpItem : Component
{
    /// <summary>What a page says until it is given its help, with the page's number from 1.</summary>
    public const string Placeholder = "Instruction {0}";

    static readonly string[] Instructions = [.. Enumerable.Range(1, 4).Select(page => string.Format(Placeholder, page))];

    public required Label HelpInstructionText { get; init; }

    public void SetupHelp(int pHelpIndex)
    {
        if (Instructions.ElementAtOrDefault(pHelpIndex) is { } text) HelpInstructionText.Text = text;
        else GenLog.LogError("Wrong Help Index");
    }

    public void StartHelpAnimation() => Fade(true, 1.5f, 0.2f);

    public void StopHelpAnimation() => Fade(false, 0.2f, 0.2f);

    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        if (pFadeIn) Object.PopIn(pTimer, pDelay);
        else Object.PopOut(pTimer, pDelay);
    }
}
