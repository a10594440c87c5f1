/*
 * Builds each level effect from bare objects, steps the rig and compares line points, scales,
 * colours, mesh corners or log entries with worked-out numbers. The Make helpers create an object
 * inactive, fill in its fields and children and only then activate it, because the effects read
 * their settings when they wake. Ropes, bursts, fill sprites and masks are then followed frame by
 * frame at 0.02 s a step, slot colours are checked around their one second delay, and shader
 * binding is checked straight after activation. Objects destroyed in a step disappear at its end,
 * so several tests step once more before they look.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The level effects in small scenes built here: ropes, bursts, fill sprites, slot colours, masks and shader names.</summary>
public class LevelEffectTests
{
    private const float Step = PlayRig.Step;
    private readonly PlayRig m_rig = new();

    // ----- Rope -----

    private static Rope MakeRope(bool useLine = true, float width = 0f, int segments = 3, bool withLine = false)
    {
        // The object stays inactive until its segments, optional line and settings are in place,
        // so the rope finds them all when it wakes. Segment i stands at x = i, which gives the
        // line points 0, 1 and 2 by default.
        var go = new GameObject("Rope");
        go.SetActive(false);
        go.Add<SpriteRenderer>().Sprite = new Sprite(new Texture2D(4, 4));
        for (int i = 0; i < segments; i++)
        {
            var segment = new GameObject("Segment" + i, go.Transform);
            segment.Transform.LocalPosition = new Vector3(i, 0f, 0f);
            segment.Add<SpriteRenderer>().Sprite = new Sprite(new Texture2D(4, 4));
        }
        if (withLine)
        {
            // Seven points differ from the number of segments, so a rope that resized an existing
            // line would be noticed.
            go.Add<LineRenderer>().PositionCount = 7;
        }
        Rope rope = go.Add<Rope>();
        rope.UseLineRenderer = useLine;
        rope.Width = width;
        rope.RenderOrder = 12;
        rope.RopeMaterial = new Material(name: "rope line");
        go.SetActive(true);
        return rope;
    }

    /// <summary>
    /// Copies the line's points into an array, so that a test can compare the whole line at once.
    /// </summary>
    private static Vector3[] Points(LineRenderer line)
    {
        var points = new Vector3[line.PositionCount];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = line.GetPosition(i);
        }
        return points;
    }

    /// <summary>
    /// A width of zero or less is replaced by 0.5, both on the rope and on its line; a positive
    /// width is kept.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-2f, 0.5f)]
    [InlineData(0.3f, 0.3f)]
    public void A_rope_adds_its_line_through_its_segments_and_switches_their_pictures_off(float width, float expected)
    {
        Rope rope = MakeRope(width: width);

        LineRenderer line = rope.lineRenderer!;
        Assert.Same(rope.Get<LineRenderer>(), line);
        Assert.Equal(3, line.PositionCount);
        Assert.Equal(expected, rope.Width);
        Assert.Equal(expected, line.StartWidth);
        Assert.Equal(expected, line.EndWidth);
        Assert.Equal(12, line.SortingOrder);
        Assert.Equal("rope line", line.SharedMaterial!.Name);
        Assert.Equal(new[] { Vector3.Zero, Vector3.UnitX, 2f * Vector3.UnitX }, Points(line));
        // The search starts at the rope's own object, so its picture has to be off as well as
        // those of the segments.
        Assert.All(rope.GameObject.GetAllInChildren<SpriteRenderer>(activeOnly: false), r => Assert.False(r.Enabled));
        Assert.Same(rope.Transform, rope.ropeRoot);
    }

    [Fact]
    public void A_rope_with_a_line_of_its_own_keeps_it_and_its_point_count()
    {
        Rope rope = MakeRope(withLine: true);

        Assert.Single(rope.GameObject.GetAllInChildren<LineRenderer>());
        Assert.Equal(7, rope.lineRenderer!.PositionCount);
        // Only the first three of the seven points have a segment to follow; the third stands at x
        // = 2.
        Assert.Equal(2f * Vector3.UnitX, rope.lineRenderer.GetPosition(2));
    }

    [Fact]
    public void The_line_follows_moved_segments_and_a_removed_segment_keeps_its_last_point()
    {
        Rope rope = MakeRope();
        // Both segments are fetched before anything is removed, because child indexes shift once a
        // segment has gone.
        Transform middle = rope.Transform.GetChild(1);
        Transform last = rope.Transform.GetChild(2);

        middle.Position = new Vector3(1f, -0.5f, 0f);
        last.Position = new Vector3(2.5f, 1f, 0f);
        m_rig.Steps(1);
        Assert.Equal(new[] { Vector3.Zero, new Vector3(1f, -0.5f, 0f), new Vector3(2.5f, 1f, 0f) }, Points(rope.lineRenderer!));

        // The two ways a segment can leave are tried together: the middle one is destroyed, the
        // last one is moved out of the rope and then far away. Their points must stay where the
        // segments last were as part of the rope.
        EngineObject.Destroy(middle.GameObject);
        last.SetParent(null);
        last.Position = new Vector3(9f, 9f, 0f);
        // The first segment still belongs to the rope. Its point has to move, which shows that the
        // line is still updated and not merely frozen.
        rope.Transform.GetChild(0).Position = new Vector3(-1f, 0f, 0f);
        m_rig.Steps(2);

        Assert.Equal(new[] { new Vector3(-1f, 0f, 0f), new Vector3(1f, -0.5f, 0f), new Vector3(2.5f, 1f, 0f) }, Points(rope.lineRenderer!));
        Assert.True(rope.IsAlive);
    }

    [Fact]
    public void A_rope_goes_on_the_frame_after_its_last_child_is_gone()
    {
        Rope rope = MakeRope(segments: 2);
        EngineObject.Destroy(rope.Transform.GetChild(0).GameObject);
        m_rig.Steps(1);
        Assert.True(rope.IsAlive);

        // The other segment is now child 0, since the first one left the list at the end of the
        // step.
        EngineObject.Destroy(rope.Transform.GetChild(0).GameObject);
        m_rig.Steps(1);
        Assert.True(rope.IsAlive, "the child goes at the end of its frame; the rope sees it gone on the next");
        m_rig.Steps(1);
        Assert.False(rope.GameObject.IsAlive);
    }

    [Fact]
    public void A_rope_without_its_line_switch_does_nothing_at_all()
    {
        Rope rope = MakeRope(useLine: false, segments: 2);
        EngineObject.Destroy(rope.Transform.GetChild(0).GameObject);
        // Index 1 is still right here, because the first segment stays a child until the frame
        // ends.
        EngineObject.Destroy(rope.Transform.GetChild(1).GameObject);
        // Three steps are one more than a rope with its line switched on needs to go after losing
        // its last child.
        m_rig.Steps(3);

        Assert.True(rope.GameObject.IsAlive);
        Assert.Null(rope.Get<LineRenderer>());
        // The segments were never collected, so nothing is followed and the missing children go
        // unnoticed.
        Assert.Null(rope.segments);
        Assert.True(rope.Get<SpriteRenderer>()!.Enabled);
    }

    // ----- Shell -----

    private Shell MakeShell(Vector3 at, out GameObject ring, float duration = 1f)
    {
        // Builds a burst with one ring and two particle systems, and activates it only when all
        // are attached. The ring is handed out separately because the tests measure its turn,
        // scale and colour.
        var go = new GameObject("Burst");
        go.SetActive(false);
        go.Transform.Position = at;
        go.Add<SpriteRenderer>().Sprite = new Sprite(new Texture2D(100, 100));
        Shell shell = go.Add<Shell>();
        shell.duration = duration;
        ring = new GameObject("Ring", go.Transform);
        SpriteRenderer picture = ring.Add<SpriteRenderer>();
        picture.Sprite = new Sprite(new Texture2D(10, 10));
        // The ring starts faint, so the full alpha seen after the burst must have been set by it.
        picture.Color = Color.White.WithAlpha(0.3f);
        shell.effects.Add(ring);
        shell.smoke = new GameObject("Smoke", go.Transform).Add<ParticleSystem>();
        shell.spark = new GameObject("Spark", go.Transform).Add<ParticleSystem>();
        // Without this the particle systems would start on activation, and PlayCount would no
        // longer count just the burst's own plays.
        shell.smoke.PlayOnAwake = shell.spark.PlayOnAwake = false;
        go.SetActive(true);
        return shell;
    }

    [Fact]
    public void A_burst_in_view_opens_in_a_third_of_a_second_then_fades_over_its_duration()
    {
        // The ring's turn is random; a fixed seed makes the run repeatable.
        RandomSource.Seed(3);
        Shell shell = MakeShell(Vector3.Zero, out GameObject ring, duration: 1f);
        SpriteRenderer picture = ring.Get<SpriteRenderer>()!;
        m_rig.Steps(1);

        Assert.True(shell.m_hasExploded);
        Assert.Equal(1, shell.smoke!.PlayCount);
        Assert.Equal(1, shell.spark!.PlayCount);
        Assert.Equal(1f, picture.Color.A);
        float turn = ring.Transform.EulerAngles.Z;
        // The turn is a whole number of degrees from 0 to 359, so rounding it changes nothing
        // beyond float error.
        Assert.Equal(MathF.Round(turn), turn, 3);
        Assert.InRange(turn, 0f, 359f);

        // (frame, scale, alpha) at frames of 0.02 s after the burst.
        (int Frame, float Scale, float Alpha)[] timeline = { (5, 2f * 5f / 15f, 1f), (15, 2f, 1f), (40, 2f, 0.5f), (65, 2f, 0f) };
        // Holds the frame already reached, so each pass steps only the difference: 5, 10, 25 and
        // 25 frames. The scale grows to 2 over the first 15 frames, so frame 5 gives about 0.67.
        // The fade then takes 50 frames for a duration of 1 s, so frame 40 is halfway at 0.5 and
        // frame 65 reaches 0.
        int at = 0;
        foreach ((int frame, float scale, float alpha) in timeline)
        {
            m_rig.Steps(frame - at);
            at = frame;
            Assert.Equal(scale, ring.Transform.LocalScale.X, 1);
            Assert.Equal(alpha, picture.Color.A, 1);
        }
    }

    [Fact]
    public void A_burst_out_of_view_waits_and_one_that_burst_goes_when_it_leaves_the_view()
    {
        Shell shell = MakeShell(new Vector3(60f, 0f, 0f), out _);
        // A burst that has not gone off may stay out of view for any number of frames; being
        // unseen removes it only after it has burst.
        m_rig.Steps(30);
        Assert.False(shell.m_hasExploded);
        Assert.Equal(0, shell.smoke!.PlayCount);

        shell.Transform.Position = Vector3.Zero;
        m_rig.Steps(2);
        Assert.True(shell.m_hasExploded);
        Assert.True(shell.GameObject.IsAlive);

        // Leaves on the other side from where it waited, now with the burst behind it, and so has
        // to be destroyed.
        shell.Transform.Position = new Vector3(-60f, 0f, 0f);
        m_rig.Steps(2);
        Assert.False(shell.GameObject.IsAlive);
    }

    // ----- FillSprite -----

    private FillSprite MakeFill(FillBorder border, Vector3 at, int width = 400, int height = 200)
    {
        // Makes a sprite that shows a 400 by 200 picture by default, which is 4 by 2 units. The
        // point starts at the world's origin, and the quad is built by hand at the end, so a test
        // can read it before any step.
        var go = new GameObject("Fill");
        go.SetActive(false);
        go.Transform.Position = at;
        go.Add<MeshFilter>();
        go.Add<MeshRenderer>();
        FillSprite fill = go.Add<FillSprite>();
        fill._FixedBorder = border;
        fill._Tex = new Texture2D(width, height, "picture");
        fill._Pos = new GameObject("Point").Transform;
        go.SetActive(true);
        fill.BuildMesh();
        return fill;
    }

    [Fact]
    public void Building_makes_a_quad_of_the_whole_picture_at_a_hundred_pixels_a_unit()
    {
        FillSprite fill = MakeFill(FillBorder.Left, Vector3.Zero);

        Mesh mesh = fill.Get<MeshFilter>()!.Mesh!;
        Assert.Same(fill.m_Mesh, mesh);
        Assert.Equal((4f, 2f), (fill.m_Width, fill.m_Height));
        // The corners come in the order top left, bottom left, top right, bottom right, and the
        // picture coordinates follow the same order. The two triangles share the edge from bottom
        // left to top right.
        Assert.Equal(new[] { new Vector3(-2f, 1f, 0f), new Vector3(-2f, -1f, 0f), new Vector3(2f, 1f, 0f), new Vector3(2f, -1f, 0f) }, mesh.Vertices);
        Assert.Equal(new[] { new Vector2(0f, 1f), Vector2.Zero, Vector2.One, new Vector2(1f, 0f) }, mesh.Uv);
        Assert.Equal(new[] { 0, 1, 2, 2, 1, 3 }, mesh.Triangles);
        Material material = fill.Get<MeshRenderer>()!.SharedMaterial!;
        Assert.Equal("Sprites/Default", material.Shader.Name);
        Assert.Same(fill._Tex, material.MainTexture);
    }

    /// <summary>
    /// Each row holds the fixed border, the point, the part of the picture left showing, then
    /// corners and picture coordinates. The quad spans 8 to 12 in x and 4 to 6 in y. With the left
    /// border fixed, a point at 11 keeps 3 of 4 units, so the amount is 0.75 and the right edge
    /// moves to local x = 1. Points beyond the picture are held at its edges, giving 0 or 1.
    /// Picture coordinates shrink with the corners, so the picture is cut and not squeezed.
    /// </summary>
    public static TheoryData<FillBorder, float, float, float, Vector3[], Vector2[]> Cuts => new()
    {
        // Quad 4 x 2 centred at (10, 5); the point given as (x, y) in the world.
        { FillBorder.Left, 11f, 5f, 0.75f, new[] { new Vector3(-2f, 1f, 0f), new Vector3(-2f, -1f, 0f), new Vector3(1f, 1f, 0f), new Vector3(1f, -1f, 0f) },
            new[] { new Vector2(0f, 1f), Vector2.Zero, new Vector2(0.75f, 1f), new Vector2(0.75f, 0f) } },
        { FillBorder.Left, 30f, 5f, 1f, new[] { new Vector3(-2f, 1f, 0f), new Vector3(-2f, -1f, 0f), new Vector3(2f, 1f, 0f), new Vector3(2f, -1f, 0f) },
            new[] { new Vector2(0f, 1f), Vector2.Zero, Vector2.One, new Vector2(1f, 0f) } },
        { FillBorder.Left, -30f, 5f, 0f, new[] { new Vector3(-2f, 1f, 0f), new Vector3(-2f, -1f, 0f), new Vector3(-2f, 1f, 0f), new Vector3(-2f, -1f, 0f) },
            new[] { new Vector2(0f, 1f), Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero } },
        { FillBorder.Right, 11f, 5f, 0.25f, new[] { new Vector3(1f, 1f, 0f), new Vector3(1f, -1f, 0f), new Vector3(2f, 1f, 0f), new Vector3(2f, -1f, 0f) },
            new[] { new Vector2(0.75f, 1f), new Vector2(0.75f, 0f), Vector2.One, new Vector2(1f, 0f) } },
        { FillBorder.Right, -30f, 5f, 1f, new[] { new Vector3(-2f, 1f, 0f), new Vector3(-2f, -1f, 0f), new Vector3(2f, 1f, 0f), new Vector3(2f, -1f, 0f) },
            new[] { new Vector2(0f, 1f), Vector2.Zero, Vector2.One, new Vector2(1f, 0f) } },
        { FillBorder.Top, 10f, 4.5f, 0.75f, new[] { new Vector3(-2f, 1f, 0f), new Vector3(-2f, -0.5f, 0f), new Vector3(2f, 1f, 0f), new Vector3(2f, -0.5f, 0f) },
            new[] { new Vector2(0f, 1f), new Vector2(0f, 0.25f), Vector2.One, new Vector2(1f, 0.25f) } },
        { FillBorder.Top, 10f, 50f, 0f, new[] { new Vector3(-2f, 1f, 0f), new Vector3(-2f, 1f, 0f), new Vector3(2f, 1f, 0f), new Vector3(2f, 1f, 0f) },
            new[] { new Vector2(0f, 1f), new Vector2(0f, 1f), Vector2.One, Vector2.One } },
        { FillBorder.Bottom, 10f, 4.5f, 0.25f, new[] { new Vector3(-2f, -0.5f, 0f), new Vector3(-2f, -1f, 0f), new Vector3(2f, -0.5f, 0f), new Vector3(2f, -1f, 0f) },
            new[] { new Vector2(0f, 0.25f), Vector2.Zero, new Vector2(1f, 0.25f), new Vector2(1f, 0f) } },
        { FillBorder.Bottom, 10f, -50f, 0f, new[] { new Vector3(-2f, -1f, 0f), new Vector3(-2f, -1f, 0f), new Vector3(2f, -1f, 0f), new Vector3(2f, -1f, 0f) },
            new[] { Vector2.Zero, Vector2.Zero, new Vector2(1f, 0f), new Vector2(1f, 0f) } },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void The_edge_opposite_the_fixed_border_follows_the_point_within_the_picture(FillBorder border, float x, float y, float amount, Vector3[] vertices, Vector2[] uvs)
    {
        FillSprite fill = MakeFill(border, new Vector3(10f, 5f, 0f));
        // The point lies at another depth than the quad, which must make no difference to the cut.
        fill._Pos!.Position = new Vector3(x, y, -13f);
        m_rig.Steps(1);

        Assert.Equal(amount, fill.fillAmount, 4);
        Mesh mesh = fill.m_Mesh!;
        // Compared number by number to four decimals, as the cut positions carry small float
        // errors.
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(vertices[i].X, mesh.Vertices[i].X, 4);
            Assert.Equal(vertices[i].Y, mesh.Vertices[i].Y, 4);
            Assert.Equal(uvs[i].X, mesh.Uv[i].X, 4);
            Assert.Equal(uvs[i].Y, mesh.Uv[i].Y, 4);
        }
    }

    [Fact]
    public void A_new_border_or_picture_rebuilds_the_quad_before_the_next_cut()
    {
        FillSprite fill = MakeFill(FillBorder.Left, Vector3.Zero);
        fill._Pos!.Position = new Vector3(1f, 0f, 0f);
        m_rig.Steps(1);
        Mesh first = fill.m_Mesh!;
        Assert.Equal(0.75f, fill.fillAmount, 4);

        // Only the field is changed; the sprite has to notice it on the next step by comparing it
        // with the border it last built for.
        fill._FixedBorder = FillBorder.Right;
        m_rig.Steps(1);
        Assert.NotSame(first, fill.m_Mesh);
        Assert.Equal(FillBorder.Right, fill.lastBorder);
        // The left edge moved to the point; the right one is the fresh build's, not the old cut's.
        Assert.Equal(new Vector3(1f, 1f, 0f), fill.m_Mesh!.Vertices[FillSprite.TL]);
        Assert.Equal(new Vector3(2f, 1f, 0f), fill.m_Mesh.Vertices[FillSprite.TR]);
        // The point has not moved, but the part now kept lies to its right: 1 of 4 units.
        Assert.Equal(0.25f, fill.fillAmount, 4);

        fill._Tex = new Texture2D(200, 600, "tall");
        m_rig.Steps(1);
        Assert.Same(fill._Tex, fill.lastTex);
        Assert.Equal((2f, 6f), (fill.m_Width, fill.m_Height));
        // The new picture is 2 by 6 units, so its right edge is at x = 1, exactly where the point
        // is. With the right border fixed nothing is left to show, hence the amount of 0.
        Assert.Equal(new Vector3(1f, 3f, 0f), fill.m_Mesh!.Vertices[FillSprite.TR]);
        Assert.Equal(0f, fill.fillAmount, 4);
        Assert.Same(fill._Tex, fill.Get<MeshRenderer>()!.SharedMaterial!.MainTexture);
    }

    [Fact]
    public void Without_its_point_a_fill_sprite_leaves_its_quad_alone()
    {
        FillSprite fill = MakeFill(FillBorder.Left, Vector3.Zero);
        // The point is removed before any step and the border is changed as well. Without a point
        // not even the rebuild happens, so lastBorder stays Left and the corner stays at (2, 1).
        fill._Pos = null;
        fill._FixedBorder = FillBorder.Top;
        m_rig.Steps(2);

        Assert.Equal(FillBorder.Left, fill.lastBorder);
        Assert.Equal(new Vector3(2f, 1f, 0f), fill.m_Mesh!.Vertices[FillSprite.TR]);
    }

    // ----- SetSlotColor -----

    private static SkeletonAnimation Skeleton()
    {
        // One bone carries three pictures whose slots are found by the names a, b and c. They
        // start white, so any other colour comes from the component under test.
        var rig = new Rig("effect test skeleton").Bone("root")
            .Picture("a", "root", new Texture2D(4, 4)).Picture("b", "root", new Texture2D(4, 4)).Picture("c", "root", new Texture2D(4, 4));
        rig.Animation("idle", 1f);
        var go = new GameObject("Skeleton");
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = rig.Build();
        return skeleton;
    }

    /// <summary>
    /// Expects the slot to exist; a misspelt name fails here with a null reference.
    /// </summary>
    private static Color SlotColor(SkeletonAnimation skeleton, string slot) => skeleton.Skeleton!.FindSlot(slot)!.Color;

    /// <summary>
    /// Names and colours are paired by position. An unknown name uses up its colour and is skipped
    /// without a log entry. With fewer colours than names, the pairs that exist are still applied
    /// and one error is logged, while surplus colours are ignored silently.
    /// </summary>
    public static TheoryData<string[], Color[], Color[], bool> Recolourings => new()
    {
        // names, colours; then the colours of slots a, b, c after a second; and whether a setting error is logged.
        { new[] { "a", "c" }, new[] { Color.Red, Color.Blue }, new[] { Color.Red, Color.White, Color.Blue }, false },
        { new[] { "nope", "b" }, new[] { Color.Red, Color.Green }, new[] { Color.White, Color.Green, Color.White }, false },
        { new[] { "a", "b", "c" }, new[] { Color.Red }, new[] { Color.Red, Color.White, Color.White }, true },
        { new[] { "a" }, new[] { Color.Red, Color.Blue }, new[] { Color.Red, Color.White, Color.White }, false },
    };

    [Theory]
    [MemberData(nameof(Recolourings))]
    public void Named_slots_take_their_colours_after_one_second(string[] names, Color[] colors, Color[] expected, bool logged)
    {
        var log = new LogCapture();
        // Attached before the component wakes, so an error logged at any point of its life is
        // caught. The finally block detaches it even when an assertion fails, so that later tests
        // do not write into it.
        log.Attach();
        try
        {
            SkeletonAnimation skeleton = Skeleton();
            var go = new GameObject("Fireworks colours");
            go.SetActive(false);
            SetSlotColor recolour = go.Add<SetSlotColor>();
            recolour.m_skeleton = skeleton;
            recolour.m_slotNames.AddRange(names);
            recolour.m_colors.AddRange(colors);
            go.SetActive(true);

            // At 0.9 s nothing may have changed yet, and 0.2 s later the one second delay has
            // passed.
            m_rig.Seconds(0.9f);
            Assert.Equal(Color.White, SlotColor(skeleton, "a"));
            m_rig.Seconds(0.2f);
            Assert.Equal(expected, new[] { SlotColor(skeleton, "a"), SlotColor(skeleton, "b"), SlotColor(skeleton, "c") });
            // Counts only entries that name this component and object, so unrelated log lines
            // cannot disturb the result.
            int lines = log.Entries.Count(e => e.Text.Contains("SetSlotColor on 'Fireworks colours'", StringComparison.Ordinal));
            Assert.Equal(logged ? 1 : 0, lines);
        }
        finally
        {
            log.Detach();
        }
    }

    // ----- MaskFollow and ApplyCustomShader -----

    [Fact]
    public void A_mask_leaves_its_parent_and_stands_under_the_camera_at_its_own_height_and_depth()
    {
        // The parent stands away from the origin, so a mask that stayed attached or kept its old
        // place would end up at different numbers.
        var parent = new GameObject("Sky piece");
        parent.Transform.Position = new Vector3(-20f, 3f, 0f);
        var band = new GameObject("Band", parent.Transform);
        band.SetActive(false);
        MaskFollow mask = band.Add<MaskFollow>();
        mask.m_targetY = 10f;
        mask.m_targetZ = 90f;
        band.SetActive(true);
        Assert.Null(band.Transform.Parent);
        Assert.Same(Camera.Main!.Transform, mask.m_transCam);

        // Only the camera's x of 42 may reach the mask. Its y of -7 and z of -13 must be replaced
        // by the mask's own 10 and 90.
        Camera.Main.Transform.Position = new Vector3(42f, -7f, -13f);
        m_rig.Steps(1);
        Assert.Equal(new Vector3(42f, 10f, 90f), band.Transform.Position);
    }

    [Theory]
    [InlineData("Sprites/Default", false)]
    [InlineData("Custom/NoSuchShader", true)]
    public void Materials_bind_to_the_games_shaders_by_name_and_an_unknown_name_is_logged_once(string shaderName, bool unknown)
    {
        var log = new LogCapture();
        log.Attach();
        try
        {
            // Find returns a shader bearing the requested name even when the game has none like
            // it; the material starts out with that object.
            Shader original = Shader.Find(shaderName);
            var go = new GameObject("Rainbow");
            go.SetActive(false);
            var material = new Material(original, "rainbow");
            go.Add<MeshRenderer>().SharedMaterial = material;
            ApplyCustomShader apply = go.Add<ApplyCustomShader>();
            go.SetActive(true);
            // Switching the object off and on again must neither list the material twice nor log
            // the unknown name a second time.
            go.SetActive(false);
            go.SetActive(true);

            Assert.Equal(new[] { material }, apply.materials);
            Assert.Equal(new[] { shaderName }, apply.shaderNames);
            Assert.Equal(shaderName, material.Shader.Name);
            // The names are equal either way, so the objects are compared: a known name swaps in
            // another shader object, an unknown one leaves the material with the shader it had.
            Assert.Equal(unknown, ReferenceEquals(original, material.Shader));
            Assert.Equal(unknown ? 1 : 0, log.Entries.Count(e => e.Text.Contains("\"" + shaderName + "\"", StringComparison.Ordinal)));
        }
        finally
        {
            log.Detach();
        }
    }
}
