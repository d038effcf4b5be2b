using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>One of a new player's two questions: a few toggles, of which one is always on, and a button.</summary>
public sealed class DifficultySelect : Component
{
    public const int CloseId = 0;

    public Button ButtonClose = null!;
    public Toggle[] Toggles = [];

    bool mDifficultySelectionDone;

    public bool DifficultySelected() => mDifficultySelectionDone;

    public int GetToggleSelectedIx() => Array.FindIndex(Toggles, toggle => toggle.IsOn);

    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        if (Object.Find<FadeCanvasGroupPanel>() is not { } fader)
        {
            GenLog.LogError("{0}.Fade(): Failed to get FadeCanvasGroupPanel", nameof(DifficultySelect));
            return;
        }

        // The two questions' buttons lie in one place, so a double click must not answer the second before it can be seen.
        ButtonClose.Interactable = false;
        foreach (var toggle in Toggles) toggle.Interactable = pFadeIn;
        fader.Fade(pFadeIn, pTimer, pDelay);
        if (pFadeIn) After(pDelay + pTimer, () => ButtonClose.Interactable = true);
    }

    public void OnButtonClicked(int pButtonID)
    {
        AudioManager.PlaySfx("ui_button_click_big");
        if (pButtonID != CloseId) return;
        Fade(false, 0.4f, 0.2f);
        mDifficultySelectionDone = true;
    }
}
