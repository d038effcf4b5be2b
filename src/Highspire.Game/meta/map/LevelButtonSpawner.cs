/*
 * Fills and moves the strip of chapters from which a level is chosen. OnStart builds every chapter
 * side by side, ten levels in each. OnClickMainLevelButton opens the dialog at a chapter, and the
 * arrows slide the strip by one. Choosing a level stores it and hands over to the map menu as if
 * its play button had been pressed. The current chapter decides both the strip's position and the
 * heading, so TurnTo must come before StripX is read.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The level selection. It sits on a strip of chapter panels, of which the dialog shows one at a time.</summary>
public sealed class LevelButtonSpawner : Component
{
    public const int LevelsPerChapter = 10;
    const float ScrollTime = 0.3f;

    int aCurrentMainLevel;

    /// <summary>One chapter's panel; the buttons go into its first child's first child.</summary>
    public required Template MainLevelPanel { get; init; }
    public required Template EachLevelObject { get; init; }
    public required WhooshingPanel AllLevelsPanel { get; init; }
    public required string[] MainLevelNames { get; init; }
    public required Label MainLevelText { get; init; }
    public required Button[] mScrollButtons { get; init; }
    /// <summary>
    /// Set after the strip is built, and needed by the time a level is chosen.
    /// </summary>
    public MapMenu MapMenuObj { get; set; } = null!;
    public Ease AnimationType { get; init; } = Ease.InBack;
    public int aScrollLength { get; init; } = 752;

    /// <summary>
    /// The strip moves left as the chapters advance: chapter 2 lies at -1504 with a length of 752.
    /// </summary>
    float StripX => -aScrollLength * aCurrentMainLevel;

    public void Fade(bool pFadeIn, float pTimer, float pDelay) => AllLevelsPanel.Fade(pFadeIn, pTimer, pDelay);

    /// <summary>
    /// The number is that of a chapter, counted from 0, not of a level.
    /// </summary>
    public void OnClickMainLevelButton(int pLevelNumber)
    {
        AudioManager.PlaySfx("ui_button_click_big");
        Fade(true, 0.3f, 0.2f);
        TurnTo(pLevelNumber);
        // A slide still under way would otherwise pull the strip off the chapter just opened.
        Object.CancelTweens();
        Object.At(StripX, 0);
    }

    public void OnScrollLeft() => Scroll(-1);

    public void OnScrollRight() => Scroll(1);

    public void OnClickClosePanel()
    {
        AudioManager.PlaySfx("ui_button_click_small");
        Fade(false, 0.3f, 0.2f);
    }

    public void SpawnLevels(int pMainLevel)
    {
        // The buttons go into the grid, two steps below the copied panel, so the template must
        // keep that nesting.
        var container = MainLevelPanel.Copy(Object).At(aScrollLength * pMainLevel, 0).Children[0].Children[0];
        var life = GameManagerQz.SaveRecord.mPlayerStats;
        foreach (var level in Enumerable.Range(pMainLevel * LevelsPerChapter, LevelsPerChapter))
        {
            // Levels without an entry in the statistics show no stars, so a short list does no
            // harm.
            var stars = level <= life.mCountLevelsCompleted && level < life.mLevelStats.Count ? life.mLevelStats[level].mStars : 0;
            // With mCountLevelsCompleted at 5, levels up to index 6 are open, as far as the game
            // has that many. Places beyond the last level are still drawn, but locked.
            var isOpen = level <= life.mCountLevelsCompleted + 1 && level < GameManagerQz.GetTotalLevels();
            var button = EachLevelObject.Copy(container).Named($"Level{level}");
            button.Get<LevelButton>().SetupLevel(level, stars, isOpen);
            button.Get<Button>().Interactable = isOpen;
            button.Get<Button>().Clicked += () => Choose(level);
        }
    }

    /// <summary>
    /// A time of zero or less leaves the arrows as they are.
    /// </summary>
    public void DisableScrollButtonTimed(float pTimer)
    {
        if (pTimer <= 0) return;
        AllowScrolling(false);
        Run(EnableButtonAfterTime(pTimer));
    }

    public IEnumerator<Wait> EnableButtonAfterTime(float pTime)
    {
        yield return Wait.Seconds(pTime);
        AllowScrolling(true);
    }

    protected override void OnStart()
    {
        for (var chapter = 0; chapter < MainLevelNames.Length; chapter++) SpawnLevels(chapter);
    }

    void Choose(int level)
    {
        var record = GameManagerQz.SaveRecord;
        // The stored level is only ever raised: choosing 3 with 12 stored keeps 12, while the
        // level about to be played becomes 3 below.
        record.mCurLevel = Math.Max(record.mCurLevel, level);
        GameManagerQz.SaveWorkingRecord();
        GameManagerQz.UpdateCurrentLevel(level);
        Fade(false, 0.3f, 0.2f);
        // Comes last, because the menu takes over with the level already set.
        MapMenuObj.OnButtonClick(MapMenu.UIIDs.PlayBtn);
    }

    void Scroll(int step)
    {
        var chapter = aCurrentMainLevel + step;
        // The strip does not wrap round; at either end the arrow is ignored without a sound.
        if (chapter < 0 || chapter >= MainLevelNames.Length) return;
        AudioManager.PlaySfx("ui_button_click_big");
        TurnTo(chapter);
        Object.TweenAnchoredX(StripX, ScrollTime).Eased(AnimationType);
        // The arrows rest a moment longer than the slide, so two slides cannot overlap.
        DisableScrollButtonTimed(ScrollTime + 0.02f);
    }

    void TurnTo(int chapter)
    {
        aCurrentMainLevel = chapter;
        MainLevelText.Text = string.Format("{0} ({1})", Host.Texts[MainLevelNames[chapter]], LevelInfoPanel.Numbered(chapter));
    }

    void AllowScrolling(bool isAllowed)
    {
        foreach (var button in mScrollButtons) button.Interactable = isAllowed;
    }

    /// <summary>The dialog round the strip. It draws breath before it shrinks away.</summary>
    public sealed class Dialog : WhooshingPanel
    {
        protected override void FadeOut(float seconds, float delay)
        {
            Object.TweenGroupAlpha(0, seconds).After(delay);
            MainDialog.TweenScale(ShrunkScale, seconds).After(delay).Eased(Ease.InBack);
        }
    }
}
