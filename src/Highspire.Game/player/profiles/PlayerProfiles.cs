using System.Text.Json.Serialization;

namespace Highspire.Player;

public sealed partial class PlrProfileManager
{
    /// <summary>The profile list. The fields, in this order, are its file.</summary>
    public sealed class PlayerProfiles
    {
        [JsonConverter(typeof(ReadablePlayers))]
        public List<PlayerProfileData> mPlayers = [];

        [JsonConverter(typeof(ReadableName))]
        public string mCurrentPlayer = "";
    }

    public sealed class PlayerProfileData
    {
        public string mPlayerName = "";

        /// <summary>Written for whoever reads the list; the game works it out from the name, whatever the file says.</summary>
        public string mSaveFileName = "";

        public static PlayerProfileData Of(string name, string dataFolder) =>
            new() { mPlayerName = name, mSaveFileName = $"{dataFolder}/{Framework.GenMiscHelpers.Md5(name)}.json" };
    }
}
