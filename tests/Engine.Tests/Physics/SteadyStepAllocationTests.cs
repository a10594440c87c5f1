using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;

namespace RoboIslands.Engine.Tests.Physics;

public sealed class SteadyStepAllocationTests
{
    /// <summary>Made first, so its fixed callback opens each step and its update is the first after the step.</summary>
    private sealed class StepProbe : Component, IFixedUpdate, IUpdate
    {
        private long m_start = -1;

        public bool Measuring;
        public long Total;

        public void FixedUpdate() => m_start = GC.GetAllocatedBytesForCurrentThread();

        public void Update()
        {
            if (Measuring && m_start >= 0)
            {
                Total += GC.GetAllocatedBytesForCurrentThread() - m_start;
            }
            m_start = -1;
        }
    }

    /// <summary>A body sliding along the ground for a second, after a second to settle; the bytes its physics steps allocate.</summary>
    private static long SlidingSteps(bool continuous, bool heardStays)
    {
        var scene = new PhysicsScene(gravity: true);
        StepProbe probe = new GameObject("Probe").Add<StepProbe>();
        Physics2D.ContinuousCollision = continuous;
        scene.Ground("Ground", new Vector2(-10f, 0f), new Vector2(1000f, 0f));
        GameObject box = scene.Box("Box", new Vector2(0f, 0.5f), TestBody.Dynamic, record: heardStays);
        Rigidbody2D body = box.Get<Rigidbody2D>()!;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        Slide(scene, body, 5f, 50);
        probe.Measuring = true;
        Slide(scene, body, 5f, 50);
        return probe.Total;
    }

    /// <summary>Steps with the body's speed along the ground held.</summary>
    private static void Slide(PhysicsScene scene, Rigidbody2D body, float speed, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            body.Velocity = new Vector2(speed, body.Velocity.Y);
            scene.StepPhysics();
        }
    }

    [Fact]
    public void Without_sweeping_a_body_sliding_on_the_ground_allocates_nothing_when_no_one_hears_its_stays()
    {
        Assert.Equal(0, SlidingSteps(continuous: false, heardStays: false));
        // A stay listener still hears the contact points, so those steps copy them.
        Assert.True(SlidingSteps(continuous: false, heardStays: true) > 0);
    }

    [Fact]
    public void Continuous_collision_is_on_unless_turned_off()
    {
        _ = new PhysicsScene();
        Assert.True(Physics2D.ContinuousCollision);
    }

    public enum TriggerKind
    {
        // A box standing alone, like a coin or a pit's fall line.
        StandingBox,
        // A concave outline, built as several convex pieces, like a pool's water.
        ConcaveOutline,
        // A trigger the moving body carries itself (a shield), over plain ground.
        Carried,
    }

    /// <summary>A body sliding through a long trigger, after it entered: the library's own trigger contacts would make new shapes for each test.</summary>
    [Theory]
    [InlineData(TriggerKind.StandingBox)]
    [InlineData(TriggerKind.ConcaveOutline)]
    [InlineData(TriggerKind.Carried)]
    public void A_body_staying_in_a_trigger_allocates_nothing_per_step(TriggerKind kind)
    {
        var scene = new PhysicsScene(gravity: true);
        Physics2D.ContinuousCollision = false;
        Collider2D ground = scene.Ground("Ground", new Vector2(-10f, 0f), new Vector2(1000f, 0f)).Get<Collider2D>()!;
        GameObject box = scene.Box("Box", new Vector2(0f, 0.5f), TestBody.Dynamic, record: false);
        EnterExitListener hears = box.Add<EnterExitListener>();
        // The trigger, and what stands in it.
        Collider2D trigger = ground, inside = box.Get<Collider2D>()!;
        switch (kind)
        {
            case TriggerKind.StandingBox:
                trigger = scene.Box("Water", new Vector2(50f, 0f), trigger: true, size: new Vector2(200f, 4f), record: false).Get<Collider2D>()!;
                break;
            case TriggerKind.ConcaveOutline:
                var pool = new GameObject("Pool");
                var outline = pool.Add<PolygonCollider2D>();
                outline.IsTrigger = true;
                var points = new List<Vector2>();
                for (int i = 0; i <= 40; i++)
                {
                    points.Add(new Vector2(-50f + 5f * i, 1.5f + 0.3f * MathF.Sin(i)));
                }
                points.Add(new Vector2(150f, -3f));
                points.Add(new Vector2(-50f, -3f));
                outline.SetPoints(points);
                trigger = outline;
                break;
            case TriggerKind.Carried:
                var shield = new GameObject("Shield", box.Transform);
                var circle = shield.Add<CircleCollider2D>();
                circle.Radius = 1.5f;
                circle.IsTrigger = true;
                (trigger, inside) = (circle, ground);
                break;
        }
        Rigidbody2D body = box.Get<Rigidbody2D>()!;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        Slide(scene, body, 5f, 50);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Slide(scene, body, 5f, 100);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // It did stand in the trigger all along: the landing on the ground and the trigger's enter, nothing since.
        Assert.Equal(2, hears.Heard);
        Assert.True(trigger.IsTouching(inside));
    }

    [Fact]
    public void A_body_passing_back_through_a_row_of_triggers_enters_and_leaves_each_without_allocating()
    {
        var scene = new PhysicsScene(gravity: true);
        Physics2D.ContinuousCollision = false;
        scene.Ground("Ground", new Vector2(-10f, 0f), new Vector2(1000f, 0f));
        GameObject box = scene.Box("Box", new Vector2(0f, 0.5f), TestBody.Dynamic, record: false);
        EnterExitListener hears = box.Add<EnterExitListener>();
        // Coins two units apart: the box is in one, then in none, then in the next.
        for (int i = 0; i < 4; i++)
        {
            scene.Box("Coin" + i, new Vector2(3f + 2f * i, 0.5f), trigger: true, size: new Vector2(0.5f, 0.5f), record: false);
        }
        Rigidbody2D body = box.Get<Rigidbody2D>()!;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;

        // Out past the coins: each collider's first overlap test keeps its shape's proxy for good.
        Slide(scene, body, 5f, 120);
        int heardBefore = hears.Heard;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Slide(scene, body, -5f, 120);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // Back over all four: each entered and left.
        Assert.Equal(8, hears.Heard - heardBefore);
    }

    /// <summary>Hears enters and exits only: stays, which make a collision for each listener every step, go unheard.</summary>
    private sealed class EnterExitListener : Component, ICollisionListener, ITriggerListener
    {
        public int Heard;

        public void OnCollisionEnter2D(Collision2D collision) => Heard++;

        public void OnCollisionExit2D(Collision2D collision) => Heard++;

        public void OnTriggerEnter2D(Collider2D other) => Heard++;

        public void OnTriggerExit2D(Collider2D other) => Heard++;
    }

    [Fact]
    public void Frames_of_resting_and_touching_bodies_with_listeners_and_queries_allocate_nothing()
    {
        var scene = new PhysicsScene(gravity: true);
        // The library's own sweep allocates for each pair with a static body; this counts what the engine adds.
        Physics2D.ContinuousCollision = false;
        scene.Ground("Ground", new Vector2(-20f, 0f), new Vector2(20f, 0f));
        var listeners = new List<EnterExitListener>();
        for (int i = 0; i < 3; i++)
        {
            // A stack resting on the ground, and a row of boxes touching side by side.
            listeners.Add(scene.Box("Stack" + i, new Vector2(-5f, 0.5f + i), TestBody.Dynamic, record: false).Add<EnterExitListener>());
            listeners.Add(scene.Box("Row" + i, new Vector2(2f + i, 0.5f), TestBody.Dynamic, record: false).Add<EnterExitListener>());
        }
        // A kinematic trigger standing in two static triggers, found by the engine's own overlap pass.
        GameObject magnet = scene.Box("Magnet", new Vector2(10f, 5f), TestBody.Kinematic, trigger: true, record: false);
        EnterExitListener magnetHears = magnet.Add<EnterExitListener>();
        listeners.Add(magnetHears);
        scene.Box("CoinA", new Vector2(10.3f, 5f), trigger: true, record: false);
        scene.Box("CoinB", new Vector2(9.7f, 5f), trigger: true, record: false);
        var hits = new RaycastHit2D[4];
        var found = new List<Collider2D>();
        int rayHits = 0, boxed = 0;
        void Frame()
        {
            scene.StepPhysics();
            rayHits = Physics2D.Raycast(new Vector2(-10f, 0.5f), Vector2.UnitX, 30f, Physics2D.AllLayers, hits);
            found.Clear();
            boxed = Physics2D.QueryAABB(new Bounds2D(new Vector2(-6f, 0f), new Vector2(6f, 4f)), Physics2D.AllLayers, found);
            _ = Physics2D.OverlapPoint(new Vector2(-5f, 0.5f));
            _ = Physics2D.GetRayIntersection(new Vector3(-5f, 1.5f, -10f), Vector3.UnitZ, 100f, Physics2D.AllLayers, out _);
        }

        for (int i = 0; i < 150; i++)
        {
            Frame();
        }
        int heard = listeners.Sum(l => l.Heard);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 150; i++)
        {
            Frame();
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // It was a scene at rest: everything touched once and nothing parted; the queries found the bodies.
        Assert.True(heard > 0);
        Assert.Equal(2, magnetHears.Heard);
        Assert.Equal(heard, listeners.Sum(l => l.Heard));
        Assert.Equal(4, rayHits);
        // The stack, the row and the ground.
        Assert.Equal(7, boxed);
    }
}
