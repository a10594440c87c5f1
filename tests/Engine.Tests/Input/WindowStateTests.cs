/*
 * Checks that Application takes focus and pause from the IWindow service, and counts as focused
 * and running without one.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Input;

public class WindowStateTests
{
    [Fact]
    public void Without_a_window_the_game_counts_as_focused_and_running()
    {
        _ = new Host();
        Assert.True(Application.IsFocused);
        Assert.False(Application.IsPaused);
    }

    [Fact]
    public void Focus_and_pause_follow_the_window()
    {
        _ = new Host();
        var window = new FakeWindow();
        Host.SetService<IWindow>(window);
        // Changed after registration and without a step, so Application must ask the window at
        // each read.
        window.IsFocused = false;
        window.IsPaused = true;
        Assert.False(Application.IsFocused);
        Assert.True(Application.IsPaused);
        window.IsFocused = true;
        Assert.True(Application.IsFocused);
    }

    private sealed class FakeWindow : IWindow
    {
        public bool IsFocused { get; set; } = true;

        public bool IsPaused { get; set; }
    }
}
