using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tweening;

/// <summary>
/// The tweening library: value tweens through a getter and a setter, shortcuts for transforms, colours, volumes
/// and bodies, a position shake, and kills by id or target. Ids are labels only: starting a tween never kills
/// another, and several tweens on one property all apply (the newest writes last).
/// </summary>
public static class Tween
{
    /// <summary>A float through a getter and a setter; <paramref name="target"/> ties the tween's life to an object (usually the caller).</summary>
    public static TweenHandle To(EngineObject? target, Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(target, new LerpValue<float>(getter, setter, end, Mathf.LerpUnclamped, static (a, b) => a + b), duration);

    public static TweenHandle To(EngineObject? target, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(target, new LerpValue<Vector2>(getter, setter, end, static (a, b, t) => a + (b - a) * t, static (a, b) => a + b), duration);

    public static TweenHandle To(EngineObject? target, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(target, new LerpValue<Vector3>(getter, setter, end, static (a, b, t) => a + (b - a) * t, static (a, b) => a + b), duration);

    public static TweenHandle To(EngineObject? target, Func<Core.Color> getter, Action<Core.Color> setter, Core.Color end, float duration) =>
        Add(target, new LerpValue<Core.Color>(getter, setter, end, Core.Color.LerpUnclamped, static (a, b) => new Core.Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A)), duration);

    /// <summary>Euler angles in degrees, to the target the shortest way round; relative turns by the value as given.</summary>
    public static TweenHandle ToEuler(EngineObject? target, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(target, new EulerValue(getter, setter, end), duration);

    /// <summary>World position.</summary>
    public static TweenHandle Move(Transform transform, Vector3 end, float duration) =>
        To(transform, () => transform.Position, v => transform.Position = v, end, duration);

    public static TweenHandle MoveX(Transform transform, float end, float duration) =>
        To(transform, () => transform.Position.X, x => transform.Position = transform.Position with { X = x }, end, duration);

    public static TweenHandle MoveY(Transform transform, float end, float duration) =>
        To(transform, () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration);

    public static TweenHandle MoveZ(Transform transform, float end, float duration) =>
        To(transform, () => transform.Position.Z, z => transform.Position = transform.Position with { Z = z }, end, duration);

    /// <summary>Position under the parent.</summary>
    public static TweenHandle LocalMove(Transform transform, Vector3 end, float duration) =>
        To(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration);

    public static TweenHandle LocalMoveX(Transform transform, float end, float duration) =>
        To(transform, () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, end, duration);

    public static TweenHandle LocalMoveY(Transform transform, float end, float duration) =>
        To(transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration);

    /// <summary>World rotation to Euler angles, the shortest way (or by them, when relative).</summary>
    public static TweenHandle Rotate(Transform transform, Vector3 endEuler, float duration) =>
        ToEuler(transform, () => transform.EulerAngles, v => transform.EulerAngles = v, endEuler, duration);

    public static TweenHandle LocalRotate(Transform transform, Vector3 endEuler, float duration) =>
        ToEuler(transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, endEuler, duration);

    /// <summary>Local scale.</summary>
    public static TweenHandle Scale(Transform transform, Vector3 end, float duration) =>
        To(transform, () => transform.LocalScale, v => transform.LocalScale = v, end, duration);

    /// <summary>Local scale to the same value on every axis.</summary>
    public static TweenHandle Scale(Transform transform, float end, float duration) =>
        Scale(transform, new Vector3(end), duration);

    /// <summary>The whole colour of a renderer or widget.</summary>
    public static TweenHandle Color<T>(T target, Core.Color end, float duration) where T : EngineObject, IColorTarget =>
        To(target, () => target.Color, c => target.Color = c, end, duration);

    /// <summary>The alpha alone of a renderer's or widget's colour.</summary>
    public static TweenHandle Fade<T>(T target, float endAlpha, float duration) where T : EngineObject, IColorTarget =>
        To(target, () => target.Color.A, a => target.Color = target.Color with { A = a }, endAlpha, duration);

    public static TweenHandle Volume<T>(T source, float end, float duration) where T : EngineObject, IVolumeTarget =>
        To(source, () => source.Volume, v => source.Volume = v, end, duration);

    /// <summary>Moves a body through the physics; usually set to the fixed step.</summary>
    public static TweenHandle MoveBody<T>(T body, Vector2 end, float duration) where T : EngineObject, IMovableBody =>
        To(body, () => body.Position, body.MovePosition, end, duration);

    /// <summary>
    /// Shakes the local position and ends exactly where it started. Linear in time unless an ease is set; the
    /// path is described at <see cref="ShakePath"/>: max(2, round(vibrato × duration)) points, each turned
    /// 180° ± randomness degrees from the last, of constant size or fading linearly to 0, drawn from the seeded random source.
    /// </summary>
    public static TweenHandle ShakePosition(Transform transform, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        float length = Mathf.SanitizeDuration(duration, "Tween duration");
        Vector3[] offsets = ShakePath.Offsets(length, strength, vibrato, randomness, fadeOut);
        return TweenSystem.Current.Add(transform, new ShakeValue(transform, offsets, snapping), length).SetEase(Ease.Linear);
    }

    /// <summary>Kills every tween with the id; the number killed. Without <paramref name="complete"/> no completion runs.</summary>
    public static int Kill(string id, bool complete = false) => KillWhere(t => t.Id == id, complete);

    /// <summary>Kills every tween whose target is <paramref name="target"/> or, for an object, one of its components.</summary>
    public static int Kill(EngineObject target, bool complete = false) =>
        KillWhere(t => ReferenceEquals(t.Target, target) || (target is GameObject go && t.Target is Component c && c.m_gameObject == go), complete);

    /// <summary>Kills every library tween (widget tweens belong to their objects and go on).</summary>
    public static int KillAll(bool complete = false) => KillWhere(static _ => true, complete);

    /// <summary>True while a tween with the id is active.</summary>
    public static bool IsTweening(string id) => TweenSystem.Current.ActiveTweens.Any(t => t.Id == id);

    private static TweenHandle Add(EngineObject? target, ITweenValue value, float duration) =>
        TweenSystem.Current.Add(target, value, duration);

    private static int KillWhere(Func<TweenHandle, bool> match, bool complete)
    {
        int killed = 0;
        foreach (TweenHandle t in TweenSystem.Current.ActiveTweens.Where(match).ToArray())
        {
            if (t.IsActive)
            {
                t.Kill(complete);
                killed++;
            }
        }
        return killed;
    }
}
