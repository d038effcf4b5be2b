using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>One layout of a room: the fixed objects are always asked for, and the rest of the number is drawn from the pool.</summary>
public sealed record HOGData(SceneObject[] ObjectsFixed, SceneObject[] ObjectsRandomized, int NumObjectsToFind);

/// <summary>Chooses the objects to find. The others stay in the picture as clutter.</summary>
public sealed class HOGHandler : Component
{
    public SceneObject[] ObjectsAll = [];
    public HOGData[] mHOGData = [];

    readonly List<SceneObject> mObjectsInUse = [];
    readonly List<HOGSceneOBJI> mObjScripts = [];

    /// <summary>Those that are still to be found.</summary>
    public List<SceneObject> GetObjsInUse() => mObjectsInUse;

    /// <inheritdoc cref="GetObjsInUse"/>
    public List<HOGSceneOBJI> GetObjScriptsInUse() => mObjScripts;

    public int GetNumHogData() => mHOGData.Length;

    public void Init(int pLoadIx)
    {
        mObjectsInUse.Clear();
        mObjScripts.Clear();
        foreach (var item in Choose(mHOGData[pLoadIx])) Use(item.Get<HOGSceneOBJI>());
        foreach (var item in ObjectsAll)
        {
            var (script, isChosen) = (item.Get<HOGSceneOBJI>(), mObjectsInUse.Contains(item));
            script.ToggleEnable(isChosen);
            script.ToggleCollider(isChosen);
        }
    }

    protected override void OnStart() => this.Listen(GameEvents.HOGObjectPicked, picked =>
    {
        mObjectsInUse.Remove(picked.Data<SceneObject>());
        mObjScripts.Remove(picked.Data<SceneObject>().Get<HOGSceneOBJI>());
    });

    static List<SceneObject> Choose(HOGData layout)
    {
        List<SceneObject> chosen = [.. layout.ObjectsFixed.Take(layout.NumObjectsToFind)], pool = [.. layout.ObjectsRandomized];
        while (chosen.Count < layout.NumObjectsToFind && pool.Count > 0)
        {
            var drawn = Host.Random.Range(0, pool.Count);
            chosen.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }

        return chosen;
    }

    // Either fault would leave a word on the list that no click can strike out.
    void Use(HOGSceneOBJI script)
    {
        var id = script.mObjData.mId;
        var fault = script.PickedCopy is null ? "has no picked copy"
            : mObjScripts.Exists(other => other.mObjData.mId == id) ? "repeats an id"
            : null;
        if (fault is not null)
        {
            GenLog.LogError("{0}: Init(): The object [{1}] {2} and is left out.", nameof(HOGHandler), id, fault);
            return;
        }

        mObjectsInUse.Add(script.Object);
        mObjScripts.Add(script);
    }
}
