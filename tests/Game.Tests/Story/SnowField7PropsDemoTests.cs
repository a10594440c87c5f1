using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The props' look-at scene plays by itself, from its own builder, with no error and no NaN, and its props pass their rules.</summary>
public class SnowField7PropsDemoTests
{
    [Fact]
    public void The_demo_scene_shoots_twice_at_the_mecha_raises_the_gate_and_breaks_the_board()
    {
        var run = new StoryChainHarness(SnowField7PropsDemoScene.Name);
        MechaView mecha = Finder.FindAll<MechaView>().Single();
        Node7DoorTrigger door = Finder.FindAll<Node7DoorTrigger>().Single();
        SnowField7WoodBoard board = Finder.FindAll<SnowField7WoodBoard>().Single();
        bool done() => mecha.bubbleCopy != null && !door.isFirst && !board.isFirst;
        Assert.True(run.RunUntil(done, 6f), string.Join("; ", run.Problems));
        var problems = new List<string>();
        SnowField7PropContent.Check(problems);
        Assert.Empty(problems);
    }
}
