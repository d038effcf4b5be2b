namespace Highspire.MiniGames;

/// <summary>A part of a room's picture: the background, a findable object or its picked copy.</summary>
public abstract partial class HOGSceneOBJI : Component
{
    public SceneObjectDataStatic mObjDataStatic = new();
    public SceneObjectData mObjData = new();

    public SceneObject? PickedCopy => mObjDataStatic.mObjs.FirstOrDefault();

    public virtual string GetSaveData() => Json.WriteCompact(mObjData, HiddenObjectJson.Default.SceneObjectData);

    public virtual void LoadSaveData(string pVars) => mObjData = Json.Read(pVars, HiddenObjectJson.Default.SceneObjectData);

    /// <summary>Answers whether the click was taken.</summary>
    public virtual bool OnClick(HOGSceneOBJI pObj, Vector2 pWorldPos) => false;

    public virtual void Fade(bool pFadeIn, float pFadeTimer, float pDelay) => Object.TweenAlpha(pFadeIn ? 1 : 0, pFadeTimer).After(pDelay);

    public virtual void ToggleEnable(bool pEnable) => mObjData.mEnabled = pEnable;

    public virtual void ToggleCollider(bool pEnable) => Object.Find<Collider>()?.Enabled = pEnable;

    public virtual void StoreUserData(string pVariableName, string pData)
    {
        var (entry, index) = (new ObjDataString(pVariableName, pData), GetIndex(pVariableName));
        if (index < 0) mObjData.mUserDataStr.Add(entry);
        else mObjData.mUserDataStr[index] = entry;
    }

    /// <summary>The place of a stored text, or -1.</summary>
    public int GetIndex(string pVariableName) => mObjData.mUserDataStr.FindIndex(entry => entry.mId == pVariableName);

    public string GetUserData(string pVariableName) => mObjData.mUserDataStr.ElementAtOrDefault(GetIndex(pVariableName))?.mValue ?? "";
}

/// <summary>The room itself, which takes no clicks.</summary>
public sealed class HOGSceneBG : HOGSceneOBJI;
