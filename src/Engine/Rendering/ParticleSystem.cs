/*
 * Simulates particles held in one list and draws them as quads. StepAll passes the frame's delta
 * time to Step, which ages, moves and removes particles before emitting new ones; AddItems turns
 * the list into one render item. Play and OnEnable both start a cycle through StartCycle, which
 * resets the clock and the emission debt. Playing and emitting are separate flags: Stop ends
 * emission at once, while playing lasts until the list is empty.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// A simple emitter: particles leave the object's position in a spray around its direction (the transform's
/// forward projected onto the screen plane, straight up when that is nil), fall with gravity, fade out near the
/// end of their lifetime, all in scaled time. Plays when its object is activated unless told otherwise.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    public const float Gravity = -9.81f;

    private static Texture2D? s_dot;

    [Serialized] private float m_duration = 5f;
    [Serialized] private bool m_loop = true;
    [Serialized] private bool m_playOnAwake = true;
    [Serialized] private float m_startLifetime = 5f;
    [Serialized] private float m_startSpeed = 5f;
    [Serialized] private float m_startSize = 1f;
    [Serialized] private Color m_startColor = Color.White;
    /// <summary>
    /// Zero by default, so particles do not fall until this is set; 1 applies the full Gravity.
    /// </summary>
    [Serialized] private float m_gravityModifier;
    [Serialized] private float m_emissionRate = 10f;
    [Serialized] private int m_burstCount;
    [Serialized] private float m_sprayAngle = 25f;
    [Serialized] private int m_maxParticles = 1000;

    private readonly List<Particle> m_particles = new();
    /// <summary>
    /// Seed 1 serves particles emitted before the first cycle; StartCycle replaces the generator.
    /// </summary>
    private Random m_random = new(1);
    private bool m_playing;
    private bool m_emitting;
    private float m_time;
    /// <summary>
    /// The fraction of a particle still owed, carried between steps. At 10 per second and steps of
    /// 0.016 s, 0.16 is added per step, so the first particle leaves on the seventh step and 0.12
    /// stays owed.
    /// </summary>
    private float m_emitDebt;

    /// <summary>Seconds of one emission cycle; it can only change while the system is stopped.</summary>
    public float Duration
    {
        get => m_duration;
        set
        {
            if (m_playing)
            {
                Log.Warning("The duration of '" + Name + "' cannot change while it plays");
                return;
            }
            // The floor stops a looping cycle from having no length, which would emit the burst
            // again on every step.
            m_duration = MathF.Max(0.05f, value);
        }
    }

    public bool Loop { get => m_loop; set => m_loop = value; }

    public bool PlayOnAwake { get => m_playOnAwake; set => m_playOnAwake = value; }

    public float StartLifetime { get => m_startLifetime; set => m_startLifetime = MathF.Max(0f, value); }

    public float StartSpeed { get => m_startSpeed; set => m_startSpeed = value; }

    /// <summary>Side of a particle in world units.</summary>
    public float StartSize { get => m_startSize; set => m_startSize = value; }

    public Color StartColor { get => m_startColor; set => m_startColor = value; }

    public float GravityModifier { get => m_gravityModifier; set => m_gravityModifier = value; }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get => m_emissionRate; set => m_emissionRate = MathF.Max(0f, value); }

    /// <summary>Particles emitted at once when a cycle starts.</summary>
    public int BurstCount { get => m_burstCount; set => m_burstCount = Math.Max(0, value); }

    /// <summary>Half-angle of the spray in degrees.</summary>
    public float SprayAngle { get => m_sprayAngle; set => m_sprayAngle = value; }

    public int MaxParticles { get => m_maxParticles; set => m_maxParticles = Math.Max(0, value); }

    /// <summary>From Play until stopped, or until a non-looping cycle ended and its last particle died.</summary>
    public bool IsPlaying => m_playing;

    public bool IsEmitting => m_emitting;

    public int ParticleCount => m_particles.Count;

    /// <summary>
    /// The live list, not a copy: stepping, emitting or clearing while a caller enumerates it
    /// breaks the enumeration.
    /// </summary>
    public IReadOnlyList<Particle> Particles => m_particles;

    /// <summary>How many times Play started this system.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts a new cycle (restarting a playing one), and those of the systems below it.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (ParticleSystem system in Systems(withChildren))
        {
            // Particles from an earlier cycle stay alive and count towards the maximum; call Clear
            // first for an empty start.
            system.StartCycle();
        }
    }

    /// <summary>Stops emitting; the particles already out live to their end.</summary>
    public void Stop(bool withChildren = true)
    {
        foreach (ParticleSystem system in Systems(withChildren))
        {
            system.m_emitting = false;
            // With nothing left alive, playing ends here instead of waiting for the next step.
            if (system.m_particles.Count == 0)
            {
                system.m_playing = false;
            }
        }
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (ParticleSystem system in Systems(withChildren))
        {
            // The playing and emitting flags are untouched, so an emitting system goes on
            // emitting.
            system.m_particles.Clear();
        }
    }

    /// <summary>Emits a number of particles now, playing or not.</summary>
    public void Emit(int count)
    {
        // Particles beyond the maximum are dropped, not postponed: Step has already taken them off
        // the emission debt.
        for (int i = 0; i < count && m_particles.Count < m_maxParticles; i++)
        {
            Spawn();
        }
    }

    internal override bool HasContent => m_particles.Count > 0;

    internal static void StepAll(List<Renderer> renderers)
    {
        float dt = Time.DeltaTime;
        foreach (Renderer r in renderers)
        {
            if (r is ParticleSystem system)
            {
                system.Step(dt);
                // Bounds come from particle positions, which the step has just changed.
                system.ForgetFrameBounds();
            }
        }
    }

    internal override Bounds ComputeBounds()
    {
        if (m_particles.Count == 0)
        {
            // Without particles the bounds shrink to a point at the object.
            return new Bounds(Transform.Position, Transform.Position);
        }
        Vector3 min = m_particles[0].Position, max = min;
        float pad = 0f;
        foreach (Particle p in m_particles)
        {
            min = Vector3.Min(min, p.Position);
            max = Vector3.Max(max, p.Position);
            // Half the largest size pads the whole box, so it may be larger than needed but does
            // not cut a quad off. The quads are flat in x and y, so z gets no padding.
            pad = MathF.Max(pad, p.Size * 0.5f);
        }
        var padding = new Vector3(pad, pad, 0f);
        return new Bounds(min - padding, max + padding);
    }

    internal override void AddItems(RenderBuilder builder, CameraProjection view)
    {
        MaterialLook look = ResolveLook(null, Color.White);
        if (look.Tint.A <= 0f)
        {
            return;
        }
        RenderItem item = builder.BeginWorld(this, RenderItemKind.Particles, look);
        // The look's texture wins; the round dot is used only when it has none.
        item.Texture ??= Dot();
        var uv = new Rect(0f, 0f, 1f, 1f);
        foreach (Particle p in m_particles)
        {
            float h = p.Size * 0.5f;
            // The share of life left, from 1 down to 0; the test avoids dividing by a zero
            // lifetime.
            float remaining = p.Lifetime <= 0f ? 0f : 1f - p.Age / p.Lifetime;
            Color c = p.Color * look.Tint;
            // Alpha stays full until 30% of life is left, then falls evenly to zero. With a
            // lifetime of 5 and an age of 4.25, 0.15 remains, which gives half alpha.
            c = c with { A = c.A * Mathf.Clamp01(remaining / 0.3f) };
            item.AddQuad(
                builder.Project(p.Position + new Vector3(-h, -h, 0f)),
                builder.Project(p.Position + new Vector3(h, -h, 0f)),
                builder.Project(p.Position + new Vector3(h, h, 0f)),
                builder.Project(p.Position + new Vector3(-h, h, 0f)),
                uv,
                c);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Starts this system alone, unlike Play, which by default also starts the ones below it.
        if (m_playOnAwake)
        {
            StartCycle();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        m_playing = false;
        m_emitting = false;
        m_particles.Clear();
    }

    /// <summary>
    /// Inactive objects are searched too, so Play, Stop and Clear also reach systems that are
    /// switched off.
    /// </summary>
    private IEnumerable<ParticleSystem> Systems(bool withChildren) =>
        withChildren ? GameObject.GetAllInChildren<ParticleSystem>(activeOnly: false) : new[] { this };

    private void StartCycle()
    {
        PlayCount++;
        // A new seed per cycle varies the spray, while the angles within a cycle depend only on
        // that seed.
        m_random = new Random(RandomSource.Range(0, int.MaxValue));
        m_playing = true;
        m_emitting = true;
        m_time = 0f;
        m_emitDebt = 0f;
        Emit(m_burstCount);
    }

    private void Step(float dt)
    {
        if (dt > 0f)
        {
            var gravity = new Vector3(0f, Gravity * m_gravityModifier, 0f);
            // Runs backwards because RemoveAt shifts the later entries down; going forwards would
            // skip the one after each removal.
            for (int i = m_particles.Count - 1; i >= 0; i--)
            {
                Particle p = m_particles[i];
                p.Age += dt;
                if (p.Age >= p.Lifetime)
                {
                    m_particles.RemoveAt(i);
                    continue;
                }
                // Velocity changes before position, so this step's move already includes this
                // step's gravity.
                p.Velocity += gravity * dt;
                p.Position += p.Velocity * dt;
                // Particle is a struct, so p is a copy and its changes are lost unless stored
                // back.
                m_particles[i] = p;
            }
        }
        // Emission follows movement, so new particles appear at the object with age zero and first
        // move on the next step.
        if (m_emitting && dt > 0f)
        {
            m_time += dt;
            m_emitDebt += m_emissionRate * dt;
            int count = (int)m_emitDebt;
            m_emitDebt -= count;
            Emit(count);
            if (m_time >= m_duration)
            {
                if (m_loop)
                {
                    // Subtracting instead of zeroing keeps the overshoot, so cycles do not drift:
                    // 5.01 s into a 5 s cycle becomes 0.01 s.
                    m_time -= m_duration;
                    Emit(m_burstCount);
                }
                else
                {
                    m_emitting = false;
                }
            }
        }
        // Outside the time checks, so a system whose last particle is gone stops playing even when
        // delta time is zero.
        if (m_playing && !m_emitting && m_particles.Count == 0)
        {
            m_playing = false;
        }
    }

    private void Spawn()
    {
        Vector3 forward = Transform.Forward;
        var direction = new Vector2(forward.X, forward.Y);
        // Forward points almost straight along z when its projection is shorter than 0.01. The
        // object's own up then gives the direction, so rolling the object turns the spray.
        if (direction.LengthSquared() < 1e-4f)
        {
            Vector3 up = Transform.Up;
            direction = new Vector2(up.X, up.Y);
        }
        // Unit length keeps the speed at StartSpeed however far forward tilts out of the plane.
        direction = Mathf.Normalize(direction);
        // Maps a random number from 0 to 1 onto plus or minus the spray angle: with 25 degrees,
        // 0.75 gives 12.5 degrees.
        float spread = ((float)m_random.NextDouble() * 2f - 1f) * m_sprayAngle * Mathf.Deg2Rad;
        float cos = MathF.Cos(spread), sin = MathF.Sin(spread);
        var dir = new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
        // Age is left at its default of zero, and z velocity is zero, so particles keep the depth
        // they were emitted at.
        m_particles.Add(new Particle
        {
            Position = Transform.Position,
            Velocity = new Vector3(dir * m_startSpeed, 0f),
            Lifetime = m_startLifetime,
            Size = m_startSize,
            Color = m_startColor,
        });
    }

    private static Texture2D Dot()
    {
        if (s_dot == null)
        {
            var dot = new Texture2D(32, 32, "ParticleDot");
            new TexturePainter(dot).FillCircle(new Vector2(16f, 16f), 15f, Color.White);
            dot.Apply();
            // Stored only once painted and applied, so an exception on the way leaves the field
            // null and the next call tries again.
            s_dot = dot;
        }
        return s_dot;
    }
}
