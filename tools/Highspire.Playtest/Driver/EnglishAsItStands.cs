using System.Text.RegularExpressions;
using Highspire.Editor;
using Highspire.Match3View;
using Highspire.Meta;

namespace Highspire.Playtest;

/// <summary>
/// The texts that the game shows in English whatever the language: the names of what it is made with, and the old
/// messages and labels that it has always shown so. Any other English word on a Russian screen is a fault.
/// </summary>
static class EnglishAsItStands
{
    static readonly string[] Texts =
    [
        EditorSayings.FileNameEmpty, EditorSayings.NoDataToSave, EditorSayings.NoDataToRemove, EditorSayings.Cleared,
        EditorSayings.AtTheEnd, EditorSayings.AtTheBeginning, EditorSayings.NoFileName, EditorSayings.NoLevel, EditorSayings.LevelLabel,
        EditorSayings.NotFound, EditorSayings.BeyondTheList, EditorSayings.LoadWithoutName, EditorSayings.RuneLabel,
        EditorSayings.RunePlace,
        EditorSayings.Dammit, EditorSayings.Rats, EditorSayings.Cool, EditorSayings.Whoopsey, EditorSayings.OhNo, EditorSayings.Oh,
        IndividualHelpItem.Placeholder, CreditsScene.Libraries, CreditsScene.Tools, CreditsScene.Fonts,
    ];

    /// <summary>Names that the game gives, which may stand inside a sentence.</summary>
    public static readonly string[] Names = [MainMenuVT.UnnamedPlayer, .. EditorScene.BorderSets];

    // A text's places take anything.
    static readonly Regex[] Shapes = [.. Texts.Select(text => new Regex($@"\A{Regex.Replace(Regex.Escape(text), @"\\\{\d\}", ".*")}\z"))];

    public static bool IsOneOf(string text) => Array.Exists(Shapes, shape => shape.IsMatch(text));
}
