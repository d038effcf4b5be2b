/*
 * Hands its MainDialog to the FadingPanel base class as Box.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

public sealed class UIInGameMenu : FadingPanel
{
    public required SceneObject MainDialog { get; init; }

    protected override SceneObject Box => MainDialog;
}
