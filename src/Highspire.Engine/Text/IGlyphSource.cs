namespace Highspire.Engine.Text;

public interface IGlyphSource
{
    /// <summary>
    /// A white picture of the letter with its pivot at the pen on the baseline, grown by <paramref name="outline"/> units;
    /// null for a blank. It is asked for every letter in every frame.
    /// </summary>
    Sprite? Find(Typeface face, char letter, float size, float outline);
}
