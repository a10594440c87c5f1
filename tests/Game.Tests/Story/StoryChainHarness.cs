using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>
/// Plays a whole story chain headless: loads the scene by name from the game's own builder on a seeded host with a
/// fixed frame and a 1280x720 screen, answers each card with a real tap (optionally late), and fails a run whose
/// chain stalls, whose card never comes, that logs an error or an exception, or that leaves a NaN in a transform.
/// </summary>
internal sealed class StoryChainHarness
{
    /// <summary>Longest wait for the next node's "  Start" after an answer, in seconds of game time.</summary>
    public float StartBound = 10f;

    /// <summary>Longest wait for a card-showing node's card, from its start.</summary>
    public float CardBound = 60f;

    public readonly Host Host;
    public readonly List<string> Started = new();
    public readonly List<string> Problems = new();
    public int Answers { get; private set; }

    private readonly float m_dt;
    private readonly float m_answerDelay;
    private readonly IReadOnlySet<string>? m_moreCardShowing;
    private int m_readLines;
    private float m_cardSince = -1f;
    private float m_answeredAt = -1f;
    private float m_cardOwedSince = -1f;
    private bool m_tapQueued;

    public StoryChainHarness(string scene, string? level = null, int seed = 7, float dt = 1f / 60f, float answerDelay = 0f,
        IReadOnlySet<string>? moreCardShowing = null, Action? registerMore = null)
    {
        m_dt = dt;
        m_answerDelay = answerDelay;
        m_moreCardShowing = moreCardShowing;
        Host = new Host(new HostOptions { Seed = seed, ScreenWidth = 1280, ScreenHeight = 720 });
        Host.SetService(new LaunchOptions { Edition = "GoogleFree", Servers = new Dictionary<string, Uri>() });
        GameContent.RegisterAll();
        registerMore?.Invoke();
        _ = App.Instance;
        Log.Enabled = true;
        App.Data.m_curLevelName = level ?? DefaultLevel(scene);
        SceneManager.LoadScene(scene);
        Host.Step(dt);
    }

    public static string DefaultLevel(string scene) => scene switch
    {
        "snowfield1" => "3_1",
        "snowfield7" => "3_2",
        _ => "3_1",
    };

    /// <summary>Steps until the condition holds or the seconds pass; false when the time ran out or a problem came.</summary>
    public bool RunUntil(Func<bool> done, float maxSeconds)
    {
        float end = Time.UnscaledTime + maxSeconds;
        while (Time.UnscaledTime < end && Problems.Count == 0)
        {
            Host.Step(m_dt);
            Watch();
            if (done())
            {
                break;
            }
        }
        CheckLogAndTransforms();
        return Problems.Count == 0 && done();
    }

    private void Watch()
    {
        float now = Time.TimeSinceStart;
        ReadStartLines(now);
        QuestionBoard? board = Finder.FindFirst<QuestionBoard>();
        if (board == null)
        {
            return;
        }
        if (board.canTap)
        {
            m_cardOwedSince = -1f;
            if (m_cardSince < 0f)
            {
                m_cardSince = now;
            }
            if (!m_tapQueued && now - m_cardSince >= m_answerDelay)
            {
                TapCard(board);
            }
            return;
        }
        if (m_tapQueued)
        {
            m_tapQueued = false;
            m_cardSince = -1f;
            m_answeredAt = now;
            Answers++;
        }
        if (Answers > 0 && Started.Count < Answers + 1 && now - m_answeredAt > StartBound)
        {
            Problems.Add("no node started within " + StartBound + " s of answer " + Answers);
        }
        if (m_cardOwedSince >= 0f && now - m_cardOwedSince > CardBound)
        {
            Problems.Add("the card of '" + Started[^1] + "' did not come within " + CardBound + " s");
        }
    }

    private void ReadStartLines(float now)
    {
        IReadOnlyList<LogEntry> entries = Host.Log.Entries;
        for (; m_readLines < entries.Count; m_readLines++)
        {
            string text = entries[m_readLines].Text;
            if (!text.EndsWith(PerformanceNode.StartLogSuffix, StringComparison.Ordinal))
            {
                continue;
            }
            string name = text[..^PerformanceNode.StartLogSuffix.Length];
            Started.Add(name);
            PerformanceNode? node = Finder.FindAll<PerformanceNode>().Find(n => n.GameObject.Name == name);
            string type = node?.GetType().Name ?? string.Empty;
            if (StoryContentChecker.CardShowingNodes.Contains(type) || (m_moreCardShowing?.Contains(type) ?? false))
            {
                m_cardOwedSince = now;
            }
        }
    }

    // The real path: the centre of the card's collider on screen, the recognizer, the camera ray, the board.
    private void TapCard(QuestionBoard board)
    {
        Collider2D? card = board.answerCard?.Get<Collider2D>();
        if (card == null || board._camera == null)
        {
            Problems.Add("the shown card has no collider or the board no camera");
            return;
        }
        Vector3 centre = card.Transform.TransformPoint(new Vector3(card.Offset, 0f));
        Vector3 screen = board._camera.WorldToScreen(centre);
        Host.Input.Tap(new Vector2(screen.X, screen.Y));
        m_tapQueued = true;
    }

    private void CheckLogAndTransforms()
    {
        foreach (LogEntry entry in Host.Log.Entries)
        {
            if (entry.Kind is LogKind.Error or LogKind.Exception or LogKind.Assert)
            {
                Problems.Add("logged " + entry.Kind + ": " + entry.Text);
            }
        }
        foreach (Transform t in Finder.FindAll<Transform>(includeInactive: true))
        {
            Vector3 p = t.Position;
            Vector3 s = t.LocalScale;
            if (float.IsNaN(p.X + p.Y + p.Z + s.X + s.Y + s.Z + t.LocalEulerAngles.Z))
            {
                Problems.Add("'" + t.GameObject.Name + "' has a NaN in its transform");
            }
        }
    }
}
