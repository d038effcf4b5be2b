namespace Highspire.Engine.Text;

public enum Typeface
{
    /// <summary>For titles, buttons and numbers.</summary>
    Title,

    /// <summary>For small and running text.</summary>
    Body,

    /// <summary>The body face in a heavy weight.</summary>
    Bold,
}
