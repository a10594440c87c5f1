/*
 * Checks how JsonRecords.Read fills plain classes from JSON text, with nested objects, lists,
 * enums and defaults. The small record classes serve as targets, and their public fields are
 * matched with keys by exact, case-sensitive name. A document gives either a complete object or
 * null with one logged warning. UnknownKeys decides whether a key without a field is passed over
 * or makes the whole document fail.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Engine.Tests.Serialization;

public class JsonRecordsTests
{
    /// <summary>
    /// JSON carries these members as numbers; the text "Turret" is refused for such a field.
    /// </summary>
    public enum PieceKind
    {
        Basic = 10,
        Turret = 30,
    }

    public sealed class Colour
    {
        public int r;
        public int g;
        public int b;
        public int a;
    }

    /// <summary>
    /// The mixed capitals matter, since the keys in the JSON must have the same spelling as these
    /// fields.
    /// </summary>
    public sealed class Item
    {
        public int AppID;
        public bool RandomAd;
        public string? IconAdTexName;
    }

    public sealed class Document
    {
        public int Type;
        public Colour? BGColor;
        public List<int> PosterList = new();
        public List<Item> ADItemMessages = new();
    }

    public sealed class Piece
    {
        public PieceKind type;
        public int pieceId;
        public string pieceName = string.Empty;
        public double posX;
        public float scale = 1f;
        public bool isFlipped;
    }

    [Fact]
    public void Nested_objects_and_arrays_of_integers_and_objects_are_filled_by_exact_field_name()
    {
        // The null between the two items stays in the list as an element, so the count is 3 and
        // AppID 4 sits at index 2.
        const string text = "{\"Type\":1,\"BGColor\":{\"r\":255,\"g\":128,\"b\":0,\"a\":255},\"PosterList\":[3,1,2],"
            + "\"ADItemMessages\":[{\"AppID\":3,\"RandomAd\":true,\"IconAdTexName\":\"icon3\"},null,{\"AppID\":4}]}";

        Document? doc = JsonRecords.Read<Document>(text);

        Assert.NotNull(doc);
        Assert.Equal(1, doc.Type);
        Assert.Equal(128, doc.BGColor!.g);
        Assert.Equal(new[] { 3, 1, 2 }, doc.PosterList);
        Assert.Equal(3, doc.ADItemMessages.Count);
        Assert.Equal("icon3", doc.ADItemMessages[0].IconAdTexName);
        Assert.Null(doc.ADItemMessages[1]);
        Assert.False(doc.ADItemMessages[2].RandomAd);
    }

    /// <summary>
    /// Numbers must suit the field: 1.0 is refused for an int, 1e39 exceeds the float maximum of
    /// about 3.4e38, and 1e400 is beyond double. Quoted numbers are refused too, even "NaN". "Type"
    /// fails under Refuse because the field is "type", whereas "colour" shows that the same unknown
    /// key passes under Ignore.
    /// </summary>
    [Theory]
    [InlineData("{}", UnknownKeys.Ignore, true)]
    [InlineData("{}", UnknownKeys.Refuse, true)]
    [InlineData("{\"type\":30,\"pieceId\":5}", UnknownKeys.Refuse, true)]
    [InlineData("{\"type\":99}", UnknownKeys.Refuse, true)]
    [InlineData("{\"type\":30,\"colour\":1}", UnknownKeys.Ignore, true)]
    [InlineData("{\"type\":30,\"colour\":1}", UnknownKeys.Refuse, false)]
    [InlineData("{\"Type\":30}", UnknownKeys.Refuse, false)]
    [InlineData("{\"pieceId\":1.0}", UnknownKeys.Ignore, false)]
    [InlineData("{\"pieceId\":\"5\"}", UnknownKeys.Ignore, false)]
    [InlineData("{\"posX\":\"2.5\"}", UnknownKeys.Ignore, false)]
    [InlineData("{\"posX\":\"NaN\"}", UnknownKeys.Ignore, false)]
    [InlineData("{\"scale\":1e39}", UnknownKeys.Ignore, false)]
    [InlineData("{\"posX\":1e400}", UnknownKeys.Ignore, false)]
    [InlineData("{\"type\":\"Turret\"}", UnknownKeys.Ignore, false)]
    [InlineData("{\"isFlipped\":1}", UnknownKeys.Ignore, false)]
    [InlineData("{\"pieceName\":\"a\"", UnknownKeys.Ignore, false)]
    [InlineData("[]", UnknownKeys.Ignore, false)]
    [InlineData("", UnknownKeys.Ignore, false)]
    public void A_document_reads_whole_or_not_at_all(string text, UnknownKeys unknownKeys, bool readable)
    {
        var host = new Host();

        Piece? piece = JsonRecords.Read<Piece>(text, unknownKeys);

        Assert.Equal(readable, piece != null);
        // A refused document logs a single warning, and a readable one logs none, even when it
        // ignored a key.
        Assert.Equal(readable ? 0 : 1, host.Log.OfKind(LogKind.Warning).Count());
    }

    [Fact]
    public void Missing_keys_keep_defaults_and_an_enum_number_without_a_member_still_loads()
    {
        // Only two keys are given, so scale and pieceName must keep what their field initialisers
        // set, 1 and the empty string.
        Piece? piece = JsonRecords.Read<Piece>("{\"type\":99,\"posX\":2.5}", UnknownKeys.Refuse);

        Assert.Equal((PieceKind)99, piece!.type);
        Assert.Equal(2.5, piece.posX);
        Assert.Equal(1f, piece.scale);
        Assert.Equal(string.Empty, piece.pieceName);
    }

    [Fact]
    public void A_list_of_records_reads_from_an_array()
    {
        // The target type may itself be a list, in which case the root of the text is an array;
        // the first element leaves pieceName out and still passes Refuse.
        List<Piece>? pieces = JsonRecords.Read<List<Piece>>("[{\"type\":10},{\"type\":30,\"pieceName\":\"turret\"}]", UnknownKeys.Refuse);

        Assert.Equal(new[] { PieceKind.Basic, PieceKind.Turret }, pieces!.Select(p => p.type));
    }
}
