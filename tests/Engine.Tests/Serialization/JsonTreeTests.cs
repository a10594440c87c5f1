/*
 * Checks reading JSON as a tree of nodes, for answers whose shape is not certain. Lookups on
 * absent keys give empty nodes instead of null, so a chain of keys needs no checks between its
 * steps. Parse accepts any valid JSON, while ParseObject also demands an object at the root; both
 * report failure as null plus a warning.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Engine.Tests.Serialization;

public class JsonTreeTests
{
    /// <summary>
    /// The code is a number and the count is the same digits in a string, which lets the tests tell
    /// the two apart.
    /// </summary>
    private const string Answer = "{\"code\":200,\"message\":\"ok\",\"date\":\"2024-05-01\",\"count\":\"200\","
        + "\"data\":[{\"actionName\":\"春节\",\"actionType\":2},{\"actionName\":\"夏天\"}],\"history\":[]}";

    [Fact]
    public void Keys_give_values_and_missing_keys_give_empty_nodes()
    {
        JsonTree tree = JsonTree.ParseObject(Answer)!;

        Assert.Equal(200, tree["code"].AsInt);
        Assert.Equal("2024-05-01", tree["date"].Value);
        Assert.True(tree["nothing"].IsMissing);
        Assert.Equal("", tree["nothing"].Value);
        // Indexing a missing node gives another missing node, and AsInt of that is 0.
        Assert.Equal(0, tree["nothing"]["deeper"].AsInt);
        Assert.Empty(tree["nothing"].Elements);
        Assert.Equal(new[] { "春节", "夏天" }, tree["data"].Elements.Select(e => e["actionName"].Value));
        Assert.Equal(new[] { 2, 0 }, tree["data"].Elements.Select(e => e["actionType"].AsInt));
        Assert.Empty(tree["history"].Elements);
    }

    [Fact]
    public void A_number_in_a_string_is_no_integer()
    {
        JsonTree tree = JsonTree.ParseObject(Answer)!;

        Assert.False(tree["count"].TryGetInt(out _));
        Assert.Equal(0, tree["count"].AsInt);
        Assert.Equal("200", tree["count"].Value);
        // The rule holds in the other direction as well: Value of a number is empty, not its
        // digits.
        Assert.Equal("", tree["code"].Value);
    }

    [Theory]
    [InlineData("[1,2]", true, false)]
    [InlineData("\"text\"", true, false)]
    [InlineData("42", true, false)]
    [InlineData("{\"a\":", false, false)]
    [InlineData("<html>502 Bad Gateway</html>", false, false)]
    [InlineData("", false, false)]
    [InlineData("{}", true, true)]
    public void Parse_errors_and_non_object_answers_are_reported_never_thrown(string text, bool parses, bool isAnswer)
    {
        var host = new Host();

        JsonTree? tree = JsonTree.Parse(text);
        JsonTree? answer = JsonTree.ParseObject(text);

        Assert.Equal(parses, tree != null);
        Assert.Equal(isAnswer, answer != null);
        // Both calls above may warn. Broken text fails in each, giving 2; "[1,2]" parses but is no
        // object, giving 0 + 1 = 1; "{}" gives 0.
        Assert.Equal((parses ? 0 : 2) + (parses && !isAnswer ? 1 : 0), host.Log.OfKind(LogKind.Warning).Count());
    }
}
