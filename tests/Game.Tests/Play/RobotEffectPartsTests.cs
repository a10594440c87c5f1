/*
 * Inspects robot templates and the health bar template as they are loaded, without simulating any
 * time. One theory runs for each robot id in the game data and checks that the parts for flash,
 * coins, dash and shot exist and hang under the right transforms. The other test checks that the
 * bar's red and green segments pair up by index. Content must be registered before either test
 * loads a template.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>Every robot carries the parts its hits and effects need, and the health bar template is complete.</summary>
public class RobotEffectPartsTests
{
    public RobotEffectPartsTests()
    {
        // The reference is dropped at once: the host is created only for the effect of creating
        // it, ahead of registration.
        _ = new Host();
        GameContent.RegisterAll();
    }

    /// <summary>
    /// The test framework calls this static method before it has an instance of the class, so it
    /// cannot rely on the constructor and prepares the host and content itself. The rows of ids are
    /// flattened to give one case per robot.
    /// </summary>
    public static TheoryData<string> RobotIds()
    {
        _ = new Host();
        GameContent.RegisterAll();
        return new TheoryData<string>(App.Data.m_robotIds.SelectMany(row => row));
    }

    [Theory]
    [MemberData(nameof(RobotIds))]
    public void A_robot_template_has_its_flash_coins_dash_and_shot_parts(string id)
    {
        PlayerRoleNew role = Resources.Load<GameObject>(RobotTemplates.Folder + id)!.Get<PlayerRoleNew>()!;
        Transform root = role.Transform;

        Assert.Same(role.skeletonAnimation!.GameObject, role.mechaFlash!.GameObject);
        Assert.True(role.coinParent!.IsChildOf(root));
        GameObject coin = role.coinPrefab!;
        Assert.False(coin.ActiveSelf);
        Assert.Equal(Layers.NameToLayer(LevelNames.OnlyWithGroundLayer), coin.Layer);
        Assert.NotNull(coin.Get<Rigidbody2D>());
        // The coin was just found to be inactive, so the search has to include inactive objects.
        Assert.NotNull(coin.GetInChildren<SpriteRenderer>(includeInactive: true));
        // X may equal Y but not exceed it. The vertical pair must also start above zero, so a
        // value taken from between its ends points upward.
        Assert.True(role.horizontalForce.X <= role.horizontalForce.Y && role.verticalForce.X <= role.verticalForce.Y);
        Assert.True(role.verticalForce.X > 0f);

        Assert.NotNull(role.m_particleSpeedEffect);
        Assert.True(role.m_particleSpeedEffect!.Transform.IsChildOf(role.m_goSpeedEffect!.Transform));
        Assert.False(role.go_Dash!.ActiveSelf);
        Assert.True(role.m_transDashRotate!.IsChildOf(role.go_Dash.Transform));
        foreach (SkeletonAnimation dash in new[] { role.m_skeletonAnim_dash1!, role.m_skeletonAnim_dash2! })
        {
            Assert.True(dash.Transform.IsChildOf(role.m_transDashRotate));
            // Each dash skeleton is checked only against the animation it starts with, so both
            // must name one that their own data can play.
            Assert.Empty(SkeletonDataCheck.Problems(dash.SkeletonData!, new SkeletonUsage(Animations: new[] { dash.InitialAnimation! })));
        }
        Assert.True(role.m_transShoot!.IsChildOf(root));
        Assert.NotNull(role.m_needFadeSprites);
    }

    [Fact]
    public void The_bloodbar_template_has_a_health_system_and_a_bar_with_three_red_and_three_green_segments()
    {
        GameObject template = Resources.Load<GameObject>(BloodBarTemplate.Path)!;
        HealthBar bar = template.GetInChildren<HealthBar>(includeInactive: true)!;

        Assert.NotNull(template.Get<HealthSystem>());
        Assert.Equal(3, bar.m_transGreenBloodArray.Length);
        Assert.Equal(3, bar.m_transRedBloodArray.Length);
        Assert.All(bar.m_transGreenBloodArray.Concat(bar.m_transRedBloodArray), t => Assert.NotNull(t.GameObject.Get<SpriteRenderer>()));
        // Red and green segments with the same index share a position, and the green one has the
        // higher sorting order. Green is therefore drawn over red, and red shows where green is
        // hidden.
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(bar.m_transRedBloodArray[i].Position, bar.m_transGreenBloodArray[i].Position);
            Assert.True(bar.m_transRedBloodArray[i].GameObject.Get<SpriteRenderer>()!.SortingOrder
                < bar.m_transGreenBloodArray[i].GameObject.Get<SpriteRenderer>()!.SortingOrder);
        }
        // Comparing the first segment with the last fixes the direction of the array as left to
        // right.
        Assert.True(bar.m_transGreenBloodArray[0].Position.X < bar.m_transGreenBloodArray[2].Position.X);
        Assert.NotEmpty(bar.m_spriteOthersArray);
        Assert.Equal(HealthBar.HealAnimName, bar.m_goHealAnim!.Name);
        Assert.Same(bar.Transform, bar.m_goHealAnim.Transform.Parent);
    }
}
