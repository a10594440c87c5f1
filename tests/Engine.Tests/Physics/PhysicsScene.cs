using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Physics;

/// <summary>Which body an object of a physics test gets; None means a collider that stands alone.</summary>
public enum TestBody
{
    None,
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>A host with zero gravity and helpers to build bodies, colliders and recorders, stepped one physics step per frame.</summary>
internal sealed class PhysicsScene
{
    public const float Step = 0.02f;

    public PhysicsScene(bool gravity = false)
    {
        Host = new Host();
        if (!gravity)
        {
            Physics2D.Gravity = Vector2.Zero;
        }
    }

    public Host Host { get; }

    public EventLog Log { get; } = new();

    /// <summary>One frame of exactly one fixed step.</summary>
    public void StepPhysics(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Host.Step(Step);
        }
    }

    public GameObject Box(string name, Vector2 position, TestBody body = TestBody.None, bool trigger = false, Vector2? size = null, bool record = true)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        AddBody(go, body);
        var box = go.Add<BoxCollider2D>();
        box.Size = size ?? Vector2.One;
        box.IsTrigger = trigger;
        if (record)
        {
            Record(go);
        }
        return go;
    }

    public GameObject Circle(string name, Vector2 position, float radius, TestBody body = TestBody.None, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        AddBody(go, body);
        var circle = go.Add<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return go;
    }

    /// <summary>Ground as one chain through the points, on a standalone object.</summary>
    public GameObject Ground(string name, params Vector2[] points)
    {
        var go = new GameObject(name);
        go.Add<EdgeCollider2D>().SetPoints(points);
        return go;
    }

    public ContactRecorder Record(GameObject go)
    {
        var recorder = go.Add<ContactRecorder>();
        recorder.Log = Log;
        return recorder;
    }

    public static Rigidbody2D? AddBody(GameObject go, TestBody body)
    {
        if (body == TestBody.None)
        {
            return null;
        }
        var rb = go.Add<Rigidbody2D>();
        rb.BodyType = body switch
        {
            TestBody.Kinematic => RigidbodyType2D.Kinematic,
            TestBody.Static => RigidbodyType2D.Static,
            _ => RigidbodyType2D.Dynamic,
        };
        return rb;
    }
}
