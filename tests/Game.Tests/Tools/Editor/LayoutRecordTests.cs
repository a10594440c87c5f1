/*
 * Checks Json_EditPrefab in both directions: as text, through WriteArray and TryReadArray, and as
 * a piece, through LevelLayoutBuilder and the constructor that takes an EditPrefab. ReadBack and
 * Placed wrap the reading and building halves, so a test can chain them into a full round trip.
 * Tests that look at the log clear it first, so that they see only the lines of the call under
 * test. The exact key order and number format are pinned here, and a change to either shows up as
 * a failed comparison.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The layout record: the one text the game and the editor write, and what a record gives back to a piece.</summary>
public class LayoutRecordTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>
    /// Expects exactly one record in the text. When reading fails, the reader's own error becomes
    /// the assertion message.
    /// </summary>
    private static Json_EditPrefab ReadBack(string text)
    {
        Assert.True(Json_EditPrefab.TryReadArray(text, 100, out List<Json_EditPrefab>? records, out string? error), error);
        return Assert.Single(records!);
    }

    /// <summary>
    /// Builds a layout holding just this record, so the first child is its piece.
    /// </summary>
    private static EditPrefab Placed(Json_EditPrefab record) =>
        LevelLayoutBuilder.Build("t", new[] { record }, null).Transform.GetChild(0).GameObject.Get<EditPrefab>()!;

    private static string LogLines(PlayRig rig) => string.Join("\n", rig.Host.Log.Entries.Select(e => e.Text));

    [Fact]
    public void Records_are_written_as_one_line_with_every_key_in_order_integers_for_the_kind_and_escapes_outside_ascii()
    {
        // The fields hold doubles, so a single such as 1.1f is widened first and then written with
        // 15 significant digits: 1.10000002384186. Whole numbers keep a decimal part, so 3 becomes
        // 3.0, while type and pieceId stay integers.
        var turret = new Json_EditPrefab
        {
            type = EditPrefabType.turret, pieceId = 121, pieceName = "Level/Turret_Bubble", description = "Turret_Bubble", posX = 3f, posY = 1.1f,
            posZ = -13f, rotZ = 90f, isFlipped = true, bulletSpeed = 7.5f, shootCooldown = 3f, triggerX = -12.25f, triggerY = 0.1f,
        };
        var basic = new Json_EditPrefab { type = EditPrefabType.basic, pieceId = 5, pieceName = "Level/Destination", description = "终点 Müde", posX = -2.5f };

        string? text = Json_EditPrefab.WriteArray(new[] { turret, basic });

        // Both records list the same keys, including those that mean nothing for their kind, which
        // are written at their defaults.
        Assert.Equal(
            "[{\"type\":30,\"pieceId\":121,\"pieceName\":\"Level/Turret_Bubble\",\"description\":\"Turret_Bubble\",\"posX\":3.0,\"posY\":1.10000002384186,"
            + "\"posZ\":-13.0,\"rotZ\":90.0,\"isFlipped\":true,\"useTop\":false,\"useBottom\":false,\"distanceTop\":0.0,\"distanceBottom\":0.0,"
            + "\"durationTransition\":0.0,\"triggerScaleX\":0.0,\"triggerScaleY\":0.0,\"bulletSpeed\":7.5,\"shootCooldown\":3.0,\"triggerX\":-12.25,"
            + "\"triggerY\":0.100000001490116,\"addForce\":0.0,\"verticalSpeedLimit\":0.0,\"targetVelocity\":0.0,\"verticalVelocityDuration\":0.0,"
            + "\"horizontalVelocityDuration\":0.0,\"horizontalVelocityDelay\":0.0,\"landOffsetX\":0.0,\"landOffsetY\":0.0,\"landScaleX\":0.0,"
            + "\"landScaleY\":0.0,\"moveSpeedX\":0.0,\"animScale\":0.0,\"useBubble\":false,\"useElec\":false,\"useFrozen\":false,\"dirX\":0.0,\"dirY\":0.0},"
            + "{\"type\":10,\"pieceId\":5,\"pieceName\":\"Level/Destination\",\"description\":\"\\u7ec8\\u70b9 M\\u00fcde\",\"posX\":-2.5,\"posY\":0.0,"
            + "\"posZ\":0.0,\"rotZ\":0.0,\"isFlipped\":false,\"useTop\":false,\"useBottom\":false,\"distanceTop\":0.0,\"distanceBottom\":0.0,"
            + "\"durationTransition\":0.0,\"triggerScaleX\":0.0,\"triggerScaleY\":0.0,\"bulletSpeed\":0.0,\"shootCooldown\":0.0,\"triggerX\":0.0,"
            + "\"triggerY\":0.0,\"addForce\":0.0,\"verticalSpeedLimit\":0.0,\"targetVelocity\":0.0,\"verticalVelocityDuration\":0.0,"
            + "\"horizontalVelocityDuration\":0.0,\"horizontalVelocityDelay\":0.0,\"landOffsetX\":0.0,\"landOffsetY\":0.0,\"landScaleX\":0.0,"
            + "\"landScaleY\":0.0,\"moveSpeedX\":0.0,\"animScale\":0.0,\"useBubble\":false,\"useElec\":false,\"useFrozen\":false,\"dirX\":0.0,\"dirY\":0.0}]",
            text);
        // The escapes change only the file's spelling; a JSON reader gets the same characters
        // back.
        Assert.Equal("终点 Müde", JsonNode.Parse(text!)![1]!["description"]!.GetValue<string>());
    }

    [Theory]
    [InlineData(LevelPieceTemplates.Destination, EditPrefabType.basic)]
    [InlineData(LevelPieceTemplates.PlayerStart, EditPrefabType.playerStart)]
    public void A_basic_or_start_piece_fills_its_common_fields_and_writes_every_other_key_at_its_default(string template, EditPrefabType type)
    {
        EditPrefab piece = Placed(new Json_EditPrefab { type = type, pieceName = template, posX = 4, posY = -1, rotZ = 30 });

        var record = new Json_EditPrefab(piece);
        JsonObject node = record.ToNode();

        // Nine common keys, from type to isFlipped, and 28 for particular kinds make 37. Adding a
        // field to the record changes this count, and the ones further down.
        Assert.Equal(37, node.Count);
        // The angle is rounded to four decimals because it is taken from the placed piece and may
        // differ slightly from the 30 put in.
        Assert.Equal((type, 4.0, -1.0, 30.0, template), (record.type, record.posX, record.posY, Math.Round(record.rotZ, 4), record.pieceName));
        // The record given to Placed had no pieceId, so this shows that the saved id comes from
        // the piece.
        Assert.Equal(piece.prefabId, record.pieceId);
        // Skips the nine common keys, so the check starts at useTop.
        foreach ((string key, JsonNode? value) in node.Skip(9))
        {
            Assert.True(value!.ToJsonString() is "0" or "0.0" or "false", key + " is " + value.ToJsonString());
        }
    }

    /// <summary>
    /// The turn about y is stored only as the isFlipped flag, so the angle itself is lost. A piece
    /// at -30 is saved as flipped and comes back at 180, just as one at 90 does.
    /// </summary>
    [Theory]
    [InlineData(180f)]
    [InlineData(90f)]
    [InlineData(-30f)]
    public void A_piece_turned_about_y_at_all_is_saved_flipped_and_comes_back_turned_by_180(float eulerY)
    {
        EditPrefab piece = Placed(new Json_EditPrefab { type = EditPrefabType.basic, pieceName = LevelPieceTemplates.Destination });
        piece.Transform.EulerAngles = new Vector3(0f, eulerY, 0f);

        Json_EditPrefab record = ReadBack(Json_EditPrefab.WriteArray(new[] { new Json_EditPrefab(piece) })!);
        EditPrefab back = Placed(record);

        Assert.True(record.isFlipped);
        Assert.Equal(180f, back.Transform.EulerAngles.Y, 3);
    }

    [Fact]
    public void A_camera_boundary_record_keeps_a_switched_off_bottom_through_its_text()
    {
        // The bottom distance is set although its switch is off, to show that the two are stored
        // independently and that -2 is not dropped.
        var record = new Json_EditPrefab { type = EditPrefabType.cameraFollow, useTop = true, useBottom = false, distanceTop = 3, distanceBottom = -2 };

        Json_EditPrefab back = ReadBack(Json_EditPrefab.WriteArray(new[] { record })!);

        Assert.Equal((true, false, 3.0, -2.0), (back.useTop, back.useBottom, back.distanceTop, back.distanceBottom));
    }

    /// <summary>
    /// A kind without an enum member, such as 99, is shown as its number. The line ends in the word
    /// posZ, not in the value 3.
    /// </summary>
    [Theory]
    [InlineData(30, "A   B   turret   1   2   posZ")]
    [InlineData(99, "A   B   99   1   2   posZ")]
    [InlineData(41, "A   B   verticalSpring   1   2   posZ")]
    public void DebugSelf_writes_description_name_kind_x_and_y_then_posZ(int type, string line)
    {
        var record = new Json_EditPrefab { description = "A", pieceName = "B", type = (EditPrefabType)type, posX = 1, posY = 2, posZ = 3 };
        m_rig.Host.Log.Clear();

        record.DebugSelf();

        Assert.Equal(line, Assert.Single(m_rig.Host.Log.Entries).Text);
    }

    [Fact]
    public void DebugSelf_and_the_writer_ignore_the_machines_culture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // German formatting uses a decimal comma. If the writer followed it, 1.5 would become
            // 1,5 and the text would no longer be valid JSON.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var record = new Json_EditPrefab { description = "A", pieceName = "B", type = EditPrefabType.basic, posX = 1.5, posY = -2.25 };
            m_rig.Host.Log.Clear();

            record.DebugSelf();
            string text = Json_EditPrefab.WriteArray(new[] { record })!;

            Assert.Equal("A   B   basic   1.5   -2.25   posZ", Assert.Single(m_rig.Host.Log.Entries).Text);
            Assert.Contains("\"posX\":1.5,\"posY\":-2.25,", text);
            Assert.Equal(1.5, ReadBack(text).posX);
        }
        finally
        {
            // Restored even when an assertion throws, so that the German culture doesn't leak into
            // whatever runs next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_record_of_a_kind_that_names_no_member_loads_and_keeps_its_number()
    {
        // The number 99 must survive the whole path: text to record, record to piece, and piece
        // back to text.
        Json_EditPrefab record = ReadBack("[{\"type\":99,\"pieceName\":\"Level/Destination\",\"posX\":2.0}]");

        EditPrefab piece = Placed(record);

        Assert.Equal((EditPrefabType)99, piece.type);
        Assert.Equal(2f, piece.Transform.Position.X);
        Assert.Contains("\"type\":99,", Json_EditPrefab.WriteArray(new[] { new Json_EditPrefab(piece) }));
    }

    [Fact]
    public void The_camera_information_line_shows_the_level_the_start_as_a_vector_and_both_limits()
    {
        m_rig.Host.Log.Clear();

        // The arguments are the level, the start's x, y and z, then the bottom and left limits.
        // The start is shown with two decimals, while the limits keep their plain form.
        new CameraLimitInfo("1_2", 1, 2.5, -13, -4.5, 10).DebugSelf();

        Assert.Equal("关卡名:  1_2    起始坐标：  (1.00, 2.50, -13.00)    底限制：  -4.5    左限制：  10", Assert.Single(m_rig.Host.Log.Entries).Text);
    }

    /// <summary>
    /// Picks the awkward ends of the range: the largest finite values, the smallest normal and
    /// subnormal ones, the neighbours of 1, and 16777215, the last integer below 2^24.
    /// </summary>
    public static TheoryData<float> Singles() => new()
    {
        0f, 1.1f, -1.1f, 0.1f, 3f, 1e-7f, 123456.79f, 16777215f, 1.17549435E-38f, float.Epsilon, 1e-45f * 3f, 3.4028235E+38f, -3.4028235E+38f,
        2.3509886E-38f, 9.999999E-39f, 7.0064923E-45f, 1.0000001f, 0.99999994f, 3.0000002E+37f,
    };

    [Theory]
    [MemberData(nameof(Singles))]
    public void Every_single_precision_value_reads_back_exactly(float value)
    {
        // Three fields give three different bit patterns per case: the value, its negative and a
        // third of it.
        var record = new Json_EditPrefab { posX = value, landScaleY = -value, dirY = value / 3f };

        Json_EditPrefab back = ReadBack(Json_EditPrefab.WriteArray(new[] { record })!);

        // Bits are compared because 0 and -0 count as equal. For the input 0, landScaleY holds -0
        // and must come back with its sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits((float)back.posX));
        Assert.Equal(BitConverter.SingleToInt32Bits(-value), BitConverter.SingleToInt32Bits((float)back.landScaleY));
        Assert.Equal(BitConverter.SingleToInt32Bits(value / 3f), BitConverter.SingleToInt32Bits((float)back.dirY));
    }

    [Fact]
    public void Single_precision_values_of_every_size_read_back_exactly()
    {
        // The fixed seed makes a failing value turn up again on the next run.
        var random = new Random(6101);
        var records = new List<Json_EditPrefab>();
        for (int i = 0; i < 2000; i++)
        {
            float value;
            do
            {
                // Next() yields 31 non-negative bits, and the shifted 0 or 1 sets the sign bit, so
                // both signs occur. Patterns that form NaN or an infinity are drawn again, because
                // the writer refuses them.
                value = BitConverter.Int32BitsToSingle(random.Next() ^ (random.Next(2) << 31));
            }
            while (!float.IsFinite(value));
            records.Add(new Json_EditPrefab { posX = value });
        }

        Assert.True(Json_EditPrefab.TryReadArray(Json_EditPrefab.WriteArray(records)!, 5000, out List<Json_EditPrefab>? back, out _));

        for (int i = 0; i < records.Count; i++)
        {
            Assert.Equal(BitConverter.SingleToInt32Bits((float)records[i].posX), BitConverter.SingleToInt32Bits((float)back![i].posX));
        }
    }

    [Theory]
    [InlineData(double.NaN, "NaN")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void A_record_holding_a_number_a_file_cannot_hold_is_not_written_and_the_piece_and_field_are_logged(double bad, string shown)
    {
        // The bad record comes second, so the log has to name the piece at fault and not simply
        // the first one.
        var records = new[]
        {
            new Json_EditPrefab { description = "fine", pieceName = "Level/Coin" },
            new Json_EditPrefab { description = "Spring", pieceName = "Level/SlantSpring", addForce = bad },
        };
        m_rig.Host.Log.Clear();

        // One bad number stops the whole array, including the fine record, so a layout is never
        // written with pieces missing.
        Assert.Null(Json_EditPrefab.WriteArray(records));
        Assert.Null(Json_EditPrefab.ToTree(records));

        string line = m_rig.Host.Log.Entries[0].Text;
        Assert.Contains("Spring", line);
        Assert.Contains("Level/SlantSpring", line);
        Assert.Contains(shown + " in \"addForce\"", line);
    }

    /// <summary>
    /// Four keys the record doesn't know, covering nesting, a null, mixed lists, a small exponent
    /// and non-ASCII text.
    /// </summary>
    private const string Extras = "\"settings\":{\"a\":[1,2.5,{\"b\":null}],\"c\":\"x\"},\"list\":[true,\"y\",-3],\"tiny\":1e-7,\"name\":\"Ölfass 油桶\"";

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    public void Extra_keys_come_back_after_the_records_own_keys_in_their_order_with_equal_values(int type)
    {
        string pieceName = type == 30 ? "Level/Turret_Bubble" : "Level/Destination";
        // The extras stand before the known keys here, yet must come after them once written.
        Json_EditPrefab record = ReadBack("[{" + Extras + ",\"type\":" + type + ",\"pieceName\":\"" + pieceName + "\"}]");
        // The turret's case is a record whose kind does not fit its piece: its extras still travel.
        record.type = type == 30 ? EditPrefabType.basic : record.type;

        // Saving from the placed piece shows that the extras travel with the piece and not just
        // with the record.
        Json_EditPrefab saved = new(Placed(record));
        JsonObject node = JsonNode.Parse(Json_EditPrefab.WriteArray(new[] { saved })!)![0]!.AsObject();

        string[] keys = node.Select(p => p.Key).ToArray();
        // The 37 own keys plus four extras. Index 36 is the last own key, so the extras start at
        // 37.
        Assert.Equal(41, keys.Length);
        Assert.Equal("dirY", keys[36]);
        Assert.Equal(new[] { "settings", "list", "tiny", "name" }, keys[37..]);
        JsonObject expected = JsonNode.Parse("{" + Extras + "}")!.AsObject();
        foreach ((string key, JsonNode? value) in expected)
        {
            // A number may come back in another spelling than 1e-7, so a top-level value that
            // isn't deeply equal is compared as a double. For values that aren't numbers, that
            // second comparison throws and fails the test.
            Assert.True(JsonNode.DeepEquals(value, node[key]) || value!.GetValue<double>() == node[key]!.GetValue<double>(), key);
        }
    }

    [Fact]
    public void A_piece_made_from_its_template_carries_no_extra_keys()
    {
        // Instantiated straight from the template without a record, so there are no extras to pick
        // up and just the 37 own keys remain.
        GameObject piece = EngineObject.Instantiate(RoboIslands.Engine.Core.Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + LevelPieceTemplates.Destination)!);

        Assert.Equal(37, new Json_EditPrefab(piece.Get<EditPrefab>()!).ToNode().Count);
    }
}
