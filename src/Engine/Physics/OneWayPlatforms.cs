using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace RoboIslands.Engine.Physics;

/// <summary>
/// Colliders tagged as one-way platforms hold a dynamic body up only from above: it passes through while
/// rising and while its probe point is more than <see cref="PassTolerance"/> below the platform's top at the
/// probe's x. Decided afresh at every pre-solve, since the library re-enables contacts on each update.
/// </summary>
internal static class OneWayPlatforms
{
    public const float PassTolerance = 0.05f;

    public static void PreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
        {
            return;
        }
        string tag = PhysicsWorld.Current.OneWayTag;
        bool aIsPlatform = a.GameObject.Tag == tag;
        bool bIsPlatform = b.GameObject.Tag == tag;
        if (aIsPlatform == bIsPlatform)
        {
            return;
        }
        Fixture platform = aIsPlatform ? contact.FixtureA : contact.FixtureB;
        int child = aIsPlatform ? contact.ChildIndexA : contact.ChildIndexB;
        Rigidbody2D? rider = (aIsPlatform ? b : a).m_body;
        if (rider?.m_body is not { BodyType: BodyType.Dynamic } body)
        {
            return;
        }
        if (body.LinearVelocity.Y > 0f)
        {
            contact.Enabled = false;
            return;
        }
        Vector2 probe = rider.OneWayProbe is { IsAlive: true } p
            ? new Vector2(p.Position.X, p.Position.Y)
            : body.Position.ToNumerics();
        if (SurfaceAt(platform, child, probe.X) is float top && probe.Y < top - PassTolerance)
        {
            contact.Enabled = false;
        }
    }

    /// <summary>The platform's highest point above x, by a ray down from over its box.</summary>
    private static float? SurfaceAt(Fixture platform, int child, float x)
    {
        AABB box = platform.WorldBox(child);
        var input = new RayCastInput
        {
            Point1 = new AVector2(x, box.UpperBound.Y + 1f),
            Point2 = new AVector2(x, box.LowerBound.Y - 1f),
            MaxFraction = 1f,
        };
        if (!platform.RayCast(out RayCastOutput output, ref input, child))
        {
            return null;
        }
        return input.Point1.Y + (input.Point2.Y - input.Point1.Y) * output.Fraction;
    }
}
