/*
 * Simulates a water surface as columns joined by springs and shows it as a mesh strip. BuildMesh
 * makes the arrays, colliders, triggers and mesh, and Init refreshes the references and camera
 * limits. Each FixedUpdate then picks the active columns, rests or wakes the floating bodies, sets
 * the idle pushes, steps the springs, writes the mesh and applies buoyancy, in that order, because
 * each stage reads what the earlier ones left. Splash adds to a column's velocity, which the
 * following spring steps spread. The trigger callbacks keep the lists of floating bodies that
 * buoyancy walks.
 */
using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Objects;

/// <summary>
/// A body of water whose top edge is a row of spring columns: bodies crossing the surface make it splash, idle
/// waves walk along it and floating things bob, sway and right themselves in it. Built from its settings when it
/// is created; on long water only the columns near the camera are simulated.
/// </summary>
public class Water : Behaviour, IFixedUpdate, ITriggerListener
{
    public const string WaterLayer = "Water";
    public const string FloatingLayer = "Floating";
    public const string TriggerName = "Trigger";
    public const string MeshName = "WaterMesh";
    public const int WarmUpSteps = 60;
    /// <summary>
    /// Height differences move one column per pass, so within one step a bump reaches at most eight
    /// columns to either side.
    /// </summary>
    public const int SpreadPasses = 8;
    public const int FlatEndColumns = 6;

    public WaterType _Type = WaterType.Interaction;
    public WaterShape _Shape = WaterShape.Rectangle;
    public Vector2 _Size = new(10f, 2f);
    public int _EdgeCount = 50;
    public Color surfaceColor = new(1f, 1f, 1f, 0.5f);
    public Color deepColor = new(0f, 0.5f, 0.5f, 1f);
    public Material? waterMaterial;
    /// <summary>
    /// The width of the simulated window in columns. Half of it is also how far beyond either end
    /// the camera may be before the water stops stepping.
    /// </summary>
    public int _MaxActiveNodes = 200;
    /// <summary>
    /// Tension and damping act per fixed step without a time factor, so changing the fixed time
    /// step changes how fast the waves run.
    /// </summary>
    public float _Tension = 0.02f;
    public float _Damping = 0.04f;
    public float _Spread = 0.05f;
    /// <summary>
    /// Each idle wave needs at least ten columns: 51 columns take up to 5 waves, and with 6
    /// UpdateIdleWaves does nothing.
    /// </summary>
    public int _IdleWaveNum;
    public float _IdleWaveForce;
    public float _IdleWavesSpeed;
    public GameObject? _Splash;
    public Color _SplashColor = Color.White;
    public float _SplashRate = 0.1f;
    public List<AudioClip> _SplashAudios = new();
    public List<AudioClip> _IntoWaterAudios = new();
    public Vector2 _VelocityScale = Vector2.One;
    /// <summary>
    /// Splash limits each scaled component to 0.05 of this, so 30 gives a range of -1.5 to 1.5.
    /// </summary>
    public Vector2 _MaxVelocity = new(30f, 30f);
    public bool _UseFloatingPhysics = true;
    public float _Drag = 0.4f;
    public float _AngularDrag = 0.1f;

    /// <summary>
    /// The column arrays share one index, from left to right in local space. _NodeYs holds the
    /// moving heights and _Tops the rest heights the springs pull back to.
    /// </summary>
    [NonSerialized] public float[] _NodeXs = Array.Empty<float>();
    [NonSerialized] public float[] _NodeYs = Array.Empty<float>();
    [NonSerialized] public float[] _Velocities = Array.Empty<float>();
    [NonSerialized] public float[] _Accelerations = Array.Empty<float>();
    [NonSerialized] public float[] _Tops = Array.Empty<float>();
    [NonSerialized] public float[] _Bottoms = Array.Empty<float>();
    /// <summary>
    /// Two vertices per column: the bottom at 2 * i and the surface at 2 * i + 1.
    /// </summary>
    [NonSerialized] public Vector3[] _Vertices = Array.Empty<Vector3>();
    [NonSerialized] public Vector2[] _ColliderPoints = Array.Empty<Vector2>();
    [NonSerialized] public List<GameObject> m_triggers = new();
    [NonSerialized] public Mesh? m_mesh;

    [NonSerialized] public float m_gravity;
    [NonSerialized] public Transform? m_transform;
    [NonSerialized] public Transform? m_cameraTransform;
    [NonSerialized] public int m_nodeCount;
    [NonSerialized] public float m_nodeSpacing;
    /// <summary>
    /// The active columns run from m_activeStart up to, but not including, m_activeEnd; equal
    /// values mean that none is simulated.
    /// </summary>
    [NonSerialized] public int m_activeStart;
    [NonSerialized] public int m_activeEnd;
    [NonSerialized] public float m_activeLeft;
    [NonSerialized] public float m_activeRight;
    [NonSerialized] public float[] m_idleForces = Array.Empty<float>();
    [NonSerialized] public float m_idleWaveCursor;
    /// <summary>
    /// Starts at -1, which matches no column, so the first idle step already gives a push.
    /// </summary>
    [NonSerialized] public int m_idleWaveColumn = -1;
    /// <summary>
    /// Negative infinity lets the first splash sound pass the interval test.
    /// </summary>
    [NonSerialized] public float m_lastSplashSoundTime = float.NegativeInfinity;
    /// <summary>
    /// Paired by index with m_floatingObjects: an entry must be added to or removed from both lists
    /// together.
    /// </summary>
    [NonSerialized] public List<Rigidbody2D> m_floatingBodies = new();
    [NonSerialized] public List<FloatingObject> m_floatingObjects = new();

    /// <summary>The floating things taken out of the simulation while the camera is far from the water.</summary>
    [NonSerialized] public List<Rigidbody2D> m_restingBodies = new();

    // The spreading passes' pushes, kept between steps and cleared at each.
    private float[] m_left = Array.Empty<float>();
    private float[] m_right = Array.Empty<float>();
    private bool m_built;

    /// <summary>False when the settings could not make a water (no segments, no width or no height): it then shows and steps nothing.</summary>
    public bool IsBuilt => m_built;

    /// <summary>How many columns this step simulates.</summary>
    public int ActiveCount => m_activeEnd - m_activeStart;

    protected override void Awake() => BuildMesh();

    protected override void Start() => Init();

    /// <summary>Builds the columns, mesh, colliders and detectors from the settings, then warms the idle waves up.</summary>
    public void BuildMesh()
    {
        // Stays false until the mesh is complete, so a build that stops early leaves FixedUpdate,
        // Init and Splash idle.
        m_built = false;
        m_transform = Transform;
        RemoveTriggers();
        float w = _Size.X, h = _Size.Y;
        int e = _EdgeCount;
        // The negated comparisons also turn away a size that is not a number.
        if (e < 1 || !(w > 0f) || !(h > 0f))
        {
            Log.Warning("Water '" + Name + "' is not built: it needs at least one edge and a size with width and height (edges "
                + e + ", size " + w + " x " + h + ")");
            ClearBuilt();
            return;
        }
        int n = e + 1;
        m_nodeCount = n;
        m_idleForces = new float[n];
        m_left = new float[n];
        m_right = new float[n];
        m_cameraTransform = Camera.Main?.Transform;
        _NodeXs = new float[n];
        _NodeYs = new float[n];
        _Velocities = new float[n];
        _Accelerations = new float[n];
        _Tops = new float[n];
        _Bottoms = new float[n];
        for (int i = 0; i < n; i++)
        {
            // Spaces the columns evenly from -w/2 to w/2: width 10 with 50 edges gives 51 columns,
            // 0.2 apart, from -5 to 5.
            _NodeXs[i] = -w / 2f + w * i / e;
        }
        // Reads m_nodeCount and _NodeXs, so both must be filled first.
        SetActiveRange();
        // The warm-up below steps the whole surface, wherever the camera is; FixedUpdate narrows
        // the window later.
        m_activeStart = 0;
        m_activeEnd = n;

        BoxCollider2D box = GameObject.GetOrAdd<BoxCollider2D>();
        PolygonCollider2D polygon = GameObject.GetOrAdd<PolygonCollider2D>();
        box.IsTrigger = true;
        polygon.IsTrigger = true;
        for (int i = 0; i < n; i++)
        {
            (_Tops[i], _Bottoms[i]) = WaterOutline.Heights(_Shape, _NodeXs[i], w, h);
            _NodeYs[i] = _Tops[i];
        }
        // The outline that has no use for a collider keeps it empty and switched off, so it takes no contacts.
        if (_Shape == WaterShape.TopEllipse)
        {
            _ColliderPoints = new Vector2[n];
            for (int i = 0; i < n; i++)
            {
                _ColliderPoints[i] = new Vector2(_NodeXs[i], _Tops[i]);
            }
            polygon.SetPoints(_ColliderPoints);
            polygon.Enabled = true;
            box.Size = Vector2.Zero;
            box.Offset = Vector2.Zero;
            box.Enabled = false;
        }
        else
        {
            _ColliderPoints = Array.Empty<Vector2>();
            box.Size = new Vector2(w, h);
            box.Offset = Vector2.Zero;
            box.Enabled = true;
            polygon.SetPoints(Array.Empty<Vector2>());
            polygon.Enabled = false;
        }

        _Vertices = new Vector3[2 * n];
        var uv = new Vector2[2 * n];
        var colors = new Color[2 * n];
        for (int i = 0; i < n; i++)
        {
            _Vertices[2 * i] = new Vector3(_NodeXs[i], _Bottoms[i], 0f);
            _Vertices[2 * i + 1] = new Vector3(_NodeXs[i], _NodeYs[i], 0f);
            uv[2 * i] = new Vector2((float)i / e, 0f);
            uv[2 * i + 1] = new Vector2((float)i / e, 1f);
        }
        // Two triangles per segment. Segment 0 uses 0, 1, 3 and 3, 2, 0: bottom left, top left,
        // top right, then back through bottom right.
        var triangles = new int[6 * e];
        for (int j = 0; j < e; j++)
        {
            int b = 2 * j;
            triangles[6 * j] = b;
            triangles[6 * j + 1] = b + 1;
            triangles[6 * j + 2] = b + 3;
            triangles[6 * j + 3] = b + 3;
            triangles[6 * j + 4] = b + 2;
            triangles[6 * j + 5] = b;
        }
        for (int j = 0; j < e; j++)
        {
            var trigger = new GameObject(TriggerName, Transform) { Layer = GameObject.Layer };
            // Centres the trigger on its segment, half a unit below the rest height of the left
            // column; with width 10 and 50 edges the first lies at x -4.9.
            trigger.Transform.LocalPosition = new Vector3(-w / 2f + w * (j + 0.5f) / e, _Tops[j] - 0.5f, 0f);
            trigger.Transform.LocalScale = new Vector3(w / e, 1f, 1f);
            trigger.Add<BoxCollider2D>().IsTrigger = true;
            trigger.Add<WaterDetector>();
            m_triggers.Add(trigger);
        }
        for (int k = 0; k < colors.Length; k++)
        {
            // The blend follows the vertex's local height, not its share of the depth: at or below
            // 0 it is the deep colour, at 0.25 a quarter of the way, and from 1 up the surface
            // colour.
            colors[k] = Color.LerpUnclamped(deepColor, surfaceColor, Mathf.Clamp01(_Vertices[k].Y));
        }
        m_mesh = new Mesh(MeshName) { Vertices = _Vertices, Uv = uv, Colors = colors, Triangles = triangles };
        GameObject.GetOrAdd<MeshFilter>().Mesh = m_mesh;
        MeshRenderer renderer = GameObject.GetOrAdd<MeshRenderer>();
        if (waterMaterial != null)
        {
            renderer.SharedMaterial = waterMaterial;
        }
        m_built = true;

        if (_IdleWaveNum * 10 <= n)
        {
            // Runs the same three calls in the same order as FixedUpdate, so the idle waves are
            // already under way when the water first shows.
            for (int s = 0; s < WarmUpSteps; s++)
            {
                UpdateIdleWaves();
                UpdateSprings();
                UpdateMeshVertices();
            }
            // Splash ignores water of this type, so its surface triggers are dropped.
            if (_Type == WaterType.Animation)
            {
                RemoveTriggers();
            }
        }
    }

    /// <summary>Runs when the water starts in the game.</summary>
    public void Init()
    {
        m_transform = Transform;
        m_gravity = MathF.Abs(Physics2D.Gravity.Y);
        m_cameraTransform = Camera.Main?.Transform;
        if (!m_built)
        {
            return;
        }
        // The arrays keep the length BuildMesh gave them, so _EdgeCount must not change between
        // the build and this point.
        m_nodeCount = _EdgeCount + 1;
        // Drops the pushes the last warm-up step left behind.
        Array.Clear(m_idleForces);
        m_mesh = GameObject.Get<MeshFilter>()?.Mesh;
        SetActiveRange();
    }

    public void FixedUpdate()
    {
        if (!m_built)
        {
            return;
        }
        // Comes first, because the resting test and the spring step both read the window it sets.
        UpdateActiveWindow();
        bool resting = RestFloatingFarFromCamera();
        UpdateIdleWaves();
        UpdateSprings();
        UpdateMeshVertices();
        if (_UseFloatingPhysics && _Type == WaterType.Interaction && !resting)
        {
            ApplyBuoyancy();
        }
    }

    /// <summary>
    /// While no column is active (the camera is far away) the floating things rest out of the simulation, and they
    /// come back as the camera nears: a body held in a trigger costs the physics library an allocation every step.
    /// True while they rest.
    /// </summary>
    public bool RestFloatingFarFromCamera()
    {
        bool rest = _Type == WaterType.Interaction && m_activeEnd == m_activeStart;
        if (rest)
        {
            // Leaving the simulation ends their trigger contacts, and the exits take them off the floating lists.
            for (int k = 0; k < m_floatingBodies.Count; k++)
            {
                Rigidbody2D body = m_floatingBodies[k];
                // The Contains test is needed because a body can still be on the floating list in
                // a later step while it already rests.
                if (body.IsAlive && !m_restingBodies.Contains(body))
                {
                    m_restingBodies.Add(body);
                }
            }
            // A separate loop, since switching a body off can lead to OnTriggerExit2D, which
            // shortens m_floatingBodies, the list walked above.
            for (int k = 0; k < m_restingBodies.Count; k++)
            {
                if (m_restingBodies[k].IsAlive)
                {
                    m_restingBodies[k].Simulated = false;
                }
            }
        }
        else if (m_restingBodies.Count > 0)
        {
            for (int k = 0; k < m_restingBodies.Count; k++)
            {
                if (m_restingBodies[k].IsAlive)
                {
                    m_restingBodies[k].Simulated = true;
                }
            }
            // Waking leaves the floating lists alone; a body gets back on them through
            // OnTriggerEnter2D.
            m_restingBodies.Clear();
        }
        return rest;
    }

    /// <summary>Destroys at once every child named "Trigger".</summary>
    public void RemoveTriggers()
    {
        Transform t = Transform;
        // Walks backwards, because destroying a child at once shifts the ones after it.
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            GameObject child = t.GetChild(i).GameObject;
            if (child.Name == TriggerName)
            {
                EngineObject.DestroyImmediate(child);
            }
        }
        m_triggers.Clear();
    }

    /// <summary>Which columns to simulate: those within half the active width of the camera, none when it is far beyond the ends.</summary>
    public void UpdateActiveWindow()
    {
        int n = m_nodeCount;
        // Without a living camera there is nothing to centre the window on, so the whole surface
        // is simulated.
        if (m_cameraTransform == null || !m_cameraTransform.IsAlive)
        {
            m_activeStart = 0;
            m_activeEnd = n;
            return;
        }
        float cx = m_transform!.InverseTransformPoint(m_cameraTransform.Position).X;
        // With 0.2 spacing and 200 active nodes the reach is 20, so water from -5 to 5 stops once
        // the camera is beyond -25 or 25.
        if (cx < m_activeLeft || cx > m_activeRight)
        {
            m_activeStart = 0;
            m_activeEnd = 0;
            return;
        }
        if (n < _MaxActiveNodes)
        {
            m_activeStart = 0;
            m_activeEnd = n;
            return;
        }
        // For 401 columns from -40 to 40 and a camera at 0, half is 20 and the window runs from
        // column 100 to 300. The clamps below cut it off at the ends of the water.
        float half = m_nodeSpacing * _MaxActiveNodes * 0.5f;
        m_activeStart = Math.Clamp(NearestColumn((cx - half - _NodeXs[0]) / m_nodeSpacing), 0, n);
        m_activeEnd = Math.Clamp(NearestColumn((cx + half - _NodeXs[0]) / m_nodeSpacing), 0, n);
    }

    /// <summary>Pushes down evenly spaced columns, the pushes walking one column at a time and starting over.</summary>
    public void UpdateIdleWaves()
    {
        int n = m_nodeCount;
        if (_IdleWaveNum < 1 || _IdleWaveNum * 10 > n || !(_IdleWaveForce > 0f))
        {
            return;
        }
        // Clearing at each call makes a push last a single step.
        Array.Clear(m_idleForces);
        // With 51 columns and 5 waves the step is 10 and the cursor stops at 9, so the highest
        // index pushed is 9 + 4 * 10 = 49, still inside the array.
        int step = n / _IdleWaveNum;
        m_idleWaveCursor = Mathf.MoveTowards(m_idleWaveCursor, step - 1, Time.FixedDeltaTime * _IdleWavesSpeed);
        int column = (int)m_idleWaveCursor;
        // A slow cursor can stay in one column for several steps; the push is given only on the
        // step that enters it.
        if (column != m_idleWaveColumn)
        {
            for (int k = 0; k < _IdleWaveNum; k++)
            {
                m_idleForces[column + k * step] -= _IdleWaveForce;
            }
            m_idleWaveColumn = column;
        }
        // Starting over at 0 counts as a new column, since the last one was step - 1, which is at
        // least 9.
        if (m_idleWaveCursor >= step - 1)
        {
            m_idleWaveCursor = 0f;
        }
    }

    /// <summary>One step of the springs (per step, not scaled by time), then the spreading passes.</summary>
    public void UpdateSprings()
    {
        int n = m_nodeCount, start = m_activeStart, end = m_activeEnd;
        float[] y = _NodeYs, v = _Velocities;
        for (int i = start; i < end; i++)
        {
            // The idle push is stored negative and the whole sum is negated, so it adds to the
            // column's upward velocity.
            float a = -(_Tension * (y[i] - _Tops[i]) + _Damping * v[i] + m_idleForces[i]);
            _Accelerations[i] = a;
            // The height moves by the old velocity before the acceleration is added. A column 0.5
            // above rest with tension 0.02 and no speed gets a velocity of -0.01 now and starts to
            // fall in the next step.
            y[i] += v[i];
            v[i] += a;
        }
        Array.Clear(m_left);
        Array.Clear(m_right);
        for (int pass = 0; pass < SpreadPasses; pass++)
        {
            // Heights stay unchanged during this loop, so the pushes of a pass do not depend on
            // the direction of the walk; the second loop applies them.
            for (int j = start; j < end; j++)
            {
                if (j > 0)
                {
                    m_left[j] = _Spread * (y[j] - y[j - 1]);
                    // A neighbour just outside the window is not stepped, so its velocity is held
                    // at zero and it gathers no speed while it waits. The right side does the same
                    // at end.
                    v[j - 1] = j == start ? 0f : v[j - 1] + m_left[j];
                }
                if (j < n - 1)
                {
                    m_right[j] = _Spread * (y[j] - y[j + 1]);
                    v[j + 1] = j + 1 == end ? 0f : v[j + 1] + m_right[j];
                }
            }
            for (int j = start; j < end; j++)
            {
                if (j > 0)
                {
                    // Both neighbours push each other: with spread 0.05, two columns at 1 and 0
                    // move to 0.95 and 0.05.
                    y[j - 1] += m_left[j];
                }
                if (j < n - 1)
                {
                    y[j + 1] += m_right[j];
                }
            }
        }
    }

    /// <summary>Writes the simulated columns into the mesh, then holds both ends at rest.</summary>
    public void UpdateMeshVertices()
    {
        // Columns outside the window keep the vertices they were last given.
        for (int i = m_activeStart; i < m_activeEnd; i++)
        {
            _Vertices[2 * i] = new Vector3(_NodeXs[i], _Bottoms[i], 0f);
            _Vertices[2 * i + 1] = new Vector3(_NodeXs[i], _NodeYs[i], 0f);
        }
        if (m_mesh != null)
        {
            m_mesh.Vertices = _Vertices;
        }
        // Comes after the mesh is written, so the reset heights count from the next spring step
        // on.
        FlattenEnds();
    }

    /// <summary>The first and last six columns go back to their rest height.</summary>
    public void FlattenEnds()
    {
        int n = m_nodeCount;
        // The test against n protects short water. With twelve columns or fewer the two ends meet
        // and the whole row returns to rest; velocities are left as they are.
        for (int i = 0; i < FlatEndColumns && i < n; i++)
        {
            _NodeYs[i] = _Tops[i];
            _NodeYs[n - 1 - i] = _Tops[n - 1 - i];
        }
    }

    /// <summary>Lifts, sways, slows and rights every floating thing in the water.</summary>
    public void ApplyBuoyancy()
    {
        // One flat level from the upper edge of the size serves all bodies; the waves do not lift
        // them.
        float surface = m_transform!.TransformPoint(new Vector3(_Size.X / 2f, _Size.Y / 2f, 0f)).Y;
        float now = Time.FixedTime;
        // Backwards, so a thing destroyed while afloat (it never leaves the trigger) drops out here.
        for (int k = m_floatingBodies.Count - 1; k >= 0; k--)
        {
            Rigidbody2D b = m_floatingBodies[k];
            FloatingObject f = m_floatingObjects[k];
            if (!b.IsAlive || !f.IsAlive)
            {
                m_floatingBodies.RemoveAt(k);
                m_floatingObjects.RemoveAt(k);
                continue;
            }
            float bottom = f.GetWorldCenter().Y - f._Size.Y / 2f;
            // Swings between 0 and _SwayRange; a speed of 0.2 makes one full swing in 5 seconds.
            float sway = f.useSway ? f._SwayRange * 0.5f * (MathF.Sin(f._SwaySpeed * 2f * MathF.PI * now) + 1f) : 0f;
            // The share of the body's height below the surface: with the surface at 1, the bottom
            // at 0.5 and a height of 1 it is 0.5, before sink depth and sway are taken off.
            float submersion = Mathf.Clamp01((surface - bottom - f._SinikDepth - sway) / f._Size.Y);
            // The lift is the body's weight times submersion over density, so a still body
            // balances where the two are equal: density 0.5 floats half under, and above 1 the
            // lift cannot carry the weight. Drag grows with mass, so light and heavy bodies slow
            // alike.
            Vector2 force = Vector2.UnitY * (submersion * b.Mass * b.GravityScale * m_gravity / f._Density) - b.Velocity * _Drag * b.Mass;
            b.AddForce(force);
            if (f._FixRotation)
            {
                // Turns the body the short way to upright: a rotation of 350 counts as -10 and
                // gives a positive torque.
                b.AddTorque(-SignedAngle(b.Rotation) * b.Mass);
            }
            b.AddTorque(-b.AngularVelocity * _AngularDrag);
        }
    }

    /// <summary>A body crossed the surface at local x: the nearest column takes the push; sometimes it shows and sounds.</summary>
    public void Splash(float x, Vector2 velocity)
    {
        if (!m_built || _Type == WaterType.Animation)
        {
            return;
        }
        Vector2 v = velocity * 0.1f;
        float cx = Math.Clamp(v.X * _VelocityScale.X, -0.05f * _MaxVelocity.X, 0.05f * _MaxVelocity.X);
        float cy = Math.Clamp(v.Y * _VelocityScale.Y, -0.05f * _MaxVelocity.Y, 0.05f * _MaxVelocity.Y);
        int n = m_nodeCount;
        float first = _NodeXs[0], last = _NodeXs[n - 1];
        if (x < first || x > last)
        {
            return;
        }
        // Scales x to a column index: with 51 columns from -5 to 5, x 0.27 gives 26.35 and so
        // column 26.
        int i = Math.Clamp(NearestColumn((x - first) / (last - first) * (n - 1)), 0, n - 1);
        // Sideways speed lifts the column whichever way it points, while vertical speed keeps its
        // sign: cx 1 and cy -1 add 0.2 - 0.8 = -0.6.
        _Velocities[i] += MathF.Abs(cx) * 0.2f + cy * 0.8f;
        // The push above is already made; the chance decides only whether this crossing is also
        // shown and heard.
        if (_Splash == null || !(RandomSource.Value < _SplashRate))
        {
            return;
        }
        // Serves as particle lifetime, as seconds until the splash object is removed and, halved,
        // as volume. It is at least 0.5, and cx 1 with cy -1 gives 6.5.
        float d = MathF.Abs(cx) * 2f + 0.5f + MathF.Abs(cy) * 4f;
        MeshRenderer? renderer = GameObject.Get<MeshRenderer>();
        float now = Time.TimeSinceStart;
        // The random gap keeps a run of splashes from sounding all at once; a splash that misses
        // its sound is still shown.
        if (renderer != null && renderer.IsVisible && _SplashAudios.Count > 0 && now - m_lastSplashSoundTime > RandomSource.Range(0.15f, 0.3f))
        {
            PlaySound(_SplashAudios[RandomSource.Range(0, _SplashAudios.Count)], d * 0.5f);
            m_lastSplashSoundTime = now;
        }
        ShowSplash(i, cx, cy, d, renderer);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        FloatingObject? floating = other.GameObject.Get<FloatingObject>();
        Rigidbody2D? body = other.AttachedRigidbody;
        // A body may enter with more than one collider, so one already listed is not added or
        // sounded again.
        if (!m_built || floating == null || body == null || m_floatingBodies.Contains(body))
        {
            return;
        }
        if (_Type == WaterType.Interaction && _IntoWaterAudios.Count > 0)
        {
            PlaySound(_IntoWaterAudios[RandomSource.Range(0, _IntoWaterAudios.Count)], body.Velocity.Length() * 0.05f);
        }
        m_floatingBodies.Add(body);
        m_floatingObjects.Add(floating);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        Rigidbody2D? body = other.AttachedRigidbody;
        // The place found among the bodies is used for both lists, which keeps them paired.
        int index = body == null ? -1 : m_floatingBodies.IndexOf(body);
        if (index < 0)
        {
            return;
        }
        m_floatingBodies.RemoveAt(index);
        m_floatingObjects.RemoveAt(index);
    }

    /// <summary>Nearest whole number, halves to even.</summary>
    public static int NearestColumn(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>An angle in degrees taken into (-180, 180].</summary>
    public static float SignedAngle(float degrees)
    {
        // The remainder keeps the sign of the angle: -190 stays -190 and becomes 170, 270 becomes
        // -90, and -180 becomes 180.
        float a = degrees % 360f;
        if (a > 180f)
        {
            a -= 360f;
        }
        else if (a <= -180f)
        {
            a += 360f;
        }
        return a;
    }

    private void SetActiveRange()
    {
        int n = m_nodeCount;
        m_nodeSpacing = n > 1 ? _NodeXs[1] - _NodeXs[0] : 0f;
        float reach = m_nodeSpacing * _MaxActiveNodes * 0.5f;
        // These limits are in local x, the space UpdateActiveWindow turns the camera position
        // into.
        m_activeLeft = _NodeXs[0] - reach;
        m_activeRight = _NodeXs[n - 1] + reach;
    }

    private void ShowSplash(int i, float cx, float cy, float d, MeshRenderer? renderer)
    {
        Vector3 at = Transform.TransformPoint(new Vector3(_NodeXs[i], _NodeYs[i] - 0.5f, 0f));
        // Leans the splash with the sideways push: cx 0 gives -90 for the first angle and cx 1
        // gives -45, with the lean held within 75 degrees.
        Quaternion rotation = Rotations.ToQuaternion(new Vector3(Math.Clamp(cx * 45f, -75f, 75f) - 90f, 90f, -90f));
        GameObject splash = EngineObject.Instantiate(_Splash!, at, rotation, Transform);
        foreach (ParticleSystem particles in splash.GetAllInChildren<ParticleSystem>())
        {
            particles.StartColor = _SplashColor;
            float speed = MathF.Abs(cy * 2.5f) + 1f;
            // Grows with the square of the vertical push: cy -1 gives 3.5 * 3.5 + 5 = 17.25, and
            // no vertical push gives 6.
            particles.StartSpeed = speed * speed + 5f;
            particles.StartLifetime = d;
            if (renderer != null)
            {
                particles.SortingLayerName = renderer.SortingLayerName;
                particles.SortingOrder = renderer.SortingOrder;
            }
            particles.Play();
        }
        EngineObject.Destroy(splash, d);
    }

    private void PlaySound(AudioClip clip, float volume)
    {
        // Each sound gets its own object, so sounds can overlap, and the object is removed after
        // the clip's length.
        var go = new GameObject("Audio:" + clip.Name, Transform);
        AudioSource source = go.Add<AudioSource>();
        source.Clip = clip;
        source.Volume = MathF.Min(1f, volume);
        source.Play();
        EngineObject.Destroy(go, clip.Length);
    }

    /// <summary>
    /// Empties what an earlier build left, so no old columns or mesh remain after a failed one;
    /// BuildMesh has already removed the triggers.
    /// </summary>
    private void ClearBuilt()
    {
        m_nodeCount = 0;
        m_activeStart = m_activeEnd = 0;
        _NodeXs = _NodeYs = _Velocities = _Accelerations = _Tops = _Bottoms = Array.Empty<float>();
        _Vertices = Array.Empty<Vector3>();
        _ColliderPoints = Array.Empty<Vector2>();
        m_mesh = null;
    }
}
