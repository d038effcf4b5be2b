using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>An object to find. It vanishes at the first click, and its picked copy takes over.</summary>
public sealed class HOGSceneOBJPickable : HOGSceneOBJI
{
    const int Picked = 1;

    public override bool OnClick(HOGSceneOBJI pObj, Vector2 pWorldPos)
    {
        if (!mObjData.mEnabled || mObjData.mState == Picked) return false;

        GameEventManagerQz.EnqueueEvent(GameEvents.HOGObjectPicked, Object);
        if (mObjData.mEvents is [var first, ..] && PickedCopy is { } copy)
            GameEventManagerQz.EnqueueEvent(first, new object[] { this, pWorldPos, copy });
        Fade(false, 0.1f, 0);
        ToggleCollider(false);
        mObjData.mState = Picked;
        return true;
    }
}
