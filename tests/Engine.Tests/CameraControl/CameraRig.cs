using System.Numerics;
using RoboIslands.Engine.CameraControl;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.CameraControl;

/// <summary>A main camera at play depth with a controller and a 16:9 perspective view, plus objects to follow.</summary>
internal sealed class CameraRig
{
    public const float Dt = 0.02f;

    public readonly Host Host = new();
    public readonly GameObject Camera;
    public readonly CameraController Controller;
    public readonly PerspectiveView View = new() { Aspect = 16f / 9f };

    public CameraRig(float z = -13f)
    {
        Camera = new GameObject("Main Camera");
        Camera.Transform.Position = new Vector3(0f, 0f, z);
        Controller = Camera.Add<CameraController>();
        Controller.View = View;
    }

    public Vector3 Position => Camera.Transform.Position;

    public static Transform Point(float x, float y, string name = "target")
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, 0f);
        return go.Transform;
    }

    public void Step(int frames = 1) => Host.StepFrames(frames, Dt);

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Dt));
}

/// <summary>Stands in for a tween that writes the camera in the tween phase: it writes in late update, before the controller.</summary>
internal sealed class CameraWriter : Component, ILateUpdate
{
    public Func<Vector3, Vector3>? write;

    public void LateUpdate()
    {
        if (write != null)
        {
            Transform.Position = write(Transform.Position);
        }
    }
}
