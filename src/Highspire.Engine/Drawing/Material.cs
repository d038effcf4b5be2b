namespace Highspire.Engine.Drawing;

/// <summary>How a picture combines with what lies behind it. All three share one blend state, so mixing them costs no draw call.</summary>
public enum Material
{
    Normal,

    /// <summary>Adds light: glows, sparks, shine.</summary>
    Additive,

    /// <summary>The picture itself, brightened.</summary>
    Highlight,
}
