/*
 * Shows the state of one level in the selection. LevelButtonSpawner calls SetupLevel once for each
 * button it makes; whether the button can be pressed is set there, not here.
 */
namespace Highspire.Meta;

/// <summary>One level in the selection: its number, its stars, and a colour for open, perfect or locked.</summary>
public sealed class LevelButton : Component
{
    const int Open = 0, Perfect = 1, Locked = 2, MostStars = 3;

    public required Label LevelNumber { get; init; }
    public required SceneObject[] StarsAchieved { get; init; }
    public required Image BgImage { get; init; }
    public required Colour[] BgImgCol { get; init; }
    public required SceneObject Padlock { get; init; }

    public void SetupLevel(int pLevelNumber, int pStarsAchieved, bool pInteractive)
    {
        LevelNumber.Text = LevelInfoPanel.Numbered(pLevelNumber + 1);
        // Two stars light the first two; a number above three lights none.
        for (var i = 0; i < StarsAchieved.Length; i++) StarsAchieved[i].SetActive(i < pStarsAchieved && pStarsAchieved <= MostStars);
        // Locked comes first, so a closed level never looks perfect whatever its stars.
        BgImage.Colour = BgImgCol[!pInteractive ? Locked : pStarsAchieved == MostStars ? Perfect : Open];
        Padlock.SetActive(!pInteractive);
    }
}
