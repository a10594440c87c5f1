/*
 * Supplies the data that the serialization tests share: components and plain classes with many
 * kinds of field, and a template tree that fills them. RegisterTypes makes this assembly's
 * components and Circle known to the serializer, and has to run before a tree is written if its
 * components are to be kept. RichTemplate builds the tree, with references that stay inside it,
 * lead to a built-in template or lead to an outside object. FrameLogger reports to one static log,
 * which a test replaces before it starts.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Serialization;

/// <summary>
/// The values leave gaps, so a number such as 99 can stand in a Mood field without being a member.
/// </summary>
public enum Mood
{
    Calm = 1,
    Angry = 5,
}

public sealed class Stats
{
    public int hp;
    public List<string> tags = new();
    public Vector2 dir;
}

public class Shape
{
    public float size;
}

/// <summary>
/// Stored in a field declared as Shape, so a reader must restore the concrete type to bring radius
/// back.
/// </summary>
public sealed class Circle : Shape
{
    public float radius;
}

/// <summary>An asset that is not built in; bundles carry it through a codec.</summary>
public sealed class NoteAsset : IAsset
{
    public string Text = string.Empty;
}

/// <summary>A component with a field of every kind a file carries, and some it must not.</summary>
public sealed class Everything : Behaviour
{
    public int count;
    public float speed;
    public double precise;
    public bool flag;
    public string? label;
    public char letter;
    public long big;
    public Mood mood;
    public Vector3 offset;
    public Quaternion turn = Quaternion.Identity;
    public Color tint;
    public float? maybe;
    public int[] numbers = Array.Empty<int>();
    public List<Vector2> path = new();
    public Dictionary<string, int> scores = new();
    public Stats? stats;
    public Shape? shape;
    public GameObject? target;
    public Transform? anchor;
    public Everything? buddy;
    public List<GameObject> group = new();
    public GameObject? template;
    public GameObject? outsider;
    public NoteAsset? note;
    public Action? callback;
    /// <summary>
    /// Public, yet kept out of files by the attribute; a value of 5 set here reads back as 0.
    /// </summary>
    [NonSerialized] public int notCarried;
    /// <summary>
    /// The attribute brings this private field into the file, while m_private below, without it,
    /// stays behind.
    /// </summary>
    [Serialized] private int m_secret;
    private int m_private;

    public int Secret => m_secret;

    public int Private => m_private;

    /// <summary>
    /// Gives a test access to both private fields: after SetHidden(11, 12) and a round trip, Secret
    /// is 11 and Private is 0.
    /// </summary>
    public void SetHidden(int secret, int other)
    {
        m_secret = secret;
        m_private = other;
    }
}

/// <summary>Writes its lifecycle and per-frame state to a shared log, to compare two ways of making the same scene.</summary>
public sealed class FrameLogger : Behaviour, IUpdate
{
    /// <summary>
    /// Shared by all instances, so a test assigns a new EventLog first to avoid seeing entries of
    /// an earlier one.
    /// </summary>
    public static EventLog Events = new();

    public string id = string.Empty;
    public FrameLogger? partner;
    public int ticks;

    /// <summary>
    /// Without a partner the id is null and adds no text, which gives "t.Awake partner=" for the id
    /// "t".
    /// </summary>
    protected internal override void Awake() => Events.Add(id + ".Awake partner=" + partner?.id);

    protected internal override void OnEnable() => Events.Add(id + ".OnEnable");

    protected internal override void Start() => Events.Add(id + ".Start ticks=" + ticks);

    public void Update()
    {
        // Counting comes before logging, so the first update reports ticks=1; the partner's count
        // in the same entry shows whether it has already updated this frame.
        ticks++;
        Events.Add(id + ".Update ticks=" + ticks + " partnerTicks=" + partner?.ticks + " x=" + Transform.Position.X);
    }
}

public static class Fixtures
{
    public static void RegisterTypes()
    {
        SerializableTypes.RegisterComponents(typeof(Fixtures).Assembly);
        // Circle is no component, so the assembly scan for components is followed by its own
        // registration.
        SerializableTypes.Register<Circle>();
    }

    /// <summary>A template tree: root "robot" with "body" (holding "gun", inactive) and "wheel"; every kind of field filled.</summary>
    public static GameObject RichTemplate(GameObject builtInTemplate, GameObject outsider, NoteAsset? note = null)
    {
        GameObject root = GameObject.CreateTemplate("robot");
        root.Tag = "Player";
        root.Layer = 8;
        var body = new GameObject("body", root.Transform);
        body.Transform.LocalPosition = new Vector3(1.5f, -2f, 0.25f);
        body.Transform.LocalEulerAngles = new Vector3(0, 180, 30);
        body.Transform.LocalScale = new Vector3(-1, 2, 1);
        var gun = new GameObject("gun", body.Transform);
        gun.SetActive(false);
        var wheel = new GameObject("wheel", root.Transform) { Layer = 3, Tag = "Ground" };

        var main = root.Add<Everything>();
        var second = gun.Add<Everything>();
        second.Enabled = false;
        second.label = "gun";
        main.count = -42;
        main.speed = 1.1f;
        main.precise = Math.PI;
        main.flag = true;
        main.label = "小机器人 \"quoted\"";
        main.letter = 'Z';
        main.big = long.MaxValue;
        // No member of Mood has this number; it must survive as a bare value.
        main.mood = (Mood)99;
        main.offset = new Vector3(1, 2, 3);
        main.turn = Quaternion.CreateFromYawPitchRoll(0.1f, 0.2f, 0.3f);
        main.tint = new Color(1f, 0.5f, 0.25f, 0.75f);
        // NaN is unequal to itself under ==, so a check has to use float.IsNaN.
        main.maybe = float.NaN;
        main.numbers = new[] { 3, 1, 2 };
        main.path = new List<Vector2> { new(0, 1), new(2, 3) };
        main.scores = new Dictionary<string, int> { ["a"] = 1, ["关"] = 2 };
        main.stats = new Stats { hp = 3, tags = new List<string> { "x", "y" }, dir = new Vector2(-1, 0) };
        main.shape = new Circle { size = 2, radius = 0.5f };
        main.target = gun;
        main.anchor = wheel.Transform;
        main.buddy = second;
        // The list holds the root itself last, so a reference can point back to the object that
        // owns the component.
        main.group = new List<GameObject> { wheel, body, root };
        main.template = builtInTemplate;
        main.outsider = outsider;
        main.note = note;
        main.callback = () => { };
        main.notCarried = 5;
        main.SetHidden(11, 12);
        // Closes a cycle: main.buddy is second and second.buddy is main, so neither can be written
        // simply nested in the other.
        second.buddy = main;
        return root;
    }
}
