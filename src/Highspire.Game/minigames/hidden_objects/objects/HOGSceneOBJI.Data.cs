using System.Text.Json.Serialization;

namespace Highspire.MiniGames;

public abstract partial class HOGSceneOBJI
{
    public sealed class SceneObjectDataStatic
    {
        /// <summary>Linked objects; a findable object's first is its picked copy.</summary>
        public SceneObject[] mObjs = [];
    }

    /// <summary>An object's state, in its saved form.</summary>
    public sealed class SceneObjectData
    {
        public string mId = "";
        public int mCurCollider;
        public int mState;
        public float mStateTimer;

        /// <summary>The term of its word.</summary>
        public string mName = "";

        /// <summary>It is on the list of the layout in play.</summary>
        public bool mEnabled = true;

        /// <summary>The first is sent when it is picked.</summary>
        public string[] mEvents = [];

        public List<ObjDataString> mUserDataStr = [];
        public List<ObjDataInt> mUserDataInt = [];
    }

    public sealed class ObjDataString(string pId, string pVal)
    {
        public string mId = pId, mValue = pVal;

        public ObjDataString() : this("", "") { }
    }

    public sealed class ObjDataInt(string pId, int pVal)
    {
        public string mId = pId;
        public int mValue = pVal;

        public ObjDataInt() : this("", 0) { }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(HOGSceneOBJI.SceneObjectData))]
[JsonSerializable(typeof(RoomPlan))]
sealed partial class HiddenObjectJson : JsonSerializerContext;
