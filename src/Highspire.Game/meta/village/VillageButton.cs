using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The ground round the buildings. Reaching it, and not leaving a building, is what closes the repair panel.</summary>
public sealed class VillageButton : Component, IHoverListener
{
    public void OnPointerEnter() => GameEventManagerQz.EnqueueEvent(GameEvents.VillageBuildingMouseLeave, new object[] { 0, Object.Name });
}
