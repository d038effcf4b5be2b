/*
 * Composes the level editor's scene objects and connects them to three controllers: the loader,
 * the palettes and the grid. Build makes one instance, whose fields create the controllers;
 * Outline then builds the bars and panels, which take the controllers' methods as handlers and put
 * their controls into the controllers' fields. The controllers join the scene last, once those
 * fields are filled.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Theme;

namespace Highspire.Editor;

/// <summary>The level editor's screen: files at the top, the grid and the level list on the left, palettes and rules on the right.</summary>
public sealed partial class EditorScene
{
    /// <summary>
    /// The two columns do not overlap: the left spans -675 to 143 and the right 149 to 675, which
    /// leaves a gap of 6.
    /// </summary>
    const float LeftMiddle = -266, LeftWidth = 818, RightMiddle = 412, RightWidth = 526;
    const float ControlHeight = 42, CellSize = 52;

    readonly LevelLoader loader = new();
    readonly GameEditorUIHandler palettes = new();
    readonly LevelDataSpawner grid = new() { SquareObj = new Template(Cell) };

    EditorScene() => grid.DefaultSquareSprite = grid.DefaultClearTile = Host.Sprites["match3/Base/CLEARED"];

    /// <summary>
    /// Each call makes new controllers, so two outlines share none.
    /// </summary>
    public static SceneObject[] Build() => new EditorScene().Outline();

    static SceneObject Cell() =>
        Ui.Group("Cell",
                SquarePicture.Build(SquareType.CLEARED, out var picture),
                Ui.Text("", TextStyles.Number with { Size = 22, FootColour = Colours.Teal }).Anchored(Anchor.TopLeft).At(13, -14).As(out Label mark))
            .With(new ReplaceRune(picture, mark));

    static SceneObject Frame() => Ui.Image("match3/Editor/Chosen").Stretched(-3);

    static SceneObject Command(string term, float width, Action onClick, Tone tone = Tone.Secondary) =>
        Ui.Button(term, onClick, tone, textSize: 20).Sized(width, 48);

    /// <summary>
    /// The control must already have its width, which sets the caption's too. With no gap between
    /// them, caption and control stand 18 + 42 = 60 high.
    /// </summary>
    static SceneObject Captioned(string term, SceneObject control) =>
        Ui.Column(0,
            Ui.Label(term, TextStyles.Caption.Left with { Size = 14 }).Named("Caption").Sized(control.Rect.Size.X - 12, 18),
            control.Named(term).Sized(control.Rect.Size.X, ControlHeight));

    /// <summary>
    /// Without onChange, typing calls no handler, and the text waits in the field until a
    /// controller reads it.
    /// </summary>
    static SceneObject Field(string term, float width, out TextField field, Action<string>? onChange = null)
    {
        var control = Ui.TextField(width, "", onChange, textSize: 19).As(out field);
        field.MaxLength = 60;
        return Captioned(term, control);
    }

    /// <summary>
    /// The elements are evaluated in order, so the canvas fills the controllers' fields before the
    /// last element attaches the controllers, whose OnStart uses them.
    /// </summary>
    SceneObject[] Outline() =>
    [
        new SceneObject("LevelSet").With(new GameEditorLevelDataHandler()),
        new SceneObject("Brush").With(new EditorBrush()),
        Ui.Canvas("Canvas",
            Ui.Backdrop("theme/White").Stretched().Tinted(Colours.Indigo),
            Ui.Image("theme/Vignette").Stretched(),
            FileBar().At(0, 344),
            Board().At(LeftMiddle, 26),
            LevelBar().At(LeftMiddle, -315),
            Palettes().At(RightMiddle, 66),
            Rules().At(RightMiddle, -277)),
        new SceneObject("Editor").With(grid, palettes, loader),
    ];

    SceneObject FileBar() => Ui.Row(10,
        Ui.Column(0,
            Ui.Label("Editor_Title", TextStyles.Heading.Left with { Size = 28 }).Sized(262, 36),
            Ui.TypedText(EditorSayings.NoFileName, TextStyles.Caption.Left).Named("OpenFile").Sized(262, 22).As(out loader.CurrentDataFileText)),
        Field("Editor_FileName", 200, out loader.LevelDataFileName),
        Field("Editor_SetName", 230, out loader.CampaignName),
        Command("Editor_New", 130, loader.OnClickCreateNewData, Tone.Warning),
        Command("Editor_Load", 140, loader.OnClickLoadLevelButton),
        Command("Editor_Save", 150, () => loader.OnClickSaveLevelButton()),
        Command("Editor_Play", 160, loader.OnClickButtonPlay, Tone.Primary));

    /// <summary>
    /// Fifteen columns of 52 take 780 of the plate's 818, and the ten inner rows 520 of its 556.
    /// The goals note lies over the grid, so it must not block the pointer from the cells beneath;
    /// it and the selection frame start inactive.
    /// </summary>
    SceneObject Board() => Ui.Plate(LeftWidth, 556,
        Ui.Group("Background").Stretched(12).With(new Image(), out grid.BackgroundImage),
        Ui.Grid(GenDefs.LEVEL_WIDTH_INNER, new Vector2(CellSize), 0).As(out grid.SquareSpawnPanel),
        Ui.Well(580, 28, Ui.Label("Editor_GoalsNote", TextStyles.Body with { Size = 16 })).Blocking(false).At(0, -272)
            .Inactive().As(out grid.WinningRunesNumPanel),
        Frame().Inactive().As(out grid.SelectionFrame));

    /// <summary>
    /// The level's text starts empty because the loader's OnLateStep writes it on its first pass
    /// and again whenever the number changes. The upper row takes 742 + 6 * 4 = 766 of the plate's
    /// 818, so little room is left for another button.
    /// </summary>
    SceneObject LevelBar() => Ui.Plate(LeftWidth, 122, Ui.Column(2,
        Ui.Row(4,
            Command("Editor_First", 116, loader.GoToFirstLevel),
            Command("Editor_TenBack", 80, () => loader.LoadPreviousLevel(10)),
            Ui.IconButton(Icons.Left, loader.GoToPreviousLevel, size: 48),
            Ui.Text("", TextStyles.Heading with { Size = 28 }).Named("CurrentLevel").Sized(230, 44).As(out loader.CurrentLevel),
            Ui.IconButton(Icons.Right, loader.GoToNextLevel, size: 48),
            Command("Editor_TenOn", 80, () => loader.LoadNextLevel(10)),
            Command("Editor_Last", 140, loader.GoToLastLevel)),
        Ui.Row(6,
            Command("Editor_Add", 146, loader.AddNewLevel),
            Command("Editor_Copy", 156, loader.CopyTheCurrentLevel),
            Command("Editor_Paste", 146, loader.PasteTheCurrentLevel),
            Command("Editor_Clear", 146, loader.ClearTheLevel, Tone.Warning),
            Command("Editor_Remove", 146, loader.RemoveLevel, Tone.Warning))));
}
