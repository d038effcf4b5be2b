namespace Highspire.Meta;

/// <summary>Fixes how much of the world the camera shows.</summary>
/// <param name="orthographicSize">Half the height.</param>
/// <param name="aspect">The width over the height.</param>
public sealed class ResolutionSetting(float orthographicSize = 5, float aspect = 1.8f) : Component
{
    public static SceneObject DesignScreen() =>
        new SceneObject("Resolution").With(new ResolutionSetting(Screen.Height / 2, Screen.Width / Screen.Height));

    protected override void OnStart()
    {
        Host.Camera.Extent = new Vector2(orthographicSize * aspect, orthographicSize);
        Framework.GenLog.LogDebug("{0}", Host.Camera.View);
    }
}
