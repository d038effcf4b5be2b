/*
 * Keeps one unreadable part of the stored profile list from costing the rest when the list is
 * loaded. The two converters are attached by attribute to the fields of PlayerProfiles, so the
 * serializer calls them as it reads or writes that record. On reading they drop or blank what does
 * not fit; on writing they add nothing of their own.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Highspire.Player;

public sealed partial class PlrProfileManager
{
    /// <summary>Reads the players of the list that can be read and leaves out the others, so that one bad entry costs one player.</summary>
    internal sealed class ReadablePlayers : JsonConverter<List<PlayerProfileData>>
    {
        public override List<PlayerProfileData> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("The players are not a list.");
            var entry = options.GetTypeInfo(typeof(PlayerProfileData));
            List<PlayerProfileData> players = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                // Takes the whole entry off the reader before it is interpreted, so a failure
                // below leaves the reader at the entry's end and the loop goes on with the next.
                // Broken JSON syntax throws here, outside the try, and ends the whole read.
                using var player = JsonDocument.ParseValue(ref reader);
                try
                {
                    // A null entry fails the pattern and is dropped without a warning.
                    if (player.Deserialize(entry) is PlayerProfileData readable) players.Add(readable);
                }
                catch (JsonException error)
                {
                    Framework.GenLog.LogWarning("{0}: LoadPlrProfiles(): A player cannot be read and is left out: {1}",
                        ClassName, error.Message);
                }
            }

            return players;
        }

        /// <summary>
        /// The converter is set on the field, not in the options, so this type info is the list's
        /// ordinary one and the call does not come back here.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, List<PlayerProfileData> players, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, players, options.GetTypeInfo(typeof(List<PlayerProfileData>)));
    }

    /// <summary>A name that cannot be read is no name.</summary>
    internal sealed class ReadableName : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return reader.GetString() ?? "";
            }
            catch (InvalidOperationException)
            {
                // A number such as 5 makes GetString throw and ends here; the empty name matches
                // no player, so none is current.
                return "";
            }
        }

        public override void Write(Utf8JsonWriter writer, string name, JsonSerializerOptions options) => writer.WriteStringValue(name);
    }
}
