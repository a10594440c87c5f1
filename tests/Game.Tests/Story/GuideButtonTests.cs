using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The jump sign from its template, under a play camera at z -13 (a view 13 units high at z 0).</summary>
public class GuideButtonTests
{
    private const float Frame = 0.02f;
    private Host m_host = new();

    private GameObject? m_trigger;

    /// <summary>A new host with the screen size, its camera and the sign (and the sign's trigger when asked).</summary>
    private GameObject Sign(int width = 1280, int height = 720, bool withTrigger = false)
    {
        m_host = new Host(new HostOptions { ScreenWidth = width, ScreenHeight = height });
        GameObject? trigger = m_trigger = withTrigger ? Trigger() : null;
        GameContent.RegisterAll();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -13f);
        camera.Add<Camera>();
        GameObject template = Resources.Load<GameObject>(FingerGuideTemplates.SignPath)!;
        GameObject sign = EngineObject.Instantiate(template);
        sign.Get<GuideButton>()!.disappearTrigger = trigger;
        return sign;
    }

    private static GameObject Trigger()
    {
        var trigger = new GameObject("trigger");
        trigger.Add<BoxCollider2D>().IsTrigger = true;
        return trigger;
    }

    private void StepSeconds(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            m_host.Step(Frame);
        }
    }

    private void Drive(string tag)
    {
        var runner = new GameObject("runner") { Tag = tag };
        runner.Transform.Position = new Vector3(-3f, 0f, 0f);
        Rigidbody2D body = runner.Add<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        runner.Add<BoxCollider2D>();
        body.Velocity = new Vector2(10f, 0f);
        StepSeconds(0.4f);
    }

    [Theory]
    // 16:9: the corner is (13 * 16 / 9 / 2, -6.5) at z 0, and the sign sits 2.2 left of it and 2 up.
    [InlineData(1280, 720, 11.5556f - 2.2f, -6.5f + 2f, 0f)]
    [InlineData(1280, 960, 8.6667f - 2.2f, -6.5f + 2f, 0f)]
    [InlineData(1584, 720, 13.5f, -5.1f, 10f)]
    [InlineData(720, 1584, 13.5f, -5.1f, 10f)]
    public void The_sign_sits_at_the_lower_right_corner_or_at_its_long_screen_place(int width, int height, float x, float y, float z)
    {
        GameObject sign = Sign(width, height);

        Vector3 p = sign.Transform.LocalPosition;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(y, p.Y, 3);
        Assert.Equal(z, p.Z, 3);
    }

    [Fact]
    public void The_sign_fades_in_at_start_with_its_collider_on()
    {
        GameObject sign = Sign(withTrigger: true);
        Assert.False(sign.Get<Collider2D>()!.Enabled);

        StepSeconds(0.56f);

        Assert.Equal(1f, sign.Get<SpriteRenderer>()!.Color.A);
        Assert.True(sign.Get<Collider2D>()!.Enabled);
    }

    [Theory]
    [InlineData("Player", false)]
    [InlineData("Enemy", true)]
    public void The_robot_entering_the_trigger_fades_the_sign_out_and_it_is_gone_half_a_second_later(string tag, bool stays)
    {
        GameObject sign = Sign(withTrigger: true);
        GameObject trigger = m_trigger!;
        StepSeconds(1f);

        Drive(tag);
        Assert.Equal(stays, trigger.ActiveSelf);
        StepSeconds(0.4f);

        Assert.Equal(stays, sign.ActiveSelf);
        // The sign goes in the frame its fade would have ended; it is all but clear by then.
        Assert.Equal(stays ? 1f : 0f, sign.Get<SpriteRenderer>()!.Color.A, 0.05f);
    }
}
