/*
 * Checks when a particle system plays, emits and stops, how it follows game time, which way it
 * sprays and how its particles reach the render list. Emitting and playing are separate states: a
 * system that has stopped emitting still plays until its last particle dies. Most tests get their
 * system from MakeSystem, which settles PlayOnAwake before the object becomes active, then move
 * time on by stepping the host.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Rendering;

public class ParticleSystemTests
{
    [Fact]
    public void A_system_plays_when_its_object_is_activated_and_again_on_each_activation()
    {
        var host = new Host();
        var go = new GameObject("explosion");
        // Switched off before the system is added, so that it cannot play until the first
        // SetActive(true); the second activation brings PlayCount to 2.
        go.SetActive(false);
        ParticleSystem system = go.Add<ParticleSystem>();
        Assert.False(system.IsPlaying);

        go.SetActive(true);
        Assert.True(system.IsPlaying);
        go.SetActive(false);
        go.SetActive(true);

        Assert.Equal(2, system.PlayCount);
        _ = host;
    }

    [Fact]
    public void A_system_that_does_not_loop_stops_after_its_duration_once_its_particles_die()
    {
        var host = new Host();
        ParticleSystem system = MakeSystem(playOnAwake: false);
        system.Loop = false;
        system.Duration = 0.5f;
        system.StartLifetime = 0.25f;
        system.Play();

        // Emission ends at 0.5 and the last particle dies by 0.75. At 0.6 the system therefore
        // plays without emitting, and at 0.9 it is done.
        host.StepSeconds(0.6f);
        Assert.False(system.IsEmitting);
        Assert.True(system.IsPlaying);
        host.StepSeconds(0.3f);
        Assert.False(system.IsPlaying);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void The_duration_cannot_change_while_playing()
    {
        var host = new Host();
        ParticleSystem system = MakeSystem(playOnAwake: true);
        system.Duration = 2f;

        // The 5 is the default duration, kept because the write was refused and logged.
        Assert.Equal(5f, system.Duration);
        Assert.True(host.Log.Contains("cannot change while it plays"));
        system.Stop();
        // Stop alone lets live particles live out, and the system plays as long as they do; Clear
        // removes them so that the duration can be set.
        system.Clear();
        host.Step(1f / 60f);
        system.Duration = 2f;
        Assert.Equal(2f, system.Duration);
    }

    [Fact]
    public void Stopping_with_children_stops_the_child_systems_too_and_particles_live_out()
    {
        var host = new Host();
        ParticleSystem parent = MakeSystem(playOnAwake: false);
        var childGo = new GameObject("sparks", parent.Transform);
        ParticleSystem child = childGo.Add<ParticleSystem>();
        child.PlayOnAwake = false;
        parent.Play();
        Assert.True(child.IsPlaying);
        host.StepFrames(10);

        parent.Stop(withChildren: true);
        host.Step(1f / 60f);

        Assert.False(parent.IsEmitting);
        Assert.False(child.IsEmitting);
        Assert.True(parent.ParticleCount > 0);
    }

    [Fact]
    public void Particles_follow_scaled_time()
    {
        var host = new Host();
        ParticleSystem system = MakeSystem(playOnAwake: true);
        Time.TimeScale = 0f;
        host.StepFrames(30);
        Assert.Equal(0, system.ParticleCount);

        Time.TimeScale = 1f;
        host.StepSeconds(1f);
        // Ten are expected after one second; the range allows for one emission falling on either
        // side of the last frame.
        Assert.InRange(system.ParticleCount, 9, 11); // ten a second
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(-45f)]
    [InlineData(75f)]
    public void The_splash_rotation_sprays_tilted_from_straight_up_towards_positive_x_by_its_first_angle(float tilt)
    {
        var host = new Host();
        ParticleSystem system = MakeSystem(playOnAwake: false);
        // With no spread the particle flies exactly along the system's axis, so one particle is
        // enough to read the direction.
        system.SprayAngle = 0f;
        system.Transform.EulerAngles = new Vector3(tilt - 90f, 90f, -90f);
        system.Emit(1);

        Vector3 v = system.Particles[0].Velocity;
        // X comes first so that the angle is measured from straight up towards positive x: a
        // velocity along (0.5, 0.866) gives 30.
        float fromUp = MathF.Atan2(v.X, v.Y) * Mathf.Rad2Deg;
        Assert.Equal(tilt, fromUp, 1);
        _ = host;
    }

    [Fact]
    public void Live_particles_are_listed_as_one_item_of_quads_with_the_system_sort_keys()
    {
        var host = new Host();
        RenderFixture.MakeCamera(-10f);
        ParticleSystem system = MakeSystem(playOnAwake: false);
        system.SortingLayerName = "Default";
        system.SortingOrder = 7;
        system.StartColor = Color.Yellow;
        system.Emit(3);
        host.Step(1f / 60f);

        RenderItem item = Graphics.RenderList.Find("splash")!;
        Assert.Equal(RenderItemKind.Particles, item.Kind);
        Assert.Equal(7, item.SortingOrder);
        // Each quad is two triangles, six indices, so three particles give 18 in a single item.
        Assert.Equal(3 * 6, item.Indices.Count);
        Assert.Equal(Color.Yellow.R, item.Colors[0].R);
    }

    private static ParticleSystem MakeSystem(bool playOnAwake)
    {
        var go = new GameObject("splash");
        // On an active object the system could start playing before PlayOnAwake is set, so the
        // object stays off until then.
        go.SetActive(false);
        ParticleSystem system = go.Add<ParticleSystem>();
        system.PlayOnAwake = playOnAwake;
        go.SetActive(true);
        return system;
    }
}
