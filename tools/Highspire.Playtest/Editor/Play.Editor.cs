using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

public sealed partial class Play
{
    /// <summary>The level editor as the command line opens it.</summary>
    public static Play Editor(PlaySetup? setup = null)
    {
        var play = Launch(setup ?? PlaySetup.FirstLaunch, SceneNames.GameEditor);
        play.WaitForScene(SceneNames.GameEditor);
        play.Step();
        return play;
    }

    /// <summary>Replaces what a text field holds.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Strike(Key.End);
        for (var left = Find(field).Get<TextField>().Text.Length; left > 0; left--) Strike(Key.Backspace);
        Type(text);
    }

    public void Choose(string dropdown, int option)
    {
        Click(dropdown);
        Click($"Option{option}");
    }

    public void LoadSet(string name)
    {
        Fill("Editor_FileName", name);
        Click("Editor_Load");
    }

    /// <summary>Drags along a row of the grid, from the cell before the first one to be painted. Cells count from the upper left.</summary>
    public void Paint(SquareType brush, int row, int firstColumn, int lastColumn)
    {
        Click($"{brush}");
        Drag(PointOf(EditorCell(firstColumn - 1, row)), PointOf(EditorCell(lastColumn, row)), seconds: 0.5f);
    }

    public SceneObject EditorCell(int column, int row) => Find($"Sqr_{row * GenDefs.LEVEL_WIDTH_INNER + column}");

    /// <summary>Waits for an information dialog, closes it and answers what it said.</summary>
    public string DismissNotice()
    {
        var dialog = WaitFor<DialogInfo>(seconds: 2);
        Wait(0.6f);
        var text = TextOf("DialogInfo/InstructionText");
        Click("DialogInfo/OK");
        WaitUntil(() => !dialog.Object.IsActive);
        return text;
    }
}
