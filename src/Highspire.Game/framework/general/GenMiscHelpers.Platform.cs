namespace Highspire.Framework;

public static partial class GenMiscHelpers
{
    const string ScreenshotNumberKey = "ScreenshotNum";

    /// <summary>
    /// Saves the screen into the data folder under the next running number, and tells the player where. A number whose file
    /// is there is passed over, lest a run that ended before it kept its count write over a picture that it said it saved.
    /// </summary>
    public static void TakeScreenshot(string pFilePrefix)
    {
        var number = Host.Preferences.GetInt(ScreenshotNumberKey);
        string FileNameOf(int n) => string.Format("{0}_{1:0000}.png", pFilePrefix, n);
        while (OwnFile.KindAt(Path.Combine(Host.DataFolder, FileNameOf(number))) is not null) number++;
        var fileName = FileNameOf(number);
        var path = Path.Combine(Host.DataFolder, fileName);
        ScreenshotNotice.Tell(path, Host.Platform.SaveScreenshot(path));
        GenLog.LogWarning("Screenshot Taken: " + fileName);
        Host.Preferences.Set(ScreenshotNumberKey, number + 1);
    }

    public static void GetHardwareInfo(out string pMachineID, out string pMachineInfo)
    {
        var device = Host.Platform.Device;
        pMachineID = device.Identifier;
        pMachineInfo = device.Model + device.GraphicsVendor + device.Processor;
    }

    /// <summary>Whether a touch ended in this frame. Touches reach the game as the pointer.</summary>
    public static bool ScreenTap() => Host.Pointer.WentUp;

    /// <summary>Where one UI object stands in the space of another.</summary>
    public static Vector2 SwitchToUIRect(SceneObject pFromRectT, SceneObject pToRectT) => pToRectT.ToLocal(pFromRectT.Position);

    /// <summary>A routine that logs the address which a page of the form "...: address&lt;..." reports for this computer.</summary>
    public static IEnumerator<Wait> GetMyIp()
    {
        var request = WebText.Request(WebText.OwnAddressPageKey);
        yield return Wait.Until(() => request.IsCompleted);
        if (WebText.Reply(request) is not { Length: > 0 } reply) yield break;

        var start = reply.IndexOf(':') + 1;
        var end = reply.IndexOf('<', start);
        if (end >= 0) GenLog.Log("Own IP: " + reply[start..end]);
        else GenLog.LogWarning("GetMyIp(): {0}: {1}", "The page reports no address.", GenLog.StackHere);
    }
}
