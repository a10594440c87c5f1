/*
 * Plays real island-1 levels with a scripted player and compares what the camera shows with the
 * ground and the sky found in the scene. Each test loads a level through the rig and steps it to
 * the start state before it reads the camera controller and the robot. Ground heights come from
 * downward rays in GroundBelow, which serve as expected values and also feed LowestGroundInView.
 * That lowest height goes on to CheckCovered, which projects the view to a backdrop's depth and
 * looks for gaps in the pictures there.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Play;

/// <summary>
/// Each island-1 level run start to end in the real "level1" scene, with what the camera shows checked every few
/// frames: the robot and its ground in view, the sky's backdrops behind the whole view at every depth, and the camera
/// pieces of the layout doing their work where they stand.
/// </summary>
public sealed class IslandOneCameraTests : IDisposable
{
    /// <summary>
    /// Checks fall on frames 0, 5, 10 and so on, while the player is still stepped on every frame,
    /// so this number thins the checks without changing the run.
    /// </summary>
    private const int CheckEvery = 5;

    /// <summary>The sky's layers by name, each at its own depth, that must fill the view's width.</summary>
    private const string HillsBase = "HillsBase";

    /// <summary>
    /// The names are compared exactly with the game objects' names, both when the renderers are
    /// collected and when a layer is checked, so a layer renamed in the scene fails as missing.
    /// </summary>
    private static readonly string[] s_skyLayers = { "Sky", "HillsFar", "Hills", HillsBase };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own rig
    /// and disposes of it afterwards.
    /// </summary>
    private readonly LevelSceneRig m_rig = new();
    /// <summary>
    /// Shared buffer for the ground rays, with room for ten hits. Each query overwrites it, so a
    /// result must be read before the next ray is cast.
    /// </summary>
    private readonly RaycastHit2D[] m_hits = new RaycastHit2D[10];

    public void Dispose() => m_rig.Dispose();

    public static TheoryData<string> Island1() => new(LayoutRig.Island1);

    [Theory]
    [MemberData(nameof(Island1))]
    public void A_run_through_the_level_keeps_the_robot_its_ground_and_an_unbroken_sky_in_view(string key)
    {
        LevelManagerLoadLevel driver = m_rig.Load(key);
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f));
        CameraController controller = CameraController.Instance!;
        // The renderers are collected once, but their positions are read again at each check, so
        // backdrops that move with the camera are measured where they stand on that frame.
        List<SpriteRenderer> sky = SkyRenderers(driver);
        Assert.NotEmpty(sky);

        var player = new ScriptedPlayer(m_rig);
        float farthest = 0f;
        for (int frame = 0; driver.m_levelState != LevelState.playerEnd; frame++)
        {
            // Dividing 150 by the step length gives the largest number of frames allowed, so a
            // stuck robot fails the test instead of looping for ever.
            Assert.True(frame < 150f / LevelSceneRig.Step, key + ": the robot never reached the end");
            PlayerRoleNew robot = driver.playerController!.playerRole!;
            player.Step(robot);
            if (frame % CheckEvery != 0)
            {
                continue;
            }
            Vector3 camera = controller.Transform.Position;
            Vector2 view = controller.ViewSize;
            Vector3 at = robot.Transform.Position;
            string where = key + " at x " + at.X.ToString("0.0") + " y " + at.Y.ToString("0.0") + ", camera y " + camera.Y.ToString("0.00");
            // Heights are checked just while the robot stands and there is ground below it. In a
            // jump, or over a pit where GroundBelow gives null, this check is skipped but the sky
            // is still checked.
            if (robot.isOnGround && GroundBelow(at.X) is float ground)
            {
                // Half the view's height either side of the camera gives its edges. With the
                // camera at y 5 and a view 20 high, the view runs from -5 to 15, so the robot must
                // be below 13 and the ground above -4.5.
                Assert.True(at.Y < camera.Y + view.Y / 2f - 2f, where + ": the robot is at the top of the view");
                Assert.True(ground > camera.Y - view.Y / 2f + 0.5f, where + ": the ground under the robot is out of view");
            }
            float? lowest = LowestGroundInView(camera, view);
            foreach (string layer in s_skyLayers)
            {
                CheckCovered(sky, layer, camera, view, lowest, where);
            }
            farthest = MathF.Max(farthest, at.X);
        }
        // Reaching the end state is not enough: the robot must also have been seen beyond x 300,
        // so a run that ends early cannot pass after a handful of checks.
        Assert.True(farthest > 300f);
    }

    [Fact]
    public void At_the_cliff_of_1_2_the_view_looks_down_onto_the_low_ground_before_the_robot_drops()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_2");
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f));
        CameraController controller = CameraController.Instance!;
        Transform lookDown = Piece(driver, LevelPieceTemplates.CameraLookDown);
        float top = GroundBelow(lookDown.Position.X)!.Value;
        float low = GroundBelow(lookDown.Position.X + 12f)!.Value;
        // Guards the premise of the test. The ground 12 units past the piece must lie more than a
        // step lower, or the later checks on the low ground would prove nothing.
        Assert.True(top - low > CameraAutoChangeBoundaries.StepHeight, "the piece stands at no drop");

        PlayerRoleNew robot = driver.playerController!.playerRole!;
        var player = new ScriptedPlayer(m_rig);
        Assert.True(player.PlayUntil(robot, () => robot.Transform.Position.X > lookDown.Position.X + 3f, 80f));
        // The robot must still be on the upper ground here, since a camera that had simply
        // followed it down would show the low ground as well.
        Assert.True(robot.isOnGround && robot.Transform.Position.Y > top - 0.2f, "the robot left the top before the check");
        // Any offset from the look-down value up to zero is accepted, so the exact amount is left
        // open. The check on the view's lower edge below is the one that demands a useful view.
        Assert.InRange(controller.OffsetY, LevelPieceTemplates.LookDownOffset - 0.01f, 0f);
        float viewBottom = controller.Transform.Position.Y - controller.ViewSize.Y / 2f;
        Assert.True(low > viewBottom + 2f, "the low ground at " + low + " is not well in view (bottom " + viewBottom + ")");

        // Down on the low ground the offset is back where the level keeps it.
        Assert.True(player.PlayUntil(robot, () => robot.isOnGround && robot.Transform.Position.Y < low + 0.5f, 5f));
        // The condition is never true, so this just plays on for the given time and its result is
        // ignored. It gives the offset time to return before it is compared.
        player.PlayUntil(robot, () => false, 1.5f);
        Assert.Equal(LevelManagerLoadLevel.CameraFollowOffsetY, controller.OffsetY, 3);
    }

    [Fact]
    public void Over_the_high_platforms_of_1_4_the_top_boundary_is_off_and_the_band_piece_puts_it_back()
    {
        LevelManagerLoadLevel driver = m_rig.Load("1_4");
        Assert.True(m_rig.StepUntil(() => driver.m_levelState == LevelState.start, 10f));
        CameraBoundaries boundaries = CameraController.Instance!.Boundaries;
        Transform off = Piece(driver, LevelPieceTemplates.CameraTopOff);
        Transform band = Piece(driver, LevelPieceTemplates.CameraBand);
        PlayerRoleNew role = driver.playerController!.playerRole!;
        Transform robot = role.Transform;
        // The waits below expect the robot to meet the two pieces in this order.
        Assert.True(off.Position.X < band.Position.X);
        var player = new ScriptedPlayer(m_rig);

        // Stopping one unit short of the piece shows that the boundary is still on there, so the
        // change that follows can be put down to the piece.
        Assert.True(player.PlayUntil(role, () => robot.Position.X > off.Position.X - 1f, 60f));
        Assert.True(boundaries.UseTopBoundary);
        Assert.True(player.PlayUntil(role, () => !boundaries.UseTopBoundary, 2f), "the top boundary stayed on");
        // Plays on to three units before the band piece, to show that the boundary stays off over
        // the whole stretch between the two.
        Assert.True(player.PlayUntil(role, () => robot.Position.X > band.Position.X - 3f, 20f));
        Assert.False(boundaries.UseTopBoundary);

        Assert.True(player.PlayUntil(role, () => boundaries.UseTopBoundary, 1f), "the band piece left the top boundary off");
        Assert.True(boundaries.UseBottomBoundary);
        // Plays on for a moment so the band can settle, then the ground is measured at the robot's
        // new place, because the range below is relative to it.
        player.PlayUntil(role, () => false, 1f);
        float ground = GroundBelow(robot.Position.X)!.Value;
        Assert.InRange(boundaries.TopBoundary, ground + 13f, ground + 17f);
    }

    private static Transform Piece(LevelManagerLoadLevel driver, string pieceName)
    {
        Transform? found = null;
        foreach (Transform t in Layout(driver).GetAllInChildren<Transform>())
        {
            // Matches the prefab name held by the EditPrefab component, not the object's name, and
            // passes over transforms without that component. The search does not stop at a match,
            // so with several the last one is returned.
            if (t.GameObject.Get<RoboIslands.Game.Tools.EditPrefab>() is { } piece && piece.prefabName == pieceName)
            {
                found = t;
            }
        }
        Assert.True(found != null, "no piece " + pieceName);
        return found!;
    }

    /// <summary>
    /// Takes the first child of the level parent as the layout, so a level must have been loaded
    /// before this is called.
    /// </summary>
    private static GameObject Layout(LevelManagerLoadLevel driver) =>
        GameObject.Find(LevelLayoutBuilder.LevelParentName)!.Transform.GetChild(0).GameObject;

    private static List<SpriteRenderer> SkyRenderers(LevelManagerLoadLevel driver)
    {
        // The sky band follows the camera from the scene's root; the backdrops stay in the layout.
        var found = new List<SpriteRenderer>();
        foreach (SpriteRenderer renderer in Finder.FindAll<SpriteRenderer>())
        {
            if (Array.IndexOf(s_skyLayers, renderer.GameObject.Name) >= 0)
            {
                found.Add(renderer);
            }
        }
        return found;
    }

    /// <summary>The pictures of one sky layer, side by side, reach past both edges of the view at their depth.</summary>
    private static void CheckCovered(List<SpriteRenderer> sky, string layer, Vector3 camera, Vector2 view, float? lowestGround, string where)
    {
        var spans = new List<(float From, float To)>();
        float depth = 0f, bottom = float.PositiveInfinity;
        foreach (SpriteRenderer renderer in sky)
        {
            if (renderer.GameObject.Name != layer || renderer.Sprite is not { } sprite)
            {
                continue;
            }
            Vector3 p = renderer.Transform.Position;
            // The absolute value keeps the width positive for mirrored pictures: a sprite 10 wide
            // at scale -2 reaches 10 to each side.
            float half = sprite.Size.X * MathF.Abs(renderer.Transform.LossyScale.X) / 2f;
            spans.Add((p.X - half, p.X + half));
            // Overwritten by each picture in turn, so the check relies on all pictures of a layer
            // standing at the same depth.
            depth = p.Z;
            bottom = MathF.Min(bottom, p.Y - sprite.Size.Y * MathF.Abs(renderer.Transform.LossyScale.Y) / 2f);
        }
        Assert.True(spans.Count > 0, "no layer " + layer);
        // The view size holds at z 0 and widens in proportion to the distance from the camera.
        // With the camera at z -10 and a layer at z 10 the scale is 20 / 10 = 2, so a view 30 wide
        // spans 60 there.
        float scale = (depth - camera.Z) / -camera.Z;
        float halfWidth = view.X / 2f * scale;
        if (layer == HillsBase && lowestGround is float ground)
        {
            // Down to the lowest ground in sight the view must meet the hills' colour, never the sky behind them.
            float reach = camera.Y + (ground - camera.Y) * scale;
            Assert.True(bottom <= reach, where + ": the sky shows under the hills, from y " + reach.ToString("0.0") + " to " + bottom.ToString("0.0"));
        }
        float left = camera.X - halfWidth, right = camera.X + halfWidth;
        spans.Sort((a, b) => a.From.CompareTo(b.From));
        float reached = float.NegativeInfinity;
        foreach ((float from, float to) in spans)
        {
            // Sorted by left edge, the spans are swept while tracking how far right they reach. In
            // a view from 0 to 30, spans -5 to 12 and 14 to 40 fail, as 14 lies past 12 inside the
            // view. Starting at negative infinity also catches a first picture that begins right
            // of the view's left edge.
            if (from > reached && from > left && reached < right)
            {
                Assert.Fail(where + ": the layer " + layer + " has a gap from x " + MathF.Max(reached, left).ToString("0.0") + " to " + from.ToString("0.0") + " in a view from " + left.ToString("0.0") + " to " + right.ToString("0.0"));
            }
            // The maximum matters when a narrow picture lies within a wider one before it, as the
            // reach must not shrink back.
            reached = MathF.Max(reached, to);
        }
        Assert.True(reached >= right, where + ": the layer " + layer + " ends at x " + reached.ToString("0.0") + ", before the view's right edge " + right.ToString("0.0"));
    }

    /// <summary>
    /// Samples the ground one unit apart across the view's width at z 0. Columns without ground are
    /// skipped, and null comes back when none has any, which turns off the hills' lower-edge check.
    /// </summary>
    private float? LowestGroundInView(Vector3 camera, Vector2 view)
    {
        float? lowest = null;
        for (float x = camera.X - view.X / 2f; x <= camera.X + view.X / 2f; x += 1f)
        {
            if (GroundBelow(x) is float ground && (lowest == null || ground < lowest))
            {
                lowest = ground;
            }
        }
        return lowest;
    }

    private float? GroundBelow(float x)
    {
        // The ray runs from y 100 down to -100. Hits on the ground layer without the ground tag
        // are passed over, and the first tagged one counts as the surface, which relies on the
        // hits being ordered from the top down.
        int count = Physics2D.Raycast(new Vector2(x, 100f), -Vector2.UnitY, 200f, Layers.GetMask(LevelNames.GroundLayer), m_hits);
        for (int i = 0; i < count; i++)
        {
            if (m_hits[i].Collider.GameObject.CompareTag(LevelNames.GroundTag))
            {
                return m_hits[i].Point.Y;
            }
        }
        return null;
    }
}
