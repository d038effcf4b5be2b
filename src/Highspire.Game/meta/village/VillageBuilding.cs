using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>One building: its picture by state of repair, its label, and the news that the pointer has come to it or clicked it.</summary>
public sealed class VillageBuilding : Component, IHoverListener, IClickListener
{
    /// <summary>The repair level at which nothing is left to do.</summary>
    public const int Whole = 2;

    public required int BuildingID { get; init; }
    public required string BuildingName { get; init; }

    /// <summary>Ruined, half repaired and whole.</summary>
    public required Sprite[] Pictures { get; init; }

    /// <summary>The same picture again, laid over it as light, with a glow.</summary>
    public required Image Highlight { get; init; }

    /// <summary>What moves once it is whole: smoke, sails, spray.</summary>
    public required SceneObject Life { get; init; }

    public required FadingPanel InfoPanel { get; init; }
    public required SceneObject[] LevelMarks { get; init; }
    public required UIParticleGroup ParticleGroupObj { get; init; }

    public int RepairLevel
    {
        get;
        set
        {
            field = value;
            Highlight.Sprite = Object.Get<Image>().Sprite = Pictures[Math.Clamp(value, 0, Whole)];
            Life.SetActive(value >= Whole);
            foreach (var (i, mark) in LevelMarks.Index()) mark.SetActive(i < value);
        }
    }

    public void Light(float alpha) => Highlight.Object.Faded(alpha);

    public void FadeInfoPanel(bool pFadeIn, float pTimer, float pDelay) => InfoPanel.Fade(pFadeIn, pTimer, pDelay);

    public void ShowRepairParticles() => ParticleGroupObj.Play();

    public void OnPointerEnter() =>
        GameEventManagerQz.EnqueueEvent(GameEvents.VillageBuildingMouseEnter, new object[] { BuildingID, BuildingName });

    // A player who finds no panel on a building clicks it, and must get one.
    public void OnClick(PointerButton button)
    {
        if (button == PointerButton.Primary) VillageScreen.mInstance?.OnClickTowerBuilding(BuildingID);
    }

    public sealed class Signboard : FadingPanel
    {
        protected override SceneObject Box => Object;
    }
}
