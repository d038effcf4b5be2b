using System.Text;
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

        /// <summary>
        /// Written for whoever reads the list and for the game, which follows it only to a save in the data folder that names
        /// this player (under another form of the name, say), and otherwise works it out from the name.
        /// </summary>
        public string mSaveFileName = "";

        public static PlayerProfileData Of(string name, string dataFolder) =>
            new() { mPlayerName = name, mSaveFileName = $"{dataFolder}/{Framework.GenMiscHelpers.Md5(name)}.json" };

        /// <summary>
        /// The name as the prompt would have taken it, wherever it comes from: in one form for letters that can be written in two
        /// (an accent joined to its letter, or after it), without what the prompt refuses (what the fonts do not draw, controls,
        /// marks that turn text about, halves of pairs), and cut to <see cref="LongestName"/>. Names are held and compared so.
        /// </summary>
        public static string AsThePromptTakes(string name)
        {
            var joined = Engine.Text.JoinedLetters.Of(name);
            var taken = new StringBuilder(Math.Min(joined.Length, LongestName));
            foreach (var letter in joined)
            {
                if (taken.Length == LongestName) break;
                if (Engine.UI.TextField.Takes(letter, Theme.TextStyles.Body.Face)) taken.Append(letter);
            }

            return taken.ToString();
        }
    }
}
