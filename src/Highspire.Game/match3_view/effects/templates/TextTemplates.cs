/*
 * Builds the scene objects of floating words and numbers. Each joins a text, left empty here, to
 * the component that fills and fades it: SetText writes the change in moves, while a word of
 * praise looks up its TextKey at every spawn.
 */
using Highspire.Theme;
using static Highspire.Match3View.Sparkles;

namespace Highspire.Match3View;

/// <summary>The effects that are words and numbers.</summary>
public static class TextTemplates
{
    public static readonly Colour Gain = Colour.Hex("#9dff8a"), Loss = Colour.Hex("#ff7a8a");

    /// <summary>
    /// It rises at 90 to 130 and slows by 200 a second, so it turns after 0.45 to 0.65 seconds.
    /// Having no sideways speed, a reversed one only spins the other way.
    /// </summary>
    public static SceneObject MoveText() => Ui.Text("", TextStyles.Number with { Size = 54, Outline = 3 })
        .With(new EffectMatchMadeLife
        {
            mRotSpeedMin = 0, mRotSpeedMax = 8, VelocityMin = new(0, 90), VelocityMax = new(0, 130), Acceleration = new(0, 200),
        });

    /// <summary>The greeting, then ever warmer praise.</summary>
    public static Template[] Praise() =>
    [
        new(() => Word("Praise_Start", 68, Gold)),
        new(() => Word("Praise_Good", 60, Colours.Teal)),
        new(() => Word("Praise_Great", 72, Frost)),
        new(() => Word("Praise_Superb", 80, Colour.Hex("#ff8ad0"))),
        new(() => Word("Praise_Wondrous", 80, Fire)),
    ];

    /// <summary>
    /// The size drives the rest: 60 gives a sash of 600 by 96.
    /// </summary>
    static SceneObject Word(string term, float size, Colour colour) =>
        new SceneObject(term,
                Emitting(Bloom("Rays", size * 5, 1.4f, 2.2f, colour) with { Spin = 25, Fade = (0.15f, 0.4f) }),
                new SceneObject("Sash").With(new SpriteView("effects/Sash", Layer.OverHud) { Size = new(size * 10, size * 1.6f) }),
                Emitting(Twinkles(14, 260, colour) with { Area = new(size * 5, size), Rate = 16, Duration = 1.6f, Size = (22, 48) },
                    Layer.OverHud))
            .Scaled(0.3f)
            .With(
                new WorldText("", TextStyles.Title with { Size = size, FootColour = colour, Outline = 4, Shadow = 4 },
                    new(Layer.OverHud, 25)),
                new EffectWorldText { TextKey = term });
}
