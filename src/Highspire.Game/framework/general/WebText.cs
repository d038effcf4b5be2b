using System.Text;

namespace Highspire.Framework;

/// <summary>Fetches text from an address kept in the preference store. None is set by default, and then no call is made.</summary>
public static class WebText
{
    public const string OwnAddressPageKey = "OwnAddressPageURL", RandomSeedsKey = "RandomSeedsURL";

    public static Task<byte[]> Request(string addressKey) =>
        Host.Preferences.GetText(addressKey) is var address && GenMiscHelpers.IsHttpURL(address)
            ? Host.Platform.Fetch(new Uri(address))
            : Task.FromCanceled<byte[]>(new CancellationToken(canceled: true));

    /// <summary>The text that a finished request brought; none if it failed.</summary>
    public static string? Reply(Task<byte[]> request) => request.IsCompletedSuccessfully ? Encoding.UTF8.GetString(request.Result) : null;
}
