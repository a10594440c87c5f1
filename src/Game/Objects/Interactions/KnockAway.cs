using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>
/// How a stone, a cone barrel or a duck flies off when the robot runs into it: onto the layer that meets only the
/// ground, thrown up and forward with a spin, then faded out and removed.
/// </summary>
public static class KnockAway
{
    public const float FadeDelay = 3f;
    public const float FadeSeconds = 1f;

    /// <summary>The knock itself (its first step runs at once, when the routine is started).</summary>
    /// <param name="angle">Degrees above the ground, forward.</param>
    /// <param name="solidAfterWait">Whether the collider turns solid only after <paramref name="wait"/> (else the caller made it solid).</param>
    public static IEnumerator Routine(Component prop, float angle, float strength, float torque, float wait, bool solidAfterWait)
    {
        GameObject go = prop.GameObject;
        go.Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer);
        if (go.Transform.ChildCount > 0)
        {
            go.Transform.GetChild(0).GameObject.SetActive(false);
        }
        Rigidbody2D body = go.Get<Rigidbody2D>() ?? throw new InvalidOperationException(go.Name + " has no body to knock away");
        body.BodyType = RigidbodyType2D.Dynamic;
        Throw(body, angle, strength, torque);

        yield return Wait.Seconds(wait);
        if (solidAfterWait)
        {
            go.Get<Collider2D>()!.IsTrigger = false;
        }
        SpriteRenderer sprite = go.Get<SpriteRenderer>() ?? throw new InvalidOperationException(go.Name + " has no picture to fade");
        Tween.Fade(sprite, 0f, FadeSeconds).SetDelay(FadeDelay).SetEase(Ease.Linear).OnComplete(() =>
        {
            go.SetActive(false);
            EngineObject.Destroy(go);
        });
    }

    /// <summary>An impulse of <paramref name="strength"/> at <paramref name="angle"/> degrees and an impulse torque.</summary>
    public static void Throw(Rigidbody2D body, float angle, float strength, float torque)
    {
        // The props were tuned with 3.14 for pi.
        float r = angle / 180f * 3.14f;
        body.AddForce(new Vector2(MathF.Cos(r), MathF.Sin(r)) * strength, ForceMode2D.Impulse);
        body.AddTorque(torque, ForceMode2D.Impulse);
    }

    /// <summary>What the barrel and the duck do before they fly: no shared material, no constraints.</summary>
    public static void Loosen(Component prop)
    {
        if (prop.Get<Collider2D>() is { } collider)
        {
            collider.SharedMaterial = null;
        }
        if (prop.Get<Rigidbody2D>() is { } body)
        {
            body.Constraints = RigidbodyConstraints2D.None;
        }
    }
}
