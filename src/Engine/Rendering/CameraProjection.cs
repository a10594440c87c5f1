using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// The maths of one camera view, as plain numbers: the camera looks along its forward (+z) with y up; screen
/// points are pixels from the lower left; viewport points run 0 to 1; z of a converted point is the distance
/// along the view direction.
/// </summary>
public readonly record struct CameraProjection(
    Vector3 Position,
    Quaternion Rotation,
    bool Orthographic,
    float OrthographicSize,
    float FieldOfView,
    float ScreenWidth,
    float ScreenHeight)
{
    public float Aspect => ScreenHeight <= 0f ? 1f : ScreenWidth / ScreenHeight;

    /// <summary>Half the view's height in world units at that distance.</summary>
    public float HalfHeight(float distance) => HalfHeight(distance, TanHalfFieldOfView);

    /// <summary>The inverse of the rotation: with it (and <see cref="TanHalfFieldOfView"/>) worked out once, many points convert cheaply.</summary>
    internal Quaternion ToViewRotation => Quaternion.Inverse(Rotation);

    /// <summary>The tangent of half the vertical field of view; 0 when orthographic, where it is not used.</summary>
    internal float TanHalfFieldOfView => Orthographic ? 0f : MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);

    internal float HalfHeight(float distance, float tanHalf) => Orthographic ? OrthographicSize : MathF.Abs(distance) * tanHalf;

    public float ViewHeight(float distance) => 2f * HalfHeight(distance);

    public float ViewWidth(float distance) => ViewHeight(distance) * Aspect;

    /// <summary>The world point in the camera's frame: x right, y up, z the distance ahead.</summary>
    public Vector3 ToView(Vector3 world) => ToView(world, ToViewRotation);

    internal Vector3 ToView(Vector3 world, Quaternion toView) => Vector3.Transform(world - Position, toView);

    public Vector3 FromView(Vector3 view) => Position + Vector3.Transform(view, Rotation);

    public Vector3 WorldToViewport(Vector3 world) => WorldToViewport(world, ToViewRotation, TanHalfFieldOfView);

    internal Vector3 WorldToViewport(Vector3 world, Quaternion toView, float tanHalf)
    {
        Vector3 v = ToView(world, toView);
        float hh = HalfHeight(v.Z, tanHalf);
        if (hh <= 0f)
        {
            return new Vector3(0.5f, 0.5f, v.Z);
        }
        float hw = hh * Aspect;
        return new Vector3(v.X / hw * 0.5f + 0.5f, v.Y / hh * 0.5f + 0.5f, v.Z);
    }

    public Vector3 ViewportToWorld(float vx, float vy, float distance)
    {
        float hh = HalfHeight(distance);
        float hw = hh * Aspect;
        return FromView(new Vector3((vx - 0.5f) * 2f * hw, (vy - 0.5f) * 2f * hh, distance));
    }

    public Vector3 WorldToScreen(Vector3 world) => WorldToScreen(world, ToViewRotation, TanHalfFieldOfView);

    internal Vector3 WorldToScreen(Vector3 world, Quaternion toView, float tanHalf)
    {
        Vector3 v = WorldToViewport(world, toView, tanHalf);
        return new Vector3(v.X * ScreenWidth, v.Y * ScreenHeight, v.Z);
    }

    public Vector3 ScreenToWorld(float x, float y, float distance) =>
        ViewportToWorld(ScreenWidth <= 0f ? 0f : x / ScreenWidth, ScreenHeight <= 0f ? 0f : y / ScreenHeight, distance);

    /// <summary>From the camera (or, orthographic, from the screen point on the camera plane) through the screen point.</summary>
    public Ray ScreenPointToRay(float x, float y)
    {
        Vector3 near = ScreenToWorld(x, y, 0f);
        Vector3 far = ScreenToWorld(x, y, 1f);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>The view's rectangle at a distance, in the camera's frame (centred on 0, 0).</summary>
    public Rect ViewRect(float distance) => ViewRect(distance, TanHalfFieldOfView);

    internal Rect ViewRect(float distance, float tanHalf)
    {
        float hh = HalfHeight(distance, tanHalf);
        float hw = hh * Aspect;
        return new Rect(-hw, -hh, 2f * hw, 2f * hh);
    }
}
