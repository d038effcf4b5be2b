/*
 * Tests with a property pattern, which null fails, so callers can ask about a null reference
 * without checking first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Highspire.Engine.Scenes;

public static class Existence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
