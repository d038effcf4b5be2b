using System.Text.Json.Serialization;

namespace Highspire.MiniGames;

/// <summary>The sliding-block puzzles of both difficulties, as their resource holds them.</summary>
public sealed class AllSliderGameData
{
    public const string ResourceName = "SliderGameData";

    public List<SliderGameData> mMediumSliderGames = [], mEasySliderGames = [];

    /// <exception cref="System.Text.Json.JsonException">The text is not a list of puzzles.</exception>
    public static AllSliderGameData Read(string text) => Json.Read(text, SliderJson.Default.AllSliderGameData);

    public string Write() => Json.Write(this, SliderJson.Default.AllSliderGameData) + "\n";

    public List<SliderGameData> OfDifficulty(int difficulty) => difficulty == 1 ? mMediumSliderGames : mEasySliderGames;
}

public sealed class SliderGameData
{
    public List<SliderObjs> mSliderObjects = [];

    /// <summary>There is a main block, and every block lies on the field.</summary>
    public bool IsPlayable() => mSliderObjects.TrueForAll(block => block?.IsOnField() == true)
        && mSliderObjects.Exists(block => block.mMain);
}

/// <summary>One block. A horizontal one counts its row from the top, a vertical one its position from the bottom.</summary>
public sealed class SliderObjs
{
    public int mSize, mXIx, mYIx;
    public bool mHoriz, mMain;

    IReadOnlyList<float> Xs => mHoriz ? SliderTables.Stops(horizontal: true, mSize) : SliderTables.VerticalX;

    IReadOnlyList<float> Ys => mHoriz ? SliderTables.HorizontalY : SliderTables.Stops(horizontal: false, mSize);

    public bool IsOnField() => mSize is 2 or 3 && mXIx >= 0 && mXIx < Xs.Count && mYIx >= 0 && mYIx < Ys.Count;

    public Vector2 Place() => new(Xs[mXIx], Ys[mYIx]);
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AllSliderGameData))]
sealed partial class SliderJson : JsonSerializerContext;
