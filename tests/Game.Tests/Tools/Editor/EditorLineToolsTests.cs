/*
 * Steps a host with a LineObjects tool in it and checks which copies of the target the tool keeps
 * between two points. The Line helper sets the authoring flag, builds the child objects in the
 * order the tool relies on and starts the line at x = 2. A test then runs frames, moves the end
 * point and reads the copies' offsets from that start. EngineInfo.IsAuthoring is static and so
 * shared between tests; making a new Host clears it.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The line tool: copies every distance along the line, none at either end, only while a scene is being authored.</summary>
public class EditorLineToolsTests
{
    /// <summary>
    /// Longer than the tool's refresh interval of 0.05 s, so one step of this length is enough for
    /// a refresh.
    /// </summary>
    private const float Frame = 0.06f;

    private readonly Host m_host = new();

    /// <summary>A line tool with its line, two points, a target and the copies' parent as its fourth child.</summary>
    private static (LineObjects Tool, GameObject End, GameObject Target) Line(float length, float distance, bool authoring)
    {
        // Set before the tool is added, because a flag raised after the tool's first frame has no
        // effect.
        EngineInfo.IsAuthoring = authoring;
        var go = new GameObject("LineObjects");
        LineRenderer line = go.Add<LineRenderer>();
        line.PositionCount = 2;
        var start = new GameObject("Start", go.Transform);
        start.Transform.Position = new Vector3(2f, 1f, 0f);
        var end = new GameObject("End", go.Transform);
        end.Transform.Position = new Vector3(2f + length, 1f, 0f);
        var target = new GameObject("Coin", go.Transform);
        // Made fourth, so it gets index 3 after Start, End and Coin; the tool takes its copy
        // parent by LineObjects.CopyParentIndex.
        new GameObject("Copies", go.Transform);
        LineObjects tool = go.Add<LineObjects>();
        (tool.startPoint, tool.endPoint, tool.targetObject, tool.distance) = (start, end, target, distance);
        return (tool, end, target);
    }

    private static float[] Offsets(LineObjects tool) => tool.copies!.Select(c => c.Transform.Position.X - 2f).ToArray();

    [Theory]
    [InlineData(3.5f, 1f, new[] { 1f, 2f, 3f })]
    [InlineData(3f, 1f, new[] { 1f, 2f })]
    [InlineData(1f, 1f, new float[0])]
    [InlineData(2.5f, 0.5f, new[] { 0.5f, 1f, 1.5f, 2f })]
    [InlineData(3.5f, 0f, new float[0])]
    [InlineData(3.5f, -1f, new float[0])]
    public void Copies_lie_every_distance_along_the_line_and_none_on_either_end(float length, float distance, float[] offsets)
    {
        (LineObjects tool, _, _) = Line(length, distance, authoring: true);
        m_host.Step(Frame);

        // With length 3 and distance 1 the offset 3 would fall on the end point, so 1 and 2
        // remain. A distance of zero or below must give an empty list, not null, or Offsets would
        // throw.
        Assert.Equal(offsets, Offsets(tool), new FloatTolerance(1e-4f));
        Assert.All(tool.copies!, c => Assert.Same(tool.copyParent, c.Transform.Parent));
        Assert.Same(tool.Transform.GetChild(LineObjects.CopyParentIndex), tool.copyParent);
        LineRenderer line = tool.lineRenderer!;
        Assert.Equal((new Vector3(2f, 1f, 0f), new Vector3(2f + length, 1f, 0f)), (line.GetPosition(0), line.GetPosition(1)));
    }

    [Fact]
    public void Shortening_the_line_destroys_the_surplus_copies_at_once_and_lengthening_it_adds_new_ones()
    {
        (LineObjects tool, GameObject end, _) = Line(3.5f, 1f, authoring: true);
        m_host.Step(Frame);
        // A separate list keeps hold of the surplus copies, since the tool's own list shrinks to
        // one entry once the length drops to 1.5.
        List<GameObject> three = tool.copies!.ToList();

        end.Transform.Position = new Vector3(3.5f, 1f, 0f);
        m_host.Step(Frame);

        Assert.Equal(new[] { 1f }, Offsets(tool), new FloatTolerance(1e-4f));
        Assert.Same(three[0], tool.copies![0]);
        Assert.False(three[1].IsAlive);
        Assert.False(three[2].IsAlive);
        Assert.Equal(1, tool.copyParent!.ChildCount);

        end.Transform.Position = new Vector3(4.5f, 1f, 0f);
        m_host.Step(Frame);
        Assert.Equal(new[] { 1f, 2f }, Offsets(tool), new FloatTolerance(1e-4f));
    }

    [Fact]
    public void The_line_refreshes_only_every_twentieth_of_a_second()
    {
        (LineObjects tool, GameObject end, _) = Line(3.5f, 1f, authoring: true);
        m_host.Step(Frame);
        end.Transform.Position = new Vector3(3.5f, 1f, 0f);

        m_host.Step(0.02f);
        Assert.Equal(3, tool.copies!.Count);
        m_host.Step(0.02f);
        m_host.Step(0.02f);
        // The steps since the last refresh now add up to 0.06 s, past the interval, while the
        // single 0.02 s step was not.
        Assert.Single(tool.copies!);
    }

    [Fact]
    public void Without_the_authoring_flag_nothing_happens_even_when_it_is_set_later()
    {
        Assert.False(EngineInfo.IsAuthoring);
        (LineObjects tool, _, _) = Line(3.5f, 1f, authoring: false);
        m_host.Step(Frame);
        EngineInfo.IsAuthoring = true;
        m_host.Step(Frame);

        Assert.Null(tool.copies);
        Assert.Null(tool.lineRenderer);
        Assert.Equal(0, tool.Transform.GetChild(LineObjects.CopyParentIndex).ChildCount);
        Assert.Equal(4, tool.Transform.ChildCount);
    }

    [Fact]
    public void A_new_host_starts_with_the_authoring_flag_clear()
    {
        EngineInfo.IsAuthoring = true;
        _ = new Host();
        Assert.False(EngineInfo.IsAuthoring);
    }

    private sealed class FloatTolerance : IEqualityComparer<float>
    {
        private readonly float m_tolerance;

        public FloatTolerance(float tolerance) => m_tolerance = tolerance;

        public bool Equals(float a, float b) => MathF.Abs(a - b) <= m_tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash; one constant for
        /// all values guarantees that.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
