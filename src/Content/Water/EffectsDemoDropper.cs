/*
 * Runs an endless coroutine that waits a beat, takes the next entry of m_dropPoints and has Drop
 * build a falling body there, destroyed after Lifetime seconds. EffectsDemoScene fills the list.
 * The counter m_next alone decides point, kind, nudge and spin, so the sequence is the same on
 * each run.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Content;

/// <summary>Drops a pebble or a crate above the next water at a steady beat; each sinks out of sight after a while.</summary>
internal sealed class EffectsDemoDropper : Behaviour
{
    public const float Beat = 0.45f;
    public const float Lifetime = 3f;

    public List<Vector2> m_dropPoints = new();
    public bool m_dropping = true;

    private int m_next;

    protected override void Start() => StartRoutine(DropAtTheBeat());

    private IEnumerator DropAtTheBeat()
    {
        Sprite pebble = Pictures.Load(WaterArt.Pebble());
        Sprite crate = Pictures.Load(WaterArt.Crate());
        while (true)
        {
            yield return Wait.Seconds(Beat);
            // An empty list skips the turn before the modulo and division below could meet a zero;
            // m_next stays put.
            if (!m_dropping || m_dropPoints.Count == 0)
            {
                continue;
            }
            Vector2 at = m_dropPoints[m_next % m_dropPoints.Count];
            // Whole rounds alternate: with ten points, drops 0 to 9 are pebbles and 10 to 19
            // crates.
            bool isCrate = m_next / m_dropPoints.Count % 2 == 1;
            // Cycles through -0.5, 0, 0.5, -0.25 and 0.25 units.
            float nudge = ((m_next * 7) % 5 - 2) * 0.25f;
            Drop(isCrate ? crate : pebble, new Vector2(at.X + nudge, at.Y), isCrate);
            m_next++;
        }
    }

    private void Drop(Sprite picture, Vector2 at, bool isCrate)
    {
        var go = new GameObject(isCrate ? "Crate" : "Pebble", Transform);
        go.Transform.Position = new Vector3(at, 0f);
        go.Add<SpriteRenderer>().Sprite = picture;
        if (isCrate)
        {
            go.Add<BoxCollider2D>().Size = picture.Size * 0.9f;
        }
        else
        {
            go.Add<CircleCollider2D>().Radius = picture.Size.Y * 0.45f;
        }
        Rigidbody2D body = go.Add<Rigidbody2D>();
        // Reads m_next before the caller raises it, giving -90, 0 or 90 in turn.
        body.AngularVelocity = (m_next % 3 - 1) * 90f;
        EngineObject.Destroy(go, Lifetime);
    }
}
