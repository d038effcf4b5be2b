namespace Highspire.Desktop.Windowing;

/// <summary>
/// Shows the picture of every other step once nobody has touched the game for a while. What moves on a screen at rest moves
/// slowly, and half the pictures take half the drawing. The game still steps 60 times a second, so its clock and rules hold.
/// </summary>
public sealed class RestingPace
{
    /// <summary>Two seconds: a scene's arrival, or an answer to a click, is shown at the full rate.</summary>
    public const int StepsBeforeRest = 120;

    public const int StepsAPictureAtRest = 2;

    int quietSteps, stepsSincePicture = StepsAPictureAtRest;

    public bool IsAtRest => quietSteps >= StepsBeforeRest;

    /// <summary>Whether the last step's picture is to be shown.</summary>
    public bool WantsPicture => !IsAtRest || stepsSincePicture >= StepsAPictureAtRest;

    /// <summary>For input, a change of scene, or anything else that the player may be watching closely.</summary>
    public void Stir() => quietSteps = 0;

    public void Stepped() => (quietSteps, stepsSincePicture) = (quietSteps + 1, stepsSincePicture + 1);

    public void Shown() => stepsSincePicture = 0;
}
