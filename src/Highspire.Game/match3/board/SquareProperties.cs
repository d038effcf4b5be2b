namespace Highspire.Match3;

/// <summary>The three lowest bits come from the level; the board works out the others every frame.</summary>
[Flags]
public enum SquareProperties : uint
{
    SQUARE_NORMAL = 0,

    /// <summary>Holy water leaves the board here.</summary>
    SQUARE_BOTTOM = 1,

    /// <summary>New runes enter here.</summary>
    SQUARE_DROP = 2,

    /// <summary>New runes enter here, holy water first.</summary>
    SQUARE_DROP_HOLY = 4,

    SQUARE_VISIBLE = 16,
    SQUARE_CAN_HAVE_RUNES = 32,

    /// <summary>A spawner can reach this square straight from above.</summary>
    SQUARE_IS_FILLEABLE = 64,

    /// <summary>Nothing falls past this square.</summary>
    SQUARE_IS_BLOCKER = 128,

    SQUARE_FLIP_ON_OVERMATCH = 256,
}
