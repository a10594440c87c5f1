/*
 * Loads the water demo scene with a recording audio backend, runs it for 480 frames and then
 * inspects every water in it. Each shape must appear once as an animated water that moves
 * untouched and once as an interactive one that holds floating bodies and has a disturbed surface.
 * The recorded clips show that things fell in and splashed.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tests.Menus;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>The water look-at scene, stepped headless: what the window shows is checked by the smoke test.</summary>
public class EffectsDemoSceneTests
{
    [Fact]
    public void The_demo_waves_its_top_row_and_splashes_and_floats_things_in_its_bottom_row()
    {
        Host host = MenuTestHost.Boot();
        var sound = new RecordingAudioBackend();
        // Installed before the scene loads, so the first splashes are recorded too.
        Host.SetService<IAudioBackend>(sound);
        SceneManager.SimulatedLoadSeconds = 0f;
        SceneManager.LoadScene(EffectsDemoScene.Name);
        host.StepFrames(480, MenuTestHost.Frame);

        Assert.Equal(EffectsDemoScene.Name, SceneManager.ActiveScene.Name);
        List<Water> waters = Finder.FindAll<Water>().ToList();
        Assert.Equal(10, waters.Count);
        Assert.All(waters, w => Assert.True(w.IsBuilt));
        int floating = 0;
        foreach (WaterShape shape in EffectsDemoScene.Shapes)
        {
            // Single also fails on a duplicate, so it proves there is exactly one water for each
            // shape and type.
            Water waving = waters.Single(w => w._Shape == shape && w._Type == WaterType.Animation);
            Water splashing = waters.Single(w => w._Shape == shape && w._Type == WaterType.Interaction);
            Assert.Empty(waving.m_triggers);
            Assert.Empty(waving.m_floatingBodies);
            Assert.Contains(waving._NodeYs.Select((y, i) => MathF.Abs(y - waving._Tops[i])), d => d > 1e-3f);
            // Two things were dropped in each; a big wave may toss one out over the rim.
            Assert.True(splashing.m_floatingBodies.Count >= 1, shape + " floats nothing");
            floating += splashing.m_floatingBodies.Count;
            Assert.Contains(splashing._Velocities, v => MathF.Abs(v) > 1e-3f);
        }
        // Stricter than one per water: some may be tossed out, but not one from every shape.
        Assert.True(floating >= 8, floating + " things float");
        Assert.Contains(WaterSounds.IntoWater, sound.PlayedClips);
        Assert.Contains(sound.PlayedClips, c => c.StartsWith("water_splash", StringComparison.Ordinal));
    }
}
