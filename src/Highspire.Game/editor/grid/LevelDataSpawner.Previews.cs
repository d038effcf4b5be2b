/*
 * Puts chosen pictures on the scene and lets the two spawn fields serve one rune after another.
 * LevelLoader holds the values; this class only knows which rune the fields show.
 */
namespace Highspire.Editor;

public sealed partial class LevelDataSpawner
{
    public Image BackgroundImage = null!;
    public TextField AllowedRunePercent = null!, AllowedRuneMaxCount = null!;
    public Label RuneNumber = null!;

    Sprite? aRuneSprite;
    /// <summary>
    /// The rune whose values the fields show, or -1 before the first choice.
    /// </summary>
    int aCurrentSelected = -1;

    public void OnBackgroundvalueChanged(Sprite pBGSPrite) => BackgroundImage.Sprite = pBGSPrite;

    public void OnClickWinningRune(SceneObject aObj) => aObj.Get<Image>().Sprite = aRuneSprite;

    /// <summary>Stores the two spawn fields under the rune that was shown last, and shows another rune's values in them.</summary>
    public void SetRunePercentAndMaxCount(int pIndex, Sprite pRuneSprite)
    {
        aRuneSprite = pRuneSprite;
        Host.Platform.WriteLine(pRuneSprite.Name);
        // On the first call the fields' values go to pIndex itself; later, a change from rune 3 to
        // rune 5 stores them under 3.
        var shown = aCurrentSelected < 0 ? pIndex : aCurrentSelected;
        LevelLoader.GetRuneSpawnInfo(shown, out var percent, out var max);
        LevelLoader.UpdateRuneSpawnInfo(true, shown, AllowedRunePercent.NumberOr(percent), AllowedRuneMaxCount.NumberOr(max));

        // Read after the store, so that choosing the same rune again shows what was just typed.
        LevelLoader.GetRuneSpawnInfo(aCurrentSelected = pIndex, out percent, out max);
        RuneNumber.Text = string.Format(EditorSayings.RunePlace, pIndex + 1);
        AllowedRunePercent.ShowNumber(percent);
        AllowedRuneMaxCount.ShowNumber(max);
    }
}
