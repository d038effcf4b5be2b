using System.Buffers;
using System.Text;
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

/// <summary>How a player gets a profile, at the first start and from the list alike.</summary>
static class PlayerNaming
{
    public static void Ask(DialogTextEntry dialog, bool canCancel)
    {
        dialog.ToggleCancelButton(canCancel);
        dialog.SetInstructionText(Host.Texts["UI_EnterPlayerName"]);
        dialog.SetMaxCharsInInput(PlrProfileManager.PlayerProfileData.LongestName);
        dialog.SetNotes(Host.Texts["UI_NameWanted"], Host.Texts.Format("UI_NameFull", PlrProfileManager.PlayerProfileData.LongestName),
            Host.Texts["UI_NameLettersUnknown"]);
        dialog.SetButtonText(Host.Texts["UI_DONE"], Host.Texts["UI_CANCEL"]);
        dialog.Field.SetSilently("");
        dialog.Fade(true, 0.3f, 0.2f);
    }

    /// <summary>
    /// Makes the player of that name the current one, adding a profile if there is none, once the current player's save is kept
    /// or let go (<see cref="LeavingGuard.ChangePlayer"/>), and then tells <paramref name="welcomed"/>. Answers whether the name
    /// is one: a name of blanks is none, and one that is not whole text (half of a pair of surrogates) could not be read back.
    /// </summary>
    public static bool Welcome(string name, Action? welcomed = null)
    {
        if (string.IsNullOrWhiteSpace(name) || !IsWholeText(name)) return false;
        if (PlrProfileManager.GetPlrProfile(name) is { } known && known.mPlayerName == PlrProfileManager.GetCurrentProfile()) Welcomed(name, welcomed);
        else LeavingGuard.ChangePlayer(() => Welcomed(name, welcomed));
        return true;
    }

    static void Welcomed(string name, Action? welcomed)
    {
        if (!PlrProfileManager.ExistsProfile(name)) PlrProfileManager.AddPlrProfile(name);
        PlrProfileManager.SetCurrentProfile(name);
        PlrProfileManager.SavePlrProfiles();
        welcomed?.Invoke();
    }

    static bool IsWholeText(string name)
    {
        for (var rest = name.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out _, out var length) != OperationStatus.Done) return false;
            rest = rest[length..];
        }

        return true;
    }
}
