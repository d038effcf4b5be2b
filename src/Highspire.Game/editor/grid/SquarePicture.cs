using Highspire.Match3;
using Highspire.Theme;

namespace Highspire.Editor;

/// <summary>A kind of square as the board shows it: its ground, its figure and its cover.</summary>
public sealed class SquarePicture(Image ground, Image figure, Image cover) : Component
{
    public Sprite? Ground => ground.Sprite;

    public static SceneObject Build(SquareType type, out SquarePicture picture)
    {
        var layers = Ui.Group("Picture", Layer(out var ground), Layer(out var figure), Layer(out var cover)).Stretched();
        (picture = layers.Add(new SquarePicture(ground, figure, cover))).Show(type);
        return layers;

        static SceneObject Layer(out Image image) => Ui.Group("Layer").Stretched().With(new Image(), out image);
    }

    public void Show(SquareType type)
    {
        // The two kinds that the board leaves blank have pictures of the editor's own.
        ground.Sprite = Host.Sprites.Find($"match3/Base/{type}") ?? Host.Sprites[$"match3/Editor/{type}"];
        figure.Sprite = Host.Sprites.Find($"match3/Middle/{type}");

        // A thrower's cover is its firing picture.
        cover.Sprite = HelpersGame.IsSpearThrower(type) ? null : Host.Sprites.Find($"match3/Cover/{type}");
    }
}
