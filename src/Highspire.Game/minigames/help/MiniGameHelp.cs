/*
 * Opens a help page over the paused game and records on closing that it was read. ShowHelp runs
 * SetGType, which waits for a running pause to end and opens the page only if the record does not
 * mark it as read; the three public methods for single games skip that test. Open and CloseHelp
 * both go through Hold, which keeps isOpen and the two pauses in step.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.MiniGames;

/// <summary>Explains each mini-game the first time it is played, and holds the game meanwhile.</summary>
public sealed class MiniGameHelp : Component
{
    const float ReadingTime = 1.2f;

    public required SceneObject mHelpBg, mHelpDialogBase;
    public required HelpPage mMemoryGameHelp, mJigsawGameHelp, mSliderGameHelp;

    /// <summary>
    /// Set ReadingTime after a page opens, and compared with the pages in CloseHelp. A first page
    /// closed sooner leaves it null, so no check is set and SetGType can offer the page again.
    /// </summary>
    HelpPage? read;
    bool isOpen;

    static PlayerSaveDataQz Record => GameManagerQz.SaveRecord;

    public void ShowHelp(string pGameType) => Run(SetGType(pGameType));

    public void ShowMemoryGameHelp() => Open(mMemoryGameHelp);

    public void ShowJigsawGameHelp() => Open(mJigsawGameHelp);

    public void ShowSliderGameHelp() => Open(mSliderGameHelp);

    public void CloseHelp()
    {
        if (!isOpen) return;

        AudioManager.PlaySfx("ui_button_click_big");
        Hold(false);
        Record.mMemoryHelpCheck |= read == mMemoryGameHelp;
        Record.mJigsawHelpCheck |= read == mJigsawGameHelp;
        Record.mSliderHelpCheck |= read == mSliderGameHelp;
        GameManagerQz.SaveTold();
        AudioManager.PlaySfx("sfx_dialog_disappears_whoosh");
        FadeOut(mHelpBg, 0.3f);
    }

    /// <summary>
    /// A growing part reaches full alpha before full size: with 0.5 seconds it is opaque after 0.4,
    /// while the scale runs from 0.7 to 1.
    /// </summary>
    static void FadeIn(SceneObject part, float seconds, float delay, bool grows)
    {
        part.SetActive(true);
        part.TweenGroupAlpha(1, grows ? 0.8f * seconds : seconds).After(delay);
        if (grows) part.Scaled(0.7f).TweenScale(1, seconds).After(delay).Eased(Ease.OutBack);
    }

    static void FadeOut(SceneObject part, float seconds)
    {
        // A fade-in that is still running would otherwise pull against the tweens below.
        part.CancelTweens();
        part.TweenGroupAlpha(0, 0.9f * seconds).Eased(Ease.OutBack).Then(() => part.SetActive(false));
        part.TweenScale(0.2f, seconds).Eased(Ease.OutBack);
    }

    IEnumerator<Wait> SetGType(string game)
    {
        // Closing the help resumes the game, which must not happen behind an open menu.
        while (MiniGameManager.IsPaused()) yield return Wait.NextFrame;
        // Tested after the wait, because play may have ended or help been skipped during the
        // pause.
        if (Record.mHelpIsSkipped || !MiniGameManager.IsInPlay) yield break;

        if (game == "Memory" && !Record.mMemoryHelpCheck) ShowMemoryGameHelp();
        if (game == "Jigsaw" && !Record.mJigsawHelpCheck) ShowJigsawGameHelp();
        if (game == "Slider" && !Record.mSliderHelpCheck) ShowSliderGameHelp();
    }

    void Open(HelpPage page)
    {
        AudioManager.PlaySfx("sfx_dialog_appears_whoosh", pDelay: 0.1f);
        FadeIn(mHelpBg, 0.3f, delay: 0.1f, grows: true);
        FadeIn(mHelpDialogBase, 0.5f, delay: 0.2f, grows: true);
        FadeIn(page.Panel, 0.5f, delay: 0.4f, grows: false);
        // The title starts clear and off its place, and joins late, when the demonstration has
        // already been running since ReadingTime.
        page.Title.TweenAlpha(1, 1).After(2.8f);
        page.Title.TweenAnchoredPosition(Vector2.Zero, 1).After(3.3f).Eased(Ease.OutBack);
        Hold(true);
        After(ReadingTime, () => (read, page.Demonstration.Enabled) = (page, true));
    }

    void Hold(bool holds)
    {
        isOpen = holds;
        GameManagerQz.GamePause(holds);
        MiniGameManager.Pause(holds);
    }
}

/// <summary>One game's part of the help dialog.</summary>
public sealed record HelpPage(SceneObject Panel, SceneObject Title, Demonstration Demonstration);
