/*
 * Lists the levels open for replay, one button each, and passes on the player's choice. Open fades
 * the dialog in and rebuilds the list from a count. A click sends StartPlayingLevel, which the hub
 * answers by starting that level, so this dialog starts nothing itself.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The list of levels that can be played again.</summary>
public sealed class UILevelChooseDialog : Component
{
    public SceneObject ContentParent = null!, EmptyNote = null!;
    public required Template PrefabButton;

    public void Open(int levels)
    {
        Fade(true);
        Init(levels);
    }

    public void Init(int pNumLevels)
    {
        // Rows from the last opening go first, or the list would grow each time.
        foreach (var row in ContentParent.Children) row.Inactive().Destroy();
        EmptyNote.SetActive(pNumLevels <= 0);

        // A damaged save may count more levels than there are.
        foreach (var level in Enumerable.Range(0, Math.Max(0, Math.Min(pNumLevels, GameManagerQz.GetTotalLevels()))))
        {
            var row = PrefabButton.Copy(ContentParent).Named($"Level{level}").Get<UILevelChooserButton>();
            // Levels are counted from 0 here: a count of 3 gives the buttons 0, 1 and 2.
            row.mTextLvlNo.Text = $"{level}";
            row.mButton.Clicked += () => Choose(level);
        }
    }

    public void OnButtonClose(int pIx)
    {
        AudioManager.PlaySfx("ui_button_click_small");
        Fade(false);
    }

    void Choose(int level)
    {
        AudioManager.PlaySfx("ui_button_click_big");
        GameEventManagerQz.EnqueueEvent(GameEvents.StartPlayingLevel, level);
        Fade(false);
    }

    void Fade(bool fadeIn)
    {
        Object.Get<FadeCanvasGroupPanel>().Fade(fadeIn, 0.2f, 0.2f);
        // Switched off as soon as the fade-out is asked for, so a second click during it cannot
        // choose again.
        Object.Get<CanvasGroup>().Interactable = fadeIn;
    }
}

/// <summary>One level of that list.</summary>
public sealed class UILevelChooserButton(Button button, Label number) : Component
{
    public Button mButton => button;
    public Label mTextLvlNo => number;
}
