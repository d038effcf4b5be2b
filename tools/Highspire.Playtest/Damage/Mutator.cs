using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Highspire.Playtest;

/// <summary>Damages a file as a failing disk or a careless hand would, and tells what it did before the file is read.</summary>
sealed class Mutator(Dice dice)
{
    static readonly string[] OddValues =
    [
        "null", "0", "1", "2", "3", "4", "7", "8", "16", "31", "46", "47", "100", "-1", "-2",
        "2147483647", "-2147483648", "1e30", "1e99", "-1e99",
        "0.5", "true", "false", "\"\"", "\"{9}\"", "\"../../x\"", "\"<b>\\u0000\"", "[]", "[null]", "[-1]", "{}",
    ];

    static readonly string[] OddScraps = ["{", "}", "{7}", "\n", " ", "=", "-", "\"", "<", "99999999999", "\0", "\uFEFF", "я"];

    readonly List<string> changes = [];

    /// <summary>What was done, for the report of a failure.</summary>
    public string Changes => string.Join("; ", changes);

    /// <summary>Mostly leaves it well-formed, so that the odd values get past the parser and into the game.</summary>
    public byte[] Json(string file, byte[] whole)
    {
        if (dice.OneIn(5)) return Bytes(file, whole);
        var root = JsonNode.Parse(whole)!;
        for (var left = dice.Range(1, 5); left > 0; left--) Change(file, root);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    public byte[] Bytes(string file, byte[] whole)
    {
        // Headers hold most of what a reader trusts.
        var at = dice.Range(0, dice.OneIn(3) ? Math.Min(whole.Length, 200) : whole.Length);
        var end = Math.Min(whole.Length, at + dice.Range(1, dice.OneIn(2) ? 3 : 600));
        var noise = whole[at..end].Select(_ => (byte)dice.Range(0, 256));
        (string What, byte[] Result) change = dice.Range(0, 13) switch
        {
            0 => ("emptied", []),
            < 3 => ("cut off", whole[..at]),
            < 5 => ("zeroed", [.. whole[..at], .. new byte[end - at], .. whole[end..]]),
            < 7 => ("left out", [.. whole[..at], .. whole[end..]]),
            < 8 => ("repeated", [.. whole[..end], .. whole[at..]]),
            < 10 => Added(dice.Pick(OddScraps)),
            _ => ("scrambled", [.. whole[..at], .. noise, .. whole[end..]]),
        };
        Tell(file, $"bytes {at} to {end} {change.What}");
        return change.Result;

        (string, byte[]) Added(string scrap) =>
            ($"had {JsonSerializer.Serialize(scrap)} put before them", [.. whole[..at], .. Encoding.UTF8.GetBytes(scrap), .. whole[at..]]);
    }

    // Walking down from the top gives a lone field as good a chance as a list of hundreds.
    void Change(string file, JsonNode parent)
    {
        var count = parent switch { JsonObject fields => fields.Count, JsonArray items => items.Count, _ => 0 };
        if (count == 0) return;
        var index = dice.Range(0, count);
        if (parent[index] is JsonObject or JsonArray && dice.Range(0, 7) > 0)
        {
            Change(file, parent[index]!);
            return;
        }

        var (place, value) = (parent[index]?.GetPath(), dice.OneIn(8) ? null : OddValueFor(parent[index]));
        Tell(file, $"{place} = {value ?? "nothing"}");
        if (value is not null) parent[index] = JsonNode.Parse(value);
        else if (parent is JsonArray items) items.RemoveAt(index);
        else parent.AsObject().RemoveAt(index);
    }

    void Tell(string file, string change)
    {
        changes.Add($"{file}: {change}");
        Workers.Tell($"damaged {changes[^1]}");
    }

    string OddValueFor(JsonNode? old)
    {
        var alike = Array.FindAll(OddValues, value => JsonNode.Parse(value)?.GetValueKind() == old?.GetValueKind());
        return dice.Pick(dice.OneIn(8) ? OddValues : alike);
    }
}
