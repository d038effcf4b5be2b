namespace Highspire.Engine.Drawing;

/// <summary>The view on the world. Move and roll its object to shake it; the UI stays still. Every scene starts with it at rest.</summary>
public sealed class Camera
{
    internal Camera(Stage stage)
    {
        stage.KeepAcrossScenes(stage.Add(Object));
        stage.SceneLeft += Rest;
    }

    public SceneObject Object { get; } = new("Camera");

    /// <summary>Half the width and half the height of the world that fills the screen.</summary>
    public Vector2 Extent { get; set; } = Screen.Size / 2;

    public Box Bounds => Screen.Bounds.Transformed(ScreenToWorld);

    /// <summary>From the world to the screen.</summary>
    public Matrix3x2 View => Matrix3x2.Invert(ScreenToWorld, out var view) ? view : Matrix3x2.Identity;

    Matrix3x2 ScreenToWorld => Matrix3x2.CreateScale(Extent / (Screen.Size / 2)) * Object.ToWorld;

    public Vector2 ToWorld(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToWorld);

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, View);

    void Rest()
    {
        Object.CancelTweens();
        (Object.LocalPosition, Object.Rotation, Extent) = (Vector2.Zero, 0, Screen.Size / 2);
    }
}
