using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>The list of words still to find. It tells a picked copy where its word is, and announces when the last has gone.</summary>
public sealed class HOGListHandler : SceneSingleton<HOGListHandler>
{
    const int Rows = 2;

    public required SceneObject mObjGrid;
    public required Template PrefaHOGText;

    readonly Dictionary<string, TextObjToFind> mObjsToFind = [];

    /// <summary>-1 in a scene without a list.</summary>
    public static int GetNumObjectsLeftToFind() => mInstance?.mObjsToFind.Count ?? -1;

    public static void AnnounceAllFound() => GameEventManagerQz.EnqueueEvent(GameEvents.HOGObjectsAllFound, 1.2f);

    public void LoadHogListText(List<HOGSceneOBJI> pHOGSceneOBJs)
    {
        if (pHOGSceneOBJs.Count == 0) return;
        foreach (var old in mObjGrid.Children.ToArray()) old.Destroy();
        mObjsToFind.Clear();
        foreach (var item in pHOGSceneOBJs) AddWord(item.mObjData);

        // Arranged once and for all: a word that moved up to close a gap would dodge the object flying to it.
        var grid = mObjGrid.Get<GridLayout>();
        grid.Columns = (mObjsToFind.Count + Rows - 1) / Rows;
        grid.Arrange();
        grid.Enabled = false;
    }

    public TextObjToFind? GetHOGListText(string pId) => mObjsToFind.GetValueOrDefault(pId);

    public TextObjToFind? RemoveHOGListText(string pID) => mObjsToFind.Remove(pID, out var word) ? word : null;

    protected override void OnStart() => this.Listen(OnRequest, GameEvents.GetHOGListObjByID, GameEvents.RemoveHOGListObjByID);

    void AddWord(HOGSceneOBJI.SceneObjectData item)
    {
        if (mObjsToFind.ContainsKey(item.mId))
        {
            GenLog.LogError("{0}: LoadHogListText(): The id [{1}] is on the list already.", nameof(HOGListHandler), item.mId);
            return;
        }

        var word = mObjsToFind[item.mId] = PrefaHOGText.Copy(mObjGrid).Get<TextObjToFind>();
        word.text = Host.Texts[item.mName];
        word.After(0.4f, word.SetPivotAtTextCentre);
    }

    void OnRequest(GameEventQz request)
    {
        GenLog.Log("{0}.GameEventHandler(): {1}, Data {2}", nameof(HOGListHandler), request.mEventType, request.mEventData);
        var id = request.Item<string>(0);
        if (request.mEventType == GameEvents.GetHOGListObjByID)
        {
            GameEventManagerQz.EnqueueEvent(GameEvents.TakeHOGListObjText, new object?[] { id, GetHOGListText(id) });
        }
        else if (RemoveHOGListText(id) is { } word)
        {
            word.Fade(false, 0.3f, 0);
            if (mObjsToFind.Count == 0) AnnounceAllFound();
        }
    }
}
