/*
 * Pins down the exact text that JsonText produces, character by character, for numbers, strings
 * and lists of records. Doubles are limited to 15 significant digits, strings come out as
 * printable ASCII, and a record's keys follow its field order. The last test closes the circle by
 * parsing written text and writing it again through JsonTree and through JsonNode.
 */
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Engine.Tests.Serialization;

public class JsonTextTests
{
    /// <summary>
    /// The order of these fields is the order of keys in the expected text, so moving one changes
    /// the output.
    /// </summary>
    public sealed class Record
    {
        public JsonRecordsTests.PieceKind type = JsonRecordsTests.PieceKind.Turret;
        public int pieceId = 7;
        public string pieceName = "turret";
        public double posX;
        public bool isFlipped = true;
    }

    /// <summary>
    /// A whole number gets ".0" unless it has an exponent, and negative zero keeps its sign.
    /// 123456789012345678 has 18 digits, so it is rounded to 15 and becomes 1.23456789012346E+17.
    /// </summary>
    [Theory]
    [InlineData(3.0, "3.0")]
    [InlineData(-2.0, "-2.0")]
    [InlineData(0.0, "0.0")]
    [InlineData(-0.0, "-0.0")]
    [InlineData(1e-5, "1E-05")]
    [InlineData(1e20, "1E+20")]
    [InlineData(123456789012345678.0, "1.23456789012346E+17")]
    [InlineData(0.5, "0.5")]
    public void Doubles_are_written_in_g15_with_a_point_or_an_exponent(double value, string expected)
    {
        Assert.Equal(expected, JsonText.FormatDouble(value));
    }

    [Fact]
    public void Floats_are_written_as_the_exact_double_they_widen_to()
    {
        // Widened to double, 1.1f is about 1.1000000238418579, which 15 digits round to
        // 1.10000002384186 and not to 1.1.
        Assert.Equal("1.10000002384186", JsonText.Write(1.1f));
        Assert.Equal("9.99999974737875E-06", JsonText.Write(1e-5f));
        Assert.Equal("3.0", JsonText.Write(3f));
    }

    [Theory]
    [InlineData("plain", "\"plain\"")]
    [InlineData("a\"b\\c", "\"a\\\"b\\\\c\"")]
    [InlineData("<a&b'+>", "\"<a&b'+>\"")]
    [InlineData("关卡", "\"\\u5173\\u5361\"")]
    [InlineData("é\n\t\u007f", "\"\\u00e9\\u000a\\u0009\\u007f\"")]
    [InlineData("😀", "\"\\ud83d\\ude00\"")]
    public void Strings_escape_quotes_backslashes_and_everything_outside_printable_ascii(string value, string expected)
    {
        Assert.Equal(expected, JsonText.Quote(value));
    }

    [Fact]
    public void A_record_list_is_one_compact_line_with_keys_in_field_order()
    {
        var records = new List<Record> { new() { posX = 3 }, new() { pieceName = "弹簧", posX = 1.1f, isFlipped = false } };

        string? text = JsonText.Write(records);

        Assert.Equal(
            "[{\"type\":30,\"pieceId\":7,\"pieceName\":\"turret\",\"posX\":3.0,\"isFlipped\":true},"
            + "{\"type\":30,\"pieceId\":7,\"pieceName\":\"\\u5f39\\u7c27\",\"posX\":1.10000002384186,\"isFlipped\":false}]",
            text);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void A_non_finite_number_is_refused(double value)
    {
        var host = new Host();

        // The first record is valid, yet one bad number in the second makes the result null for
        // the whole list.
        Assert.Null(JsonText.Write(new List<Record> { new(), new() { posX = value } }));
        Assert.True(host.Log.Contains("not finite"));
    }

    [Fact]
    public void The_node_tree_of_the_writer_text_writes_the_same_text_again()
    {
        // Negative zero, an exponent and escaped text are values whose spelling could easily
        // change on the way through a parser.
        string text = JsonText.Write(new List<Record> { new() { posX = -0.0 }, new() { posX = 1e-5, pieceName = "a\"关" } })!;

        JsonTree? tree = JsonTree.Parse(text);

        Assert.Equal(text, tree!.ToString());
        Assert.Equal(text, JsonText.Write(JsonNode.Parse(text)));
    }
}
