/*
 * Builds the help dialog with its three pages on top of one another and wires it to MiniGameHelp,
 * which fades in the one it needs. Cards, Pieces and Blocks each make a small picture and attach a
 * Demonstration to its outer object; Page frames that picture with heading and text and reads the
 * component back from it.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Theme;

namespace Highspire.MiniGames;

/// <summary>The help dialog with a page for each mini-game.</summary>
static class MiniGameHelpTemplate
{
    public static SceneObject Build()
    {
        var (memory, jigsaw, slider) = (Page("Memory", Cards()), Page("Jigsaw", Pieces()), Page("Slider", Blocks()));
        var overlay = Ui.Screen("MiniGameHelp",
            // The overlay grows as it appears, and must cover the screen from the start.
            Ui.Shade().Scaled(1.5f),
            Ui.Dialog("Help_Title", 700, 620,
                memory.Panel, jigsaw.Panel, slider.Panel,
                Ui.Button("Help_Play").At(0, -244).As(out Button close)).At(0, -14).Faded(0).As(out var dialog));
        // The overlay starts transparent and inactive, which hides the dialog inside it too, so
        // the dialog needs no switching off of its own.
        var help = new MiniGameHelp
        {
            mHelpBg = overlay.Faded(0).Inactive(), mHelpDialogBase = dialog,
            mMemoryGameHelp = memory, mJigsawGameHelp = jigsaw, mSliderGameHelp = slider,
        };
        close.Clicked += help.CloseHelp;
        // The component sits on the group around the overlay and not on the overlay itself, which
        // is inactive until help opens.
        return Ui.Group(TutorialTemplate.Elements, overlay).Stretched().With(help);
    }

    static HelpPage Page(string game, SceneObject show)
    {
        // TitlePlace marks where the heading comes to rest. The heading starts 70 units to its
        // left, and the tween to zero in MiniGameHelp.Open brings it there.
        var panel = Ui.Group($"{game}Help",
            Ui.Well(600, 300, show).At(0, 90),
            Ui.Group("TitlePlace", Ui.Heading($"MiniGame_{game}").Tinted(Colour.Clear).At(-70, 0).As(out var title)).At(0, -88),
            Ui.Label($"MiniGame_{game}Help", TextStyles.Body with { Size = 20 }).Sized(610, 88).At(0, -158));
        return new HelpPage(panel.Faded(0).Inactive(), title, show.Get<Demonstration>());
    }

    static SceneObject Cards()
    {
        SceneObject[] faces = [Face(), Face()];
        // Each face is held by its card, so it turns with it.
        SceneObject[] cards = [Back(0, -1).Holding(faces[0]), Back(1, 2).Holding(faces[1])];
        return Ui.Group("Cards", Back(1, -2), Back(0, 1)).Holding(cards).Scaled(1.12f).With(new MemoryDemonstration(cards, faces));

        // Mirrored beforehand, because the face is seen after its card has turned by 180 degrees,
        // which mirrors it back.
        static SceneObject Face() => Ui.Image("minigames/Faces/Owl").Scaled(-1, 1).Inactive();
        // Places run -2, -1, 1, 2 without a zero. The 63 taken off closes that gap, giving -189,
        // -63, 63 and 189, evenly 126 apart.
        static SceneObject Back(int kind, int place) => Ui.Image($"minigames/Back{kind}").At(place * 126 - Math.Sign(place) * 63, 0);
    }

    static SceneObject Pieces()
    {
        // Index of the piece left out of the picture and used as the loose one, so the cut must
        // yield at least eight pieces.
        const int Missing = 7;
        var cut = new JigsawCut(Host.Sprites[JigsawTemplates.Pictures[0]], seed: 0);
        var sprites = PieceSheet.Cut(cut);
        // A second copy of the loose piece lies over it, unseen at alpha 0 until ImageFlash
        // brightens it.
        var light = Ui.Image(sprites[Missing]).As(out Image flash);
        (flash.Material, flash.Alpha) = (Material.Additive, 0);
        var loose = Ui.Image(sprites[Missing]).Holding(light).At(650, -50)
            .With(new ImageFlash { ImageToFlash = flash, MaxAlpha = 0.8f, FlashTime = 0.15f, MaxFlashCount = 2 });
        var placed = Enumerable.Range(0, sprites.Length).Where(i => i != Missing).Select(i => Ui.Image(sprites[i]).At(cut.Home(i)));
        // The demonstration reads the loose piece's position when constructed and returns it
        // there, so the piece must already have been placed.
        return Ui.Group("Pieces", placed)
            .Holding(loose).Scaled(0.46f).At(-84, 0).With(new JigsawDemonstration(loose, cut.Home(Missing)));
    }

    static SceneObject Blocks()
    {
        const float Cell = SliderTables.Pitch;
        var field = new SceneObject("Field").With(new SpriteView("minigames/SliderField"));
        // Positions count in cells. The blocker moves from y 0.5 to 1.5, which clears the row at y
        // 0 for the main block on its way from x -1.5 to 3.5. Both must be placed before the
        // demonstration is constructed, as it stores their positions for the way back.
        return Ui.Group("Blocks",
                field,
                Block("3H", -1, 2), Block("2V", -3, 1.5f), Block("2H", -1.5f, -2),
                Block("3V", 0, -2), Block("2H", 2.5f, 3), Block("2V", 3, -2.5f),
                Block("2V", 2, 0.5f).As(out var blocker),
                Block("Main", -1.5f, 0).As(out var main))
            .Scaled(0.3f).With(new SliderDemonstration(main, new(3.5f * Cell, 0), blocker, new(2 * Cell, 1.5f * Cell)));

        static SceneObject Block(string kind, float x, float y) => Ui.Image($"minigames/Block{kind}").At(x * Cell, y * Cell);
    }
}
