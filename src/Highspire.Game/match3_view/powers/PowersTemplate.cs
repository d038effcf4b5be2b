/*
 * Builds the two power buttons and the line under an armed one. Build makes a Bowl for each power,
 * gives its pieces to a RunePower component and joins both under one RunePowersDisplay. ArmedLine
 * takes that display, so Build has to run first. Bowl catches nested pieces in out variables while
 * the tree is being put together, and Parts carries them back to Build.
 */
using Highspire.Framework;
using Highspire.Theme;
using static Highspire.Match3View.Sparkles;

namespace Highspire.Match3View;

/// <summary>The power buttons to the right of the board.</summary>
public static class PowersTemplate
{
    public const string TridentBase = "SpritePowerTridentBase", ShuffleBase = "SpritePowerShuffleBase";

    /// <summary>
    /// Centred on 582 and 176 wide, the armed line spans 494 to 670; the buttons themselves are
    /// centred on 590.
    /// </summary>
    const float BowlRadius = 62, ArmedLineWidth = 176, ArmedLineX = 582;

    /// <summary>From a button's centre down to the centre of the line under it; the buttons stand apart to leave it room.</summary>
    const float ArmedLineDrop = 120;

    /// <summary>
    /// The centres are 250 apart. With a drop of 120 the trident's line is centred at 35, which
    /// leaves 130 down to the shuffle's centre.
    /// </summary>
    const float TridentY = 155, ShuffleY = -95;
    static readonly Sorting Depth = new(Layer.Pieces, 100);

    sealed record Parts(SceneObject Base, ManaGauge Gauge, SceneObject Icon, SceneObject IdleIcon, SceneObject Aura, SceneObject Armed,
        SceneObject Hover);

    public static SceneObject Build(out RunePowersDisplay display)
    {
        var (t, s) = (Bowl("Trident", TridentBase, Frost), Bowl("Shuffle", ShuffleBase, Violet));
        var trident = new RunePowerTrident
        {
            Base = t.Base, ManaFill = t.Gauge, Icon = t.Icon, IdleIcon = t.IdleIcon, Aura = t.Aura, ArmedParticles = t.Armed,
            mPsysHover = t.Hover,
        };
        var shuffle = new RunePowerShuffle
        {
            Base = s.Base, ManaFill = s.Gauge, Icon = s.Icon, IdleIcon = s.IdleIcon, Aura = s.Aura, ArmedParticles = s.Armed,
            mPsysHover = s.Hover,
        };
        // The buttons are inactive in their own right, besides the group that holds them, because
        // RunePowersDisplay can show the group and leave the buttons off.
        return new SceneObject("RunePowers",
                new SceneObject("Trident", t.Base).At(0, TridentY).With(new DrawGroup { Sorting = Depth }, trident).Inactive(),
                new SceneObject("Shuffle", s.Base).At(0, ShuffleY).With(new DrawGroup { Sorting = Depth }, shuffle).Inactive())
            .At(590, 0)
            .With(new RunePowersDisplay { Trident = trident, Shuffle = shuffle }, out display)
            .Inactive();
    }

    /// <summary>The line under the armed power's button that says what it waits for.</summary>
    public static SceneObject ArmedLine(RunePowersDisplay powers)
    {
        // The text ID is only a start value, as ArmedPowerLine sets the right one whenever the
        // armed power changes. That component sits on the group, not on the line, because it
        // switches the line itself on and off.
        var line = Ui.Label("Hud_ShuffleArmed", TextStyles.Outlined with { Size = 18 }).Sized(ArmedLineWidth, 80).Inactive();
        return Ui.Group("ArmedPower", line).With(new ArmedPowerLine
        {
            Powers = powers, Line = line.Get<LocalizationHelper>(), Drop = ArmedLineDrop, X = ArmedLineX,
        });
    }

    static Parts Bowl(string power, string name, Colour light)
    {
        // Starts with the look of a power that is not full: the coloured icon at alpha 0 over a
        // visible grey one, and the aura inactive. RunePower.LightUp turns this round. The armed
        // and hover emitters wait until RunePower plays them.
        var bowl = Picture("hud/PowerBase").Named(name).Holding(
            Picture($"hud/{power}Mana").With(new DrawGroup(), out var mask),
            new SceneObject("Surface")
                .With(new SpriteView("effects/Streak") { Material = Material.Additive, Colour = light }, out var surface),
            Picture($"hud/{power}Grey").As(out var idleIcon),
            Picture("hud/PowerGlass"),
            new SceneObject("Icon")
                .With(new SpriteView { Alpha = 0 }, new SpriteAnimSimpleQz { mSprArray = Frames(power), SpriteDisplayTime = 0.16f })
                .As(out var icon),
            new SceneObject("Aura",
                    Emitting(Bloom("Shockwave", 150, 1.6f, 1.6f, light.WithAlpha(0.7f)) with { Rate = 0.6f, Fade = (0.15f, 0.8f) }),
                    Emitting(Twinkles(12, 300, light) with { Rate = 4, Radius = (60, 85), Speed = (10, 50) }))
                .Inactive().As(out var aura),
            new SceneObject("Armed", Waiting(Sparks(22, 700, light)), Waiting(Bloom("Ring", 160, 2.4f, 0.6f, light))).As(out var armed),
            Waiting(Twinkles(0, 130, Colour.White) with { Rate = 26, Radius = (60, 75) }).As(out var hover));
        // The icon's view was made without a picture, so it gets the first frame here. A power
        // with no matching sprites fails on this index.
        icon.Get<SpriteView>().Sprite = Frames(power)[0];
        // The gauge cuts the liquid at Radius * (2 * level - 1): for 62 that is -62 when empty, 0
        // at half and 62 when full.
        var gauge = bowl.Add(new ManaGauge { ImageMask = mask, Surface = surface, Radius = BowlRadius });
        return new Parts(bowl, gauge, icon, idleIcon, aura, armed, hover);
    }

    /// <summary>
    /// Goes by prefix, so any sprite whose name starts this way becomes a frame of the animation.
    /// </summary>
    static Sprite[] Frames(string power) => Host.Sprites.StartingWith($"hud/{power}Icon");

    static SceneObject Picture(string picture) => new SceneObject(picture).With(new SpriteView(picture));
}
