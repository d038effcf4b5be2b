/*
 * Damages a copy of the library's shipped plan in one way per case and checks that reading it ends
 * in an InvalidDataException that names the plan.
 */
using System.Text.Json.Nodes;
using Highspire.MiniGames;

namespace Highspire.Tests.MiniGames;

public class RoomPlanTests
{
    // The library's first piece is its banner, which every layout asks for.
    [Theory]
    [InlineData("the text is cut off", null, "")]
    [InlineData("a piece is missing", "", "null")]
    [InlineData("a picture is not there", "Sprite", "\"library/Nothing\"")]
    [InlineData("a piece is far off the screen", "X", "1e30")]
    [InlineData("an object to find is clutter", "IsFindable", "false")]
    public void A_damaged_plan_is_refused_as_damaged_content(string damage, string? field, string value)
    {
        using var game = Play.Backstage();
        var library = Room.All[1];
        var plan = JsonNode.Parse(File.ReadAllText($"{HostSetup.ShippedContent}/{RoomPlan.FileOf(library)}.json"))!;
        var first = plan["Pieces"]!.AsArray();
        // An empty field name replaces the whole first piece, any other name replaces that field
        // in it, and null leaves the plan whole to be cut in half as text below. The values are
        // parsed as JSON, so a text needs its own quotes.
        if (field is "") first[0] = JsonNode.Parse(value);
        else if (field is not null) first[0]![field] = JsonNode.Parse(value);
        var text = plan.ToJsonString();
        Host.Resources.WriteText($"{RoomPlan.FileOf(library)}.json", field is null ? text[..(text.Length / 2)] : text);

        // Throws accepts this exact type only, so a parser's own exception passing through would
        // fail the test.
        var refusal = Assert.Throws<InvalidDataException>(() => RoomPlan.Of(library));
        Assert.True(refusal.Message.StartsWith("LibraryPlan cannot be used:", StringComparison.Ordinal), $"{damage}: {refusal.Message}");
    }
}
