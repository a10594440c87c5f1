/*
 * Checks the way of a level layout from its JSON file to a tree of pieces and back to text, and
 * how damaged files are turned away. LevelLayoutLoader turns a file into records,
 * LevelLayoutBuilder makes pieces of them, LayoutRig.RecordsOf reads records back from the pieces,
 * and Json_EditPrefab.WriteArray writes them as text. The tests write their own layouts through
 * the rig's paths and find the reasons for a refusal in the host's log.
 */
using System.Numerics;
using System.Text;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

public sealed class LevelLayoutFileTests : IDisposable
{
    private readonly LayoutRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [MemberData(nameof(Island1))]
    [MemberData(nameof(Island2))]
    [MemberData(nameof(Island3))]
    [MemberData(nameof(Island6))]
    public void A_shipped_layout_builds_and_saves_back_to_the_same_text(string key)
    {
        string text = File.ReadAllText(m_rig.LayoutPath(key));
        GameObject layout = m_rig.Show(key);

        // Comparing the text rather than the records also pins the order of the keys, the number
        // format and any extra keys.
        Assert.Equal(text, Json_EditPrefab.WriteArray(LayoutRig.RecordsOf(layout)));
        Assert.Equal(key, layout.Name);
        // Every record must have become a child of the layout; a piece left out for want of a
        // template would make the count smaller.
        Assert.Equal(LevelLayoutLoader.Parse(text, out _)!.Count, layout.Transform.ChildCount);
    }

    /// <summary>
    /// Hands the rig's keys to the theories, so each layout runs and fails as a case of its own.
    /// </summary>
    public static TheoryData<string> Island1() => new(LayoutRig.Island1);

    public static TheoryData<string> Island2() => new(LayoutRig.Island2);

    public static TheoryData<string> Island3() => new(LayoutRig.Island3);

    public static TheoryData<string> Island6() => new(LayoutRig.Island6);

    [Fact]
    public void Records_keep_all_their_keys_in_order_and_write_doubles_of_the_engines_floats()
    {
        var record = new Json_EditPrefab { type = EditPrefabType.turret, pieceId = 7, pieceName = "Level/PlayerStart", posX = 3f, posY = 1.1f, posZ = -13f };

        string text = Json_EditPrefab.WriteArray(new[] { record })!;

        // Fields are doubles filled from floats: 1.1f widens to 1.1000000238418579 and is written
        // with 15 significant digits as 1.10000002384186. Whole values keep their ".0", and the
        // enum is written as its number.
        Assert.StartsWith("[{\"type\":30,\"pieceId\":7,\"pieceName\":\"Level/PlayerStart\",\"description\":\"\",\"posX\":3.0,\"posY\":1.10000002384186,\"posZ\":-13.0,\"rotZ\":0.0,\"isFlipped\":false,", text);
        Assert.EndsWith(",\"useFrozen\":false,\"dirX\":0.0,\"dirY\":0.0}]", text);
        // Pins the number of keys, so a field added to or dropped from the record fails here.
        Assert.Equal(37, record.ToNode().Count);
    }

    [Fact]
    public void Records_are_filled_by_key_missing_keys_keep_defaults_and_extra_keys_travel_through_a_save()
    {
        // The keys are out of order, most are missing, 99 is no ordinary type, and "later" and
        // "pathPoints" have no field in the record.
        const string text = "[{\"pieceName\":\"Level/Ground_meadow\",\"posY\":-2.5,\"type\":99,\"later\":{\"a\":[1,2]},"
            + "\"pathPoints\":[0.0,1.0,4.0,2.0,9.0,2.0]}]";

        List<Json_EditPrefab> records = LevelLayoutLoader.Parse(text, out string? error)!;

        Assert.Null(error);
        Json_EditPrefab record = Assert.Single(records);
        // An unknown type number is kept as it is rather than refused, and the missing posX and
        // isFlipped fall back to 0 and false.
        Assert.Equal(((EditPrefabType)99, -2.5, 0.0, false), (record.type, record.posY, record.posX, record.isFlipped));
        GameObject layout = LevelLayoutBuilder.Build("t", records, null);
        EditPrefab_TerrainPath piece = layout.GetInChildren<EditPrefab_TerrainPath>(includeInactive: true)!;
        // The flat list is read as pairs of x and y, so its six numbers make three points.
        Assert.Equal(new[] { new Vector2(0f, 1f), new Vector2(4f, 2f), new Vector2(9f, 2f) }, piece.terrainPath!.Points);
        string saved = Json_EditPrefab.WriteArray(LayoutRig.RecordsOf(layout))!;
        // Extra keys follow the record's last own key, dirY, in the order in which they were read,
        // nested values included.
        Assert.EndsWith(",\"dirY\":0.0,\"later\":{\"a\":[1,2]},\"pathPoints\":[0.0,1.0,4.0,2.0,9.0,2.0]}]", saved);
        Assert.Contains("\"type\":99,", saved);
    }

    [Fact]
    public void A_flipped_turned_piece_is_placed_so_and_saves_its_turn_back()
    {
        var record = new Json_EditPrefab { type = EditPrefabType.basic, pieceName = LevelPieceTemplates.Destination, posX = 2, rotZ = 90, isFlipped = true };

        GameObject layout = LevelLayoutBuilder.Build("t", new[] { record }, null);
        Json_EditPrefab back = LayoutRig.RecordsOf(layout)[0];

        // The turn has been through the engine's rotation and may come back slightly off 90, so it
        // is rounded to three decimals before the exact comparison.
        Assert.Equal((90.0, true, 2.0), (Math.Round(back.rotZ, 3), back.isFlipped, back.posX));
    }

    /// <summary>
    /// Each case gives a key, the file's text and a part of the expected warning. A null text means
    /// that no file is written, so the loader must refuse the key itself or find nothing under it.
    /// </summary>
    [Theory]
    [InlineData("9_9", null, "there is no file")]
    [InlineData("../1_1", null, "not a level key")]
    [InlineData("1_1/../../x", null, "not a level key")]
    [InlineData("broken", "[{\"type\":10,", "unreadable")]
    [InlineData("object", "{\"type\":10}", "its root is not an array")]
    [InlineData("number", "[1,2]", "record 0 is not an object")]
    [InlineData("twice", "[{\"type\":10,\"pieceId\":3,\"pieceId\":4}]", "names a key twice")]
    [InlineData("wrongkind", "[{\"posX\":\"3\"}]", "\"posX\" does not hold a number")]
    [InlineData("notint", "[{\"type\":10.5}]", "\"type\" does not hold a whole number")]
    [InlineData("far", "[{\"posX\":1e300}]", "\"posX\" is out of range")]
    [InlineData("twice", "[{\"posX\":1,\"posX\":2}]", "names a key twice")]
    [InlineData("deep", "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", "unreadable")]
    public void A_layout_that_is_missing_malformed_or_hostile_logs_one_line_and_counts_as_none(string key, string? text, string reason)
    {
        // Emptied so that the single warning counted below can only come from this case.
        m_rig.Play.Host.Log.Clear();
        // A key with a slash or a dot would lead to another path, so a text for it would go under
        // 1_9. Such cases have no text here, and the loader is still given the key as it stands.
        string fileKey = key.Contains('/') || key.Contains('.') ? "1_9" : key;
        if (text != null)
        {
            m_rig.WriteLayout(fileKey, text);
        }

        Assert.Null(LevelLayoutLoader.Read(key == fileKey ? key : key));

        LogEntry line = Assert.Single(m_rig.Play.Host.Log.Entries, e => e.Kind == LogKind.Warning);
        Assert.Contains(reason, line.Text);
    }

    [Fact]
    public void A_huge_layout_is_refused_unread_and_a_missing_template_leaves_out_only_its_piece()
    {
        // The spaces fill the limit and the two brackets take the file 2 bytes past it. The
        // content would otherwise be a valid empty array, so only the size can be the reason for
        // the refusal.
        m_rig.WriteLayout("big", "[" + new string(' ', (int)LevelLayoutLoader.MaxFileBytes) + "]");
        Assert.Null(LevelLayoutLoader.Read("big"));
        Assert.Contains(m_rig.Play.Host.Log.Entries, e => e.Text.Contains("bigger than"));

        // The first name has no template, the second is not a template name at all, and only the
        // third can be built.
        var records = new[]
        {
            new Json_EditPrefab { pieceName = "Level/NoSuchPiece" },
            new Json_EditPrefab { pieceName = "../../etc/passwd" },
            new Json_EditPrefab { pieceName = LevelPieceTemplates.Destination },
        };
        GameObject layout = LevelLayoutBuilder.Build("t", records, null);
        // The record had no description, yet the piece reads back with DestinationName, which
        // shows that the one piece left is the third.
        Assert.Equal(LevelLayoutBuilder.DestinationName, Assert.Single(LayoutRig.RecordsOf(layout)).description);
        Assert.Contains(m_rig.Play.Host.Log.Entries, e => e.Text.Contains("there is no template \"Level/NoSuchPiece\""));
        Assert.Contains(m_rig.Play.Host.Log.Entries, e => e.Text.Contains("is not a template name"));
    }

    [Fact]
    public void Thousands_of_mutated_layout_files_never_crash_the_loader_or_the_builder()
    {
        string original = File.ReadAllText(m_rig.LayoutPath("1_2"));
        // A fixed seed gives the same mutations on each run, so a failure can be repeated.
        var random = new Random(26);
        // Fragments that break the structure, go beyond a double's range, give a path an odd count
        // of numbers, or name a bad piece. The lone surrogate is no valid text, and the UTF-8
        // encoder writes a replacement character for it.
        string[] inserts = { "\"", "[", "]", "{", "}", ",", ":", "-", "1e309", "null", "true", "\\u0000", "\"pathPoints\":[1,2,3]", "\"pieceName\":\"..\"", "9999999", "\uD800" };
        int built = 0;
        for (int round = 0; round < 3000; round++)
        {
            var text = new StringBuilder(original);
            int edits = 1 + random.Next(4);
            for (int e = 0; e < edits; e++)
            {
                int at = random.Next(text.Length);
                switch (random.Next(4))
                {
                    case 0:
                        // The length is cut to what is left after the position, because Remove
                        // throws when it would reach past the end.
                        text.Remove(at, Math.Min(1 + random.Next(20), text.Length - at));
                        break;
                    case 1:
                        text.Insert(at, inserts[random.Next(inserts.Length)]);
                        break;
                    case 2:
                        text[at] = (char)random.Next(32, 127);
                        break;
                    default:
                        // Cuts the text off at the position; the edits that follow work on what
                        // remains.
                        text.Length = at;
                        break;
                }
            }
            byte[] bytes = Encoding.UTF8.GetBytes(text.ToString());
            // One file in four also gets a byte from 0x80 to 0xFF, which can break the UTF-8
            // itself, something edits to the text cannot do. An empty file has no byte to replace.
            if (bytes.Length > 0 && random.Next(4) == 0)
            {
                bytes[random.Next(bytes.Length)] = (byte)random.Next(0x80, 0x100);
            }
            File.WriteAllBytes(m_rig.LayoutPath("fuzz"), bytes);
            var parent = new GameObject(LevelLayoutBuilder.LevelParentName);
            if (LevelLayoutBuilder.BuildInto(parent, "fuzz") != null)
            {
                built++;
            }
            // Destroyed within the round, so that up to 3000 layouts do not pile up in the scene.
            EngineObject.DestroyImmediate(parent);
        }
        // Both outcomes must occur. With 0 built the builder would hardly have been tested, and
        // with 3000 no file would have been refused.
        Assert.InRange(built, 1, 2999);
        // Warnings are the expected answer to a bad file; only errors and exceptions count as a
        // failure.
        Assert.DoesNotContain(m_rig.Play.Host.Log.Entries, e => e.Kind is LogKind.Exception or LogKind.Error);
    }

    [Fact]
    public void A_layout_file_edited_after_one_build_shows_the_edit_at_the_next_build()
    {
        string text = File.ReadAllText(m_rig.LayoutPath("1_1"));
        GameObject first = LevelLayoutBuilder.BuildInto(new GameObject("LevelParent"), "1_1")!;
        Assert.NotNull(first.Transform.FindChild(LevelLayoutBuilder.DestinationName));

        // Gives the destination a name without a template. The piece can only vanish from the
        // second build if the file is read again rather than taken from the first.
        m_rig.WriteLayout("1_1", text.Replace("\"pieceName\":\"Level/Destination\"", "\"pieceName\":\"Level/Gone\""));
        var parent = new GameObject("LevelParent");
        GameObject second = LevelLayoutBuilder.BuildInto(parent, "1_1")!;

        Assert.Null(second.Transform.FindChild(LevelLayoutBuilder.DestinationName));
        Assert.Equal(1, parent.Transform.ChildCount);
    }
}
