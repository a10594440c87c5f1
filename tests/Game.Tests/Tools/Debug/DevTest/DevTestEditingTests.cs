/*
 * Runs the level authors' editing tools on small scenes and checks what they change and what they
 * leave alone. The tests build pieces from real templates with Piece, or bare coins with Coin, add
 * a tool component, let a frame pass, call one action and inspect the result at once. The actions
 * covered are coin scaling, gathering, replacing and hiding, terrain refresh, rebuilding springs
 * and spikes, standing an object above the ground, and measuring the camera's view. Several checks
 * count objects across the whole scene, so an extra coin or spring in a setup changes the expected
 * numbers.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Terrain;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.DevTest;

/// <summary>The authors' editing actions, run on small scenes of island 1's pieces.</summary>
public class DevTestEditingTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one starts with its own rig.
    /// </summary>
    private readonly PlayRig m_rig = new();

    private List<string> Lines() => m_rig.Host.Log.Entries.Select(e => e.Text).ToList();

    /// <summary>
    /// The template's root must carry an EditPrefab. Its m_needInit is cleared here, before a frame
    /// has run on the piece.
    /// </summary>
    private static GameObject Piece(string path, Vector3 at, Transform? parent = null)
    {
        GameObject go = EngineObject.Instantiate(Resources.Load<GameObject>(RobotTemplates.Folder + path)!, at, Quaternion.Identity, parent);
        go.Get<EditPrefab>()!.m_needInit = false;
        return go;
    }

    /// <summary>
    /// The position is in world space, but scale and turn are local to the parent. The order of the
    /// children matters: tests reach Picture as child 0 and Glow as child 1.
    /// </summary>
    private static GameObject Coin(string name, Vector3 at, Transform? parent = null, float scale = 1f, float turn = 0f)
    {
        var go = new GameObject(name, parent);
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector3(scale);
        go.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        go.Add<CoinNew_Base>();
        new GameObject("Picture", go.Transform).Add<SpriteRenderer>();
        new GameObject("Glow", go.Transform).Add<SpriteRenderer>();
        return go;
    }

    public enum CoinAction
    {
        Scale,
        Gather,
        Replace,
    }

    [Theory]
    [InlineData(CoinAction.Scale)]
    [InlineData(CoinAction.Gather)]
    [InlineData(CoinAction.Replace)]
    public void Each_coin_action_treats_every_coin_whatever_its_parent_scale_and_turn(CoinAction action)
    {
        var turned = new GameObject("Turned");
        turned.Transform.Position = new Vector3(3f, 2f, 0f);
        turned.Transform.LocalScale = new Vector3(2f);
        turned.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        // Three different cases: a coin at the scene's root, one under a parent that is scaled by
        // 2 and turned by 30 degrees, and the level's own coin, which sits inside its piece and
        // has no children. The second has local scale 0.6 and turn 15, so in the world it is 1.2
        // and 45 degrees.
        var coins = new List<GameObject>
        {
            Coin("Plain", new Vector3(-2f, 1f, 0f)),
            Coin("Small", new Vector3(4f, 3f, 0f), turned.Transform, scale: 0.6f, turn: 15f),
            Piece(LevelObjectTemplates.Coin, new Vector3(6f, 0f, 0f)).Transform.GetChild(0).GameObject,
        };
        // Taken before the action runs, because gathering changes the parents and replacing
        // destroys the coins.
        var before = coins.Select(c => (c.Transform.Position, c.Transform.Rotation, c.Transform.LocalScale, c.Transform.Parent)).ToList();
        var gathered = new GameObject("Gathered");
        gathered.Transform.Position = new Vector3(-5f, -1f, 0f);
        gathered.Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f);
        GameObject newCoin = Coin("NewCoin", Vector3.Zero);
        // The coin to copy from is inactive, so the active copies checked below show that the tool
        // switches them on.
        newCoin.SetActive(false);
        Test tool = new GameObject("Tool").Add<Test>();
        tool.m_goParent = gathered;
        tool._newCoin = newCoin;
        m_rig.Steps(1);

        switch (action)
        {
            case CoinAction.Scale:
                tool.ScaleCoinPictures();
                // Only the first child shrinks; the Glow of the second coin must stay at scale 1.
                Assert.Equal(new Vector3(0.5f), coins[0].Transform.GetChild(0).LocalScale);
                Assert.Equal(new Vector3(0.5f), coins[1].Transform.GetChild(0).LocalScale);
                Assert.Equal(Vector3.One, coins[1].Transform.GetChild(1).LocalScale);
                // The level's coin has no child: nothing to shrink, and nothing else moves.
                Assert.Equal(0, coins[2].Transform.ChildCount);
                Assert.Equal(before[1].Parent, coins[1].Transform.Parent);
                break;
            case CoinAction.Gather:
                tool.GatherCoins();
                for (int i = 0; i < coins.Count; i++)
                {
                    Assert.Same(gathered.Transform, coins[i].Transform.Parent);
                    // Gathering must keep the place and turn in the world, although the new parent
                    // is itself moved and turned by -20 degrees. The dot product is the cosine of
                    // half the angle between the two turns, so 0.9999 allows about 1.6 degrees.
                    AssertClose(before[i].Position, coins[i].Transform.Position);
                    Assert.True(Quaternion.Dot(before[i].Rotation, coins[i].Transform.Rotation) > 0.9999f);
                }
                break;
            case CoinAction.Replace:
                tool.ReplaceCoins();
                // No frame is stepped after the action, so the old coins must already be dead when
                // it returns.
                Assert.All(coins, c => Assert.False(c.IsAlive));
                Assert.Equal(coins.Count, gathered.Transform.ChildCount);
                for (int i = 0; i < coins.Count; i++)
                {
                    // Copies stand in the same order as the coins they replace, which lets one
                    // index serve both lists.
                    Transform copy = gathered.Transform.GetChild(i);
                    Assert.True(copy.GameObject.ActiveSelf);
                    Assert.NotNull(copy.GameObject.Get<CoinNew_Base>());
                    Assert.Equal("Picture", copy.GetChild(0).Name);
                    AssertClose(before[i].Position, copy.Position);
                    // The local scale is carried over, not the world scale: the coin under the
                    // doubled parent had 0.6 locally and 1.2 in the world, and its copy has 0.6
                    // under an unscaled parent.
                    Assert.Equal(before[i].LocalScale, copy.LocalScale);
                }
                // The copies and the coin copied from: nothing was copied twice.
                Assert.Equal(coins.Count + 1, Finder.FindAll<CoinNew_Base>(includeInactive: true).Count);
                Assert.True(newCoin.IsAlive);
                break;
        }
    }

    /// <summary>
    /// Positions pass through turned and scaled parents, so they are compared within a small
    /// distance, not for equality.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, expected + " != " + actual);

    /// <summary>
    /// The frame is stepped after the component is added, so whatever the scene does on its first
    /// frame is over before the action is called.
    /// </summary>
    private TestMyTool Tool(GameObject level)
    {
        TestMyTool tool = level.Add<TestMyTool>();
        m_rig.Steps(1);
        return tool;
    }

    [Fact]
    public void Terrain_refresh_goes_onto_each_terrain_under_the_tool_that_lacks_one_and_never_twice()
    {
        var level = new GameObject("Level");
        TerrainPath ground = Piece(LevelPieceTemplates.GroundPrefix + "meadow", Vector3.Zero, level.Transform).GetInChildren<TerrainPath>()!;
        TerrainPath platform = Piece(LevelPieceTemplates.PlatformPrefix + "meadow", new Vector3(0f, 3f, 0f), level.Transform).GetInChildren<TerrainPath>()!;
        platform.GameObject.Add<UpdateTerrainPath>();
        var hidden = Piece(LevelPieceTemplates.PlatformPrefix + "meadow", new Vector3(5f, 3f, 0f), level.Transform);
        hidden.SetActive(false);
        TerrainPath outside = Piece(LevelPieceTemplates.GroundPrefix + "meadow", new Vector3(40f, 0f, 0f)).GetInChildren<TerrainPath>()!;
        TestMyTool tool = Tool(level);

        // The two are the ground and the platform that is switched off. The other platform has its
        // refresh already, and the last ground is not under the tool. A second call finds nothing
        // left to do and returns 0.
        Assert.Equal(2, tool.AddTerrainRefresh());
        Assert.Equal(0, tool.AddTerrainRefresh());

        Assert.Single(ground.GameObject.GetAll<UpdateTerrainPath>());
        Assert.Single(platform.GameObject.GetAll<UpdateTerrainPath>());
        // The search must include inactive objects here, or the switched-off platform's terrain
        // would not be found.
        Assert.Single(hidden.GetInChildren<TerrainPath>(includeInactive: true)!.GameObject.GetAll<UpdateTerrainPath>());
        Assert.Null(outside.GameObject.Get<UpdateTerrainPath>());
    }

    [Fact]
    public void Hiding_coins_switches_off_every_sprite_under_each_coin_and_its_keep_rotation()
    {
        GameObject plain = Coin("Plain", Vector3.Zero);
        Coin_KeepRotation keep = plain.Add<Coin_KeepRotation>();
        GameObject level = Piece(LevelObjectTemplates.Coin, new Vector3(3f, 0f, 0f)).Transform.GetChild(0).GameObject;
        SpriteRenderer other = new GameObject("NotACoin").Add<SpriteRenderer>();
        // The tool's object has no coins beneath it, so the action must find them in the whole
        // scene.
        TestMyTool tool = Tool(new GameObject("Level"));

        tool.HideCoinSprites();

        Assert.All(plain.GetAllInChildren<SpriteRenderer>(), r => Assert.False(r.Enabled));
        Assert.All(level.GetAllInChildren<SpriteRenderer>(), r => Assert.False(r.Enabled));
        // Guards the two checks above, which would pass on empty lists: the plain coin has two
        // sprites and the level's coin has one.
        Assert.Equal(3, plain.GetAllInChildren<SpriteRenderer>().Count + level.GetAllInChildren<SpriteRenderer>().Count);
        Assert.False(keep.Enabled);
        Assert.True(other.Enabled);
    }

    [Fact]
    public void A_coin_keeping_its_rotation_stands_upright_under_a_turning_parent()
    {
        var parent = new GameObject("Turning");
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 40f);
        GameObject coin = Coin("Coin", Vector3.Zero, parent.Transform, turn: 10f);
        coin.Add<Coin_KeepRotation>();
        m_rig.Steps(1);
        // Without the component the coin would stand at 40 + 10 = 50 degrees. The limit allows
        // about half a degree.
        Assert.True(Quaternion.Dot(Quaternion.Identity, coin.Transform.Rotation) > 0.99999f);
    }

    [Fact]
    public void Rebuilding_springs_puts_a_copy_of_the_source_in_each_springs_place_with_its_values()
    {
        var level = new GameObject("Level");
        new GameObject("Before", level.Transform);
        GameObject piece = Piece(LauncherTemplates.VerticalSpring, new Vector3(2f, 0f, 0f), level.Transform);
        new GameObject("After", level.Transform);
        var pieceTool = piece.Get<EditPrefab_VerticalSpring>()!;
        Interaction_VerticalSpringNew old = pieceTool.interaction_VerticalSpring!;
        // Values set by hand for this test, so that finding them on the new spring shows they were
        // copied over from the old one.
        old.addForce = 33f;
        old.moveVelocity_Vertical_Limit = new Vector2(0f, 14f);
        old.velocity_target = 12f;
        old.duration_velocity_Vertical = 0.7f;
        old.duration_velocity_Horizontal = 0.9f;
        old.delay_velocity_Horizontal = 0.1f;
        old.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        // Moves the other children up by one, so a rebuilt spring that is merely put first would
        // land in the wrong place. The index is read after this move.
        new GameObject("Extra", piece.Transform).Transform.SetAsFirstSibling();
        int place = old.Transform.SiblingIndex;

        var sources = new GameObject("Sources");
        sources.SetActive(false);
        // The source is the spring taken out of a second piece and kept under an inactive parent.
        // Its NewLook child marks whatever is copied from it.
        GameObject source = Piece(LauncherTemplates.VerticalSpring, Vector3.Zero, sources.Transform).Transform.GetChild(0).GameObject;
        source.Transform.SetParent(sources.Transform, keepWorld: false);
        new GameObject("NewLook", source.Transform);
        TestMyTool tool = Tool(level);
        tool.m_goSpring = source;

        tool.RebuildSprings();

        Assert.False(old.IsAlive);
        // The piece's own reference must be moved to the new spring, or it would go on pointing to
        // a destroyed one.
        Interaction_VerticalSpringNew spring = pieceTool.interaction_VerticalSpring!;
        Assert.True(spring.IsAlive);
        Assert.NotSame(old, spring);
        Transform rebuilt = piece.Transform.GetChild(place);
        Assert.Same(spring.Transform, rebuilt);
        Assert.NotNull(rebuilt.FindChild("NewLook"));
        Assert.Equal(new Vector3(0f, 0.2f, 0f), rebuilt.LocalPosition);
        Assert.True(rebuilt.GameObject.ActiveSelf);
        Assert.Equal((33f, 14f, 12f, 0.7f, 0.9f, 0.1f), (spring.addForce, spring.moveVelocity_Vertical_Limit.Y, spring.velocity_target,
            spring.duration_velocity_Vertical, spring.duration_velocity_Horizontal, spring.delay_velocity_Horizontal));
        // The spring's tweens point into the copy, not into the source.
        Assert.True(spring.tweenScale!.Transform.IsChildOf(rebuilt));
        // The rebuilt spring and the source: the old one is gone and no further copy was made.
        Assert.Equal(2, Finder.FindAll<Interaction_VerticalSpringNew>(includeInactive: true).Count);
    }

    [Fact]
    public void Rebuilding_spikes_puts_a_copy_of_the_source_at_0_y_0_with_the_old_box_in_the_old_place()
    {
        var level = new GameObject("Level");
        GameObject piece = Piece(LevelObjectTemplates.GroundSpike, new Vector3(4f, 0f, 0f), level.Transform);
        GroundSpikeNew old = piece.GetInChildren<GroundSpikeNew>()!;
        // An x away from zero, to show that the rebuilt spike drops it and keeps y: (0.4, 0.25, 0)
        // becomes (0, 0.25, 0).
        old.Transform.LocalPosition = new Vector3(0.4f, 0.25f, 0f);
        BoxCollider2D oldBox = old.Get<BoxCollider2D>()!;
        oldBox.Offset = new Vector2(0.1f, 0.4f);
        oldBox.Size = new Vector2(1.3f, 0.6f);
        // Gives the spike a neighbour on both sides, so that its place among the children can be
        // checked by the order of names.
        new GameObject("First", piece.Transform).Transform.SetAsFirstSibling();
        new GameObject("Last", piece.Transform);
        int place = old.Transform.SiblingIndex;
        m_rig.Steps(1);
        // Held on to now, because the old spike's zone must be destroyed together with it and
        // cannot be reached through it later.
        GameObject oldZone = old.m_encourageSystem_Right!.GameObject;

        var source = new GameObject("SpikeSource");
        source.SetActive(false);
        source.Add<GroundSpikeNew>();
        new GameObject("NewSpikes", source.Transform);
        TestMyTool tool = Tool(level);
        tool.m_goGroundSpike = source;

        tool.RebuildGroundSpikes();

        Assert.False(old.IsAlive);
        Assert.False(oldZone.IsAlive);
        Transform rebuilt = piece.Transform.GetChild(place);
        Assert.Equal("SpikeSource", rebuilt.Name);
        Assert.NotNull(rebuilt.FindChild("NewSpikes"));
        Assert.Equal(new Vector3(0f, 0.25f, 0f), rebuilt.LocalPosition);
        BoxCollider2D box = rebuilt.GameObject.Get<BoxCollider2D>()!;
        // Offset and size are carried over unchanged; they are not corrected for the 0.4 by which
        // the spike itself moved.
        Assert.Equal((new Vector2(0.1f, 0.4f), new Vector2(1.3f, 0.6f)), (box.Offset, box.Size));
        Assert.Equal(new[] { "First", "SpikeSource", "Last" }, piece.Transform.Children.Select(c => c.Name));
        Assert.True(source.IsAlive);
        // NewSpikes alone: the source has gained no children from being copied.
        Assert.Single(source.Transform.Children);
    }

    /// <summary>
    /// MyTest and MyTestLogOnly run the same component, with m_needResetPosY on and off.
    /// </summary>
    public enum GroundTool
    {
        ResetPosY,
        MyTest,
        MyTestLogOnly,
    }

    // Ground at y 0 from x -10 to 10.
    [Theory]
    [InlineData(GroundTool.ResetPosY, 0f, 30f, 7f)]
    [InlineData(GroundTool.ResetPosY, 0f, 0.5f, 7f)]
    [InlineData(GroundTool.ResetPosY, 20f, 30f, 30f)]
    [InlineData(GroundTool.MyTest, 0f, 30f, 7f)]
    [InlineData(GroundTool.MyTest, 0f, 0.5f, 7f)]
    [InlineData(GroundTool.MyTest, 20f, 30f, 30f)]
    [InlineData(GroundTool.MyTestLogOnly, 0f, 30f, 30f)]
    public void The_ground_tools_stand_their_object_7_above_the_ground_below_or_leave_it(GroundTool kind, float x, float y, float endY)
    {
        PlayRig.Box("Meadow", -10f, 10f, 0f);
        var go = new GameObject("Tool");
        go.Transform.Position = new Vector3(x, y, 0f);
        m_rig.Steps(1);
        // Drops lines logged during setup, so that a match below comes from the tool.
        m_rig.Host.Log.Clear();

        if (kind == GroundTool.ResetPosY)
        {
            go.Add<MyTool_ResetPosY>().ResetPosY();
        }
        else
        {
            MyTest test = go.Add<MyTest>();
            test.m_needResetPosY = kind == GroundTool.MyTest;
            test.CheckGround();
        }

        // At x 0 the object ends at 7 whether it starts above that (30) or below it (0.5). At x 20
        // it is past the ground's edge and stays at 30, as it does when the tool only logs.
        Assert.Equal(new Vector3(x, endY, 0f), go.Transform.Position);
        bool hits = x == 0f;
        // The logged number is the height before the move, so a start at 30 is reported as 30 even
        // though the object ends at 7. ResetPosY must not log this line.
        Assert.Equal(kind != GroundTool.ResetPosY && hits, Lines().Contains("Meadow   " + y));
    }

    [Fact]
    public void The_camera_size_is_the_views_width_and_height_at_the_cameras_distance_and_is_logged()
    {
        MyTest test = new GameObject("Tool").Add<MyTest>();

        (float w, float h) = test.LogCameraSize();

        Assert.Equal((float)Screen.Width / Screen.Height, w / h, 3);
        Camera camera = Camera.Main!;
        // The height at distance d is 2 * d * tan(half the field of view), with d being 13 here.
        // Multiplying degrees by pi / 360 halves the angle and turns it into radians: a field of
        // 60 degrees would give 26 * tan(30°), about 15.01.
        Assert.Equal(2f * 13f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f), h, 3);
        Assert.Contains("Camera Width: " + w + " Height: " + h, Lines());
    }
}
