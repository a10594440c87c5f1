/*
 * Steps a bare host three frames, expecting no logged exception and a frame count of three.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tests;

public class GameSmokeTests
{
    [Fact]
    public void A_host_steps_an_empty_game_without_errors()
    {
        var host = new Host();
        host.StepFrames(3);
        Assert.Empty(host.Log.OfKind(LogKind.Exception));
        Assert.Equal(3, Time.FrameCount);
    }
}
