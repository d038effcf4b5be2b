namespace Highspire.Playtest;

public static class Chances
{
    extension(Dice dice)
    {
        /// <summary>True once in so many throws, on the whole.</summary>
        public bool OneIn(int count) => dice.Range(0, count) == 0;
    }
}
