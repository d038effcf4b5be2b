/*
 * Assembles the interface over a hidden-object room. Build catches the word list, both buttons and
 * the win dialog while the tree is put together and hands them to one UIHandler in its last step,
 * when they exist. WordList, HintButton and TopLine each attach the component that runs their
 * part, and the one for the words also goes out to the caller.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Theme;
using static Highspire.Match3View.Sparkles;

namespace Highspire.MiniGames;

/// <summary>Everything that is shown over a room: the word list, the two buttons, the top line and the dialogs.</summary>
static class SearchHud
{
    /// <summary>At this size the longest names, some 175 units in Russian, fit a cell of the list without shrinking.</summary>
    static readonly TextStyle WordStyle = TextStyles.ParchmentHeading with { Size = 22, Colour = Colours.Sepia, Wraps = false };

    /// <summary>
    /// The list and the two buttons start at the hidden heights that UIHandler defines, so they are
    /// out of view until they are moved in.
    /// </summary>
    public static SceneObject Build(PanelFadeToBlack fader, out HOGListHandler words) =>
        new SceneObject("View",
                Ui.Canvas("HudCanvas",
                    WordList(out words).Anchored(Anchor.Bottom, Anchor.Bottom).At(0, UIHandler.ListHiddenY).As(out var list),
                    Ui.Button("Search_Skip", UIHandler.OnButtonClicked, Tone.Secondary, textSize: 21).Sized(156, 50)
                        .Anchored(Anchor.TopLeft).At(92, UIHandler.ButtonHiddenY).As(out var skip),
                    HintButton().Anchored(Anchor.TopRight).At(-56, UIHandler.ButtonHiddenY).As(out var hint),
                    TopLine().Anchored(Anchor.Top).At(0, -40)),
                Ui.Canvas("Dialogs", Layer.Dialogs, TutorialTemplate.ForHiddenObjects(), ResultTemplates.WinDialog().As(out var won)))
            .With(new UIHandler { mWinDialog = won, mHOGListPanel = list, mButtonHint = hint, mButtonSkip = skip, mFader = fader });

    /// <summary>
    /// Word is passed as a builder and not as a finished object, so HOGListHandler can make as many
    /// words as a search needs.
    /// </summary>
    static SceneObject WordList(out HOGListHandler words) =>
        Ui.Image("search/Scroll").Named("WordList").Blocking()
            .Holding(Ui.Arranged("Words", new GridLayout(6, new(176, 36), spacing: new(8, 0))).At(0, -2).As(out var grid))
            .With(new HOGListHandler { mObjGrid = grid, PrefaHOGText = new(Word) }, out words);

    static SceneObject Word()
    {
        var word = Ui.Text("", WordStyle).Named("Word").Holding(
            Ui.Image("search/Stroke").At(0, -1).As(out Image stroke),
            new SceneObject("Sparkles",
                Waiting(Flash(170, 0.6f, Gold.WithAlpha(0.6f))),
                Waiting(Twinkles(18, 120, Fire) with { Area = new(100, 10), Material = Material.Normal })).As(out var sparkles));
        // Unfilled, the stroke is invisible and a new word does not look struck out. TextObjToFind
        // receives it together with the sparkles.
        stroke.FillAmount = 0;
        return word.With(new TextObjToFind { aPsys = sparkles, Stroke = stroke });
    }

    static SceneObject HintButton()
    {
        // The fill picture lies over the empty button and is uncovered from the bottom up,
        // starting at nothing.
        var face = Ui.Image("search/HintEmpty").As(out Image picture).Holding(Ui.Image("search/HintFill").As(out Image fill));
        (fill.Fill, fill.FillAmount) = (Fill.Upwards, 0);
        var sparkle = Waiting(Motes(7, new(76, 76), Gold) with { Burst = 10, Size = (14, 30) });
        // The full picture comes first and the empty one second; the button starts with the empty
        // one, in keeping with the fill of 0.
        var hint = new UIHintButton
        {
            ButtonSprites = [Host.Sprites["search/HintFull"], Host.Sprites["search/HintEmpty"]],
            ObjParticleSystem = sparkle, FillImage = fill, HintButton = picture,
        };
        // The instance whose OnClick is bound must be the one attached here, or clicks would reach
        // a component without a place in the scene.
        return Ui.Pressable(face, hint.OnClick).Named("Hint").Holding(sparkle).With(hint);
    }

    /// <summary>
    /// The line stays active and is hidden by alpha alone, which is what InfoDisplayTop changes. As
    /// it does not block, clicks pass through it to the room even while it is unseen.
    /// </summary>
    static SceneObject TopLine() =>
        Ui.Plate(600, 56, Ui.Text().Sized(560, 40).As(out Label text)).Named("TopLine").Blocking(false).Faded(0)
            .With(new InfoDisplayTop { mText = text });
}
