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
        /// <summary>The most letters that a name may have, as the prompt takes it and wherever else it comes from.</summary>
        public const int LongestName = 20;

        public string mPlayerName = "";

        /// <summary>Written for whoever reads the list; the game works it out from the name, whatever the file says.</summary>
        public string mSaveFileName = "";

        public static PlayerProfileData Of(string name, string dataFolder) =>
            new() { mPlayerName = name, mSaveFileName = $"{dataFolder}/{Framework.GenMiscHelpers.Md5(name)}.json" };

        /// <summary>The name cut to <see cref="LongestName"/>, and never in the middle of a letter.</summary>
        public static string WithinLimit(string name) =>
            name.Length <= LongestName ? name : name[..(char.IsHighSurrogate(name[LongestName - 1]) ? LongestName - 1 : LongestName)];
    }
}
