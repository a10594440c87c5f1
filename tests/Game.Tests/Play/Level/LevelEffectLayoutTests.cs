/*
 * Follows the level effects from layout record to running scene. Some tests build records by hand
 * through `LayoutRig` and check that settings survive saving or fall back to the template's value
 * when they cannot be read. Others show shipped layouts and check the links that exist only in
 * play, such as the camera, the fireworks skeleton and the bands that follow the view. One test
 * reads the layout records alone and checks where the effects are placed. Moving the camera takes
 * effect on the followers only after a step of the play rig.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>The level effects as layout pieces: their extra keys through a save and a read, and what they do in a level.</summary>
public sealed class LevelEffectLayoutTests : IDisposable
{
    /// <summary>
    /// Its constructor copies the shipped layouts to a temporary folder and sets that as the host's
    /// streaming folder, so it matters even to a test that only calls `LevelLayoutLoader.Read`.
    /// Disposing it deletes the copy.
    /// </summary>
    private readonly LayoutRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void Every_effect_keeps_its_settings_through_the_editors_save_and_a_read_back()
    {
        // The values are chosen to be told apart from the templates' own: `fixedBorder` 1 stands
        // for the right border, while the rainbow template has the left, and the last colour
        // carries an alpha byte, 0x80.
        Json_EditPrefab[] records =
        {
            LayoutRig.KeyedRecord(LevelEffectTemplates.Bunting, 2f, 0f, """{"ropeLength":12.5,"ropeWidth":0.75}"""),
            LayoutRig.KeyedRecord(LevelEffectTemplates.ConfettiBurst, 4f, 6f, """{"burstSeconds":2.5}"""),
            LayoutRig.KeyedRecord(LevelEffectTemplates.Rainbow, 6f, 0f, """{"fixedBorder":1}"""),
            LayoutRig.KeyedRecord(LevelEffectTemplates.FireworkColors, 8f, 0f, """{"slotNames":["star0","star3"],"slotColors":["#112233","#44556680"]}"""),
        };
        // The second layout is never switched on, so the checks below see what building alone
        // applies, before any frame has run on it.
        GameObject second = m_rig.SavedAndReadBack(records, out string text);

        Rope rope = LayoutRig.InPiece<Rope>(second, LevelEffectTemplates.Bunting);
        Assert.Equal(0.75f, rope.Width);
        Assert.Equal(12.5f, rope.Transform.Parent!.Get<EditPrefab_Effect>()!.ropeLength);
        // The rope is centred on its piece: a length of 12.5 puts the first child at -6.25, and
        // the last child and the right pole at 6.25. A change of length has to move the pole along
        // with the rope.
        Assert.Equal(-6.25f, rope.Transform.GetChild(0).LocalPosition.X, 4);
        Assert.Equal(6.25f, rope.Transform.GetChild(rope.Transform.ChildCount - 1).LocalPosition.X, 4);
        Assert.Equal(6.25f, rope.Transform.Parent.FindChild(EditPrefab_Effect.PoleRightName)!.LocalPosition.X, 4);
        Assert.Equal(2.5f, LayoutRig.InPiece<Shell>(second, LevelEffectTemplates.ConfettiBurst).duration);
        Assert.Equal(FillBorder.Right, LayoutRig.InPiece<FillSprite>(second, LevelEffectTemplates.Rainbow)._FixedBorder);
        SetSlotColor colors = LayoutRig.InPiece<SetSlotColor>(second, LevelEffectTemplates.FireworkColors);
        Assert.Equal(new[] { "star0", "star3" }, colors.m_slotNames);
        Assert.Equal(new[] { Color.FromBytes(0x11, 0x22, 0x33), Color.FromBytes(0x44, 0x55, 0x66, 0x80) }, colors.m_colors);
        // Saving the second layout must give the same text again, which also catches a setting
        // that is read correctly but written differently or left out.
        Assert.Equal(text, Json_EditPrefab.WriteArray(LayoutRig.RecordsOf(second)));
    }

    /// <summary>
    /// The reasons are matched as parts of the log text, so their wording is fixed here. A number
    /// out of range, such as 1000 or 7, is reported as not a number, while 1.5 gets the message
    /// that lists the allowed borders.
    /// </summary>
    [Theory]
    [InlineData("""{"ropeLength":"long"}""", "\"ropeLength\" is not a number")]
    [InlineData("""{"ropeLength":1000}""", "\"ropeLength\" is not a number")]
    [InlineData("""{"fixedBorder":1.5}""", "\"fixedBorder\" is not 0, 1, 2 or 3")]
    [InlineData("""{"fixedBorder":7}""", "\"fixedBorder\" is not a number")]
    [InlineData("""{"slotNames":["a"],"slotColors":["green"]}""", "\"slotColors\" holds something that is not a colour")]
    [InlineData("""{"slotNames":"a","slotColors":[]}""", "are not two lists")]
    public void A_setting_that_does_not_read_keeps_the_templates_value_and_says_which(string extra, string reason)
    {
        // Attached before the build, because that is when the settings are read and the message is
        // logged; detached in the `finally` so that a failed assertion does not leave it
        // listening.
        var log = new LogCapture();
        log.Attach();
        try
        {
            // The piece is picked from the words in the bad settings. A new case whose text has
            // neither "rope" nor "fixed" is tried on the fireworks piece.
            string path = extra.Contains("rope") ? LevelEffectTemplates.Bunting
                : extra.Contains("fixed") ? LevelEffectTemplates.Rainbow : LevelEffectTemplates.FireworkColors;
            GameObject layout = LevelLayoutBuilder.Build("bad", new[] { LayoutRig.KeyedRecord(path, 0f, 0f, extra) }, null);

            // One entry has to carry both the reason and the note about the kept value, and there
            // must be only one such entry.
            Assert.Single(log.Entries, e => e.Text.Contains(reason, StringComparison.Ordinal) && e.Text.Contains("the template's value is kept", StringComparison.Ordinal));
            if (path == LevelEffectTemplates.Bunting)
            {
                Assert.Equal(LevelEffectTemplates.BuntingLength, LayoutRig.InPiece<Rope>(layout, path).Transform.Parent!.Get<EditPrefab_Effect>()!.ropeLength);
            }
            else if (path == LevelEffectTemplates.Rainbow)
            {
                Assert.Equal(FillBorder.Left, LayoutRig.InPiece<FillSprite>(layout, path)._FixedBorder);
            }
            else
            {
                // The two lists stand or fall together: in the case with the colour "green" the
                // names do read, yet the template's names stay.
                Assert.Equal(LevelEffectTemplates.FireworkSlots, LayoutRig.InPiece<SetSlotColor>(layout, path).m_slotNames);
            }
        }
        finally
        {
            log.Detach();
        }
    }

    [Fact]
    public void A_sky_placed_by_a_scene_rather_than_a_layout_keeps_its_band_far_behind()
    {
        // Made straight from the template, with no layout builder involved, so the band has to
        // reach its depth by itself within one step.
        GameObject template = Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + LevelPieceTemplates.SkyPrefix + "meadow")!;
        EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        m_rig.Play.Steps(1);

        MaskFollow band = Finder.FindFirst<MaskFollow>()!;
        Assert.Equal(LevelPieceTemplates.SkyDepth, band.Transform.Position.Z);
        Assert.True(band.Transform.Position.Y > 0f);
    }

    /// <summary>
    /// `MemberData` looks for its source in the test class, so the rig's key arrays are wrapped
    /// here, giving one test case per layout.
    /// </summary>
    public static TheoryData<string> Island1() => new(LayoutRig.Island1);

    public static TheoryData<string> Island2() => new(LayoutRig.Island2);

    public static TheoryData<string> Island3() => new(LayoutRig.Island3);

    [Theory]
    [MemberData(nameof(Island1))]
    [MemberData(nameof(Island2))]
    [MemberData(nameof(Island3))]
    public void In_play_the_effects_of_a_layout_find_their_camera_and_fireworks(string key)
    {
        // `Show` has already reset the pieces and run one frame, in which the effects can look up
        // the camera and the fireworks.
        GameObject layout = m_rig.Show(key);
        Camera camera = Camera.Main!;

        // The rainbow was built with the layout, so its left-fixed quad exists before the first cut.
        FillSprite rainbow = layout.GetInChildren<FillSprite>()!;
        Assert.NotNull(rainbow.m_Mesh);
        Assert.Same(rainbow.m_Mesh, rainbow.Get<MeshFilter>()!.Mesh);
        Assert.Same(camera.Transform, rainbow._Pos);
        Assert.Equal(Vector3.One, rainbow.Transform.LossyScale);

        SetSlotColor colors = layout.GetInChildren<SetSlotColor>()!;
        SkeletonAnimation fireworks = layout.GetInChildren<Interaction_EndFireWork>()!.m_skeletonAnim!;
        Assert.Same(fireworks, colors.m_skeleton);
        m_rig.Play.Seconds(1.1f);
        // Names and colours are paired by index. A name that the skeleton does not have fails here
        // too, since `FindSlot` then gives nothing to read a colour from.
        for (int i = 0; i < colors.m_slotNames.Count; i++)
        {
            Assert.Equal(colors.m_colors[i], fireworks.Skeleton!.FindSlot(colors.m_slotNames[i])!.Color);
        }
        // The burst animation keys no colour, so the island's colours stay through it.
        fireworks.AnimationState!.SetAnimation(0, Interaction_EndFireWork.AnimBurst, false);
        m_rig.Play.Seconds(0.8f);
        Assert.Equal(colors.m_colors[0], fireworks.Skeleton!.FindSlot(colors.m_slotNames[0])!.Color);

        List<Rope> ropes = layout.GetAllInChildren<Rope>();
        Assert.True(ropes.Count >= 2, key + " has " + ropes.Count + " ropes");
        foreach (Rope rope in ropes)
        {
            // The line has one point for each child of the rope, so a changed child count must
            // reach the renderer as well.
            Assert.Equal(rope.Transform.ChildCount, rope.lineRenderer!.PositionCount);
            Assert.NotNull(rope.lineRenderer.SharedMaterial!.MainTexture);
            Assert.All(rope.GameObject.GetAllInChildren<TweenPosition>(), t => Assert.True(t.Enabled));
        }
        Assert.InRange(layout.GetAllInChildren<Shell>().Count, 2, 3);

        // The sky band left the layout and stands under the camera.
        MaskFollow band = Finder.FindAll<MaskFollow>().Single(m => m.Name == "SkyBand");
        Assert.Null(band.Transform.Parent);
        // Only x is taken from the camera: at (123, 4, -13) the band stands at x 123 but keeps its
        // own target height and depth. It can do so because it has no parent whose position would
        // be added.
        camera.Transform.Position = new Vector3(123f, 4f, -13f);
        m_rig.Play.Steps(1);
        Assert.Equal(new Vector3(123f, band.m_targetY, band.m_targetZ), band.Transform.Position);
        Assert.Equal(LevelPieceTemplates.SkyDepth, band.m_targetZ);
    }

    [Theory]
    [InlineData(1, "#FF5C7A")]
    [InlineData(2, "#FF8A3D")]
    [InlineData(3, "#7FD8FF")]
    public void Each_island_has_bunting_at_both_ends_of_every_level_a_railing_somewhere_and_its_own_fireworks(int island, string firstStar)
    {
        // Numbers other than 1 and 2 fall through to the third island, so a further island needs
        // an arm of its own besides its data row.
        string[] keys = island switch { 1 => LayoutRig.Island1, 2 => LayoutRig.Island2, _ => LayoutRig.Island3 };
        int railings = 0;
        foreach (string key in keys)
        {
            List<Json_EditPrefab> records = LevelLayoutLoader.Read(key)!;
            // Positions are measured from the single end piece, because levels differ in length;
            // the start is x 0.
            double end = records.Single(r => r.pieceName == LevelPieceTemplates.End1).posX;
            List<double> bunting = records.Where(r => r.pieceName == LevelEffectTemplates.Bunting).Select(r => r.posX).ToList();
            Assert.Contains(bunting, x => Math.Abs(x) < 5.0);
            Assert.Contains(bunting, x => Math.Abs(x - end) < 5.0);
            Assert.InRange(records.Count(r => r.pieceName == LevelEffectTemplates.ConfettiBurst && Math.Abs(r.posX - end) < 10.0), 2, 3);
            // The rainbow must stand in the last 30 units before the end: with an end at 200,
            // strictly between 170 and 200.
            Assert.Single(records, r => r.pieceName == LevelEffectTemplates.Rainbow && r.posX < end && r.posX > end - 30.0);
            Json_EditPrefab colors = records.Single(r => r.pieceName == LevelEffectTemplates.FireworkColors);
            // Only the first colour is compared, as the text stored in the record, so the case of
            // the hex digits counts.
            Assert.Equal(firstStar, colors.ExtraKeys![EditPrefab_Effect.SlotColorsKey]![0]!.GetValue<string>());
            // Railings are summed over the island's layouts, so a single layout may have none.
            railings += records.Count(r => r.pieceName == LevelEffectTemplates.RopeRailing);
        }
        Assert.True(railings >= 1, "island " + island + " has no rope railing");
    }

    [Theory]
    [InlineData("1_1", false)]
    [InlineData("2_3", false)]
    [InlineData("3_2", true)]
    [InlineData("3_5", true)]
    public void Only_the_snow_island_has_a_low_mist_band_following_the_camera_in_front_of_its_sea(string key, bool misty)
    {
        m_rig.Show(key);
        // The camera is moved away from the start in both x and y, so the check below shows that
        // the mist follows it sideways but stays at its own low height.
        Camera.Main!.Transform.Position = new Vector3(200f, 6f, -13f);
        m_rig.Play.Steps(1);

        // Selected by name because the sky band is a `MaskFollow` too.
        List<MaskFollow> mist = Finder.FindAll<MaskFollow>().Where(m => m.Name == "MistBand").ToList();
        Assert.Equal(misty ? 1 : 0, mist.Count);
        if (misty)
        {
            Water sea = Finder.FindAll<Water>().Single(w => w._Type == WaterType.Animation);
            Vector3 at = mist[0].Transform.Position;
            Assert.Equal(new Vector3(200f, LevelEffectTemplates.MistY, LevelEffectTemplates.MistDepth), at);
            // The camera is at z -13 and the scene lies towards larger z, so a smaller z is nearer
            // to the viewer and the mist is drawn in front of the sea.
            Assert.True(at.Z < sea.Transform.Position.Z, "the mist stands behind the sea");
        }
    }
}
