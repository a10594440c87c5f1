/*
 * Checks the robot's template as it is registered, without making a copy of it or running a frame.
 * The constructor sets up a host, registers the content and loads the template, and xUnit repeats
 * that for each test case. The tests then compare the names the behaviour code uses with the
 * children and rigs the template holds, so a renamed part or animation fails here and not in play.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.FirstGen;

/// <summary>The template "firstgen_robot" carries every part and animation its behaviour reaches for.</summary>
public class FirstGenRobotTemplateTests
{
    private readonly GameObject m_template;
    private readonly PlayerRole m_role;

    public FirstGenRobotTemplateTests()
    {
        // The host is wanted only for what its constructor sets up, so the reference is dropped.
        // It is made before the content is registered and loaded.
        _ = new Host();
        GameContent.RegisterAll();
        m_template = Resources.Load<GameObject>(FirstGenRobotTemplate.Path)!;
        m_role = m_template.Get<PlayerRole>()!;
    }

    /// <summary>
    /// Compares names exactly, so a difference in case counts as missing. The skeleton data must
    /// already be present.
    /// </summary>
    private static bool Has(SkeletonAnimation skeleton, string animation)
    {
        foreach (AnimationData data in skeleton.SkeletonData!.Animations)
        {
            if (data.Name == animation)
            {
                return true;
            }
        }
        return false;
    }

    [Theory]
    [InlineData("LandDust1")]
    [InlineData("LandDust2")]
    [InlineData("BonixAnim_Shield_Front")]
    [InlineData("LeftLaser")]
    [InlineData("RightLaser")]
    [InlineData("CenterLaser")]
    [InlineData("TapArea")]
    public void The_robot_has_its_named_children(string child)
    {
        Assert.NotNull(m_template.Transform.Find(child));
    }

    [Fact]
    public void Every_animation_the_robot_and_its_driver_play_is_in_their_rigs()
    {
        foreach (string animation in PlayerRole.MovementAnimations)
        {
            Assert.True(Has(m_role.skeleton!, animation), animation);
        }
        SkeletonAnimation driver = m_role.driverRole!.driverSkeleton!;
        foreach (string animation in new[] { PlayerDriverRole.AnimIdle, PlayerDriverRole.AnimWink, PlayerDriverRole.AnimHit, PlayerDriverRole.AnimSticky, PlayerDriverRole.AnimHappy })
        {
            Assert.True(Has(driver, animation), animation);
        }
        // The flash has to sit on the object that carries the body's skeleton, and the shield has
        // to start switched off.
        Assert.Same(m_role.skeleton!.GameObject, m_role.mechaFlash!.GameObject);
        Assert.False(m_template.Transform.Find(PlayerRole.ShieldName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_body_is_tagged_Player_and_the_tap_area_meets_nothing_in_the_physics()
    {
        Assert.Equal((LevelNames.PlayerTag, Layers.Default), (m_template.Tag, m_template.Layer));
        Assert.NotNull(m_template.Get<PolygonCollider2D>());
        GameObject tap = m_template.Transform.Find(FirstGenRobotTemplate.TapAreaName)!.GameObject;
        Assert.NotEqual(LevelNames.PlayerTag, tap.Tag);
        // A collision mask of 0 means that the tap layer meets no layer at all. With a tag other
        // than the player's as well, the tap area can't be taken for the robot's body.
        Assert.Equal(0, Physics2D.GetLayerCollisionMask(tap.Layer));
        Assert.Same(m_role, tap.Get<PlayerClick>()!.playerRole);
        Assert.True(tap.Get<BoxCollider2D>()!.IsTrigger);
    }
}
