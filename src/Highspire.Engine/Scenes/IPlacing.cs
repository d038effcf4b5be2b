namespace Highspire.Engine.Scenes;

/// <summary>A component that decides its object's position, such as a UI rectangle.</summary>
public interface IPlacing
{
    void PlaceAt(Vector2 position);

    void ParentChanged(bool keepsWorldPlacement);
}
