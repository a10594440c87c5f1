/*
 * Gathers the faults of a story scene as lines of text in one shared list. Check finds the
 * objects, inactive ones included, and hands them with that list to the private checks, which
 * append what they find. The nodes are walked first, because that walk yields the number of
 * questions and the need for a camera end limit, which the board and manager checks then compare
 * with the scene. A missing reference is reported and the checks that depend on it are skipped, so
 * one run can still report faults elsewhere.
 */
using System.Reflection;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Story;

/// <summary>
/// Checks a built story scene for what the chain leaves to the scene and would otherwise break silently: the
/// manager, the nodes, the board, the way back, the actors and their skeletons. Each fault is one line.
/// </summary>
public static class StoryContentChecker
{
    /// <summary>The node classes whose last step asks the question, so each needs a station of its own.</summary>
    public static readonly IReadOnlySet<string> CardShowingNodes = new HashSet<string>
    {
        "SnowField1Node2", "SnowField1Node4", "SnowField1Node7", "SnowField1Node8", "SnowFiled7StartNode",
        "SnowField7Node2", "SnowField7Node3", "SnowField7Node4", "SnowField7Node5", "SnowField7Node6",
        "SnowField7Node7", "SnowField7Node8", "SnowField7Node9", "SnowField7NodeNightVision",
    };

    /// <summary>The node classes that ask the question only when their continueChain is set.</summary>
    public static readonly IReadOnlySet<string> ChainedCardNodes = new HashSet<string>
    {
        "SnowField1StartNode", "SnowField1Node3", "SnowField1Node5", "SnowField1Node6",
    };

    /// <summary>The node classes that start the camera limit watch.</summary>
    public static readonly IReadOnlySet<string> LimitWatchNodes = new HashSet<string> { "SnowField7Node10" };

    /// <summary>
    /// CheckBoard wants this layer later in the layer order than Default, and the board's sprites
    /// on it, so that the map and the card cover the story.
    /// </summary>
    public const string BoardSortingLayer = "QuestionBoard";

    /// <summary>The highest sorting order the stories set on the world's layer.</summary>
    public const int HighestStoryOrder = 1900;

    /// <summary>
    /// Wanted tap limits in seconds and pixels. CheckBoard allows a deviation of about 0.2 s and 10
    /// px: 1.1 s with 65 px passes, 1.5 s is reported.
    /// </summary>
    public const float TapDuration = 1f;
    public const float TapMovement = 60f;

    /// <summary>
    /// Animations the child's body skeleton must hold. A name left out here goes unchecked, so
    /// extend the list when the view plays a new one; radar and goggles are separate skeletons,
    /// with their lists in CheckActors.
    /// </summary>
    private static readonly string[] s_childBody =
    {
        PlayerView.Idle, PlayerView.Interactive, PlayerView.Walk, PlayerView.JumpUp, PlayerView.InAirIdle, PlayerView.JumpDown,
        PlayerView.Happy, PlayerView.Sticky1, PlayerView.Sticky2, PlayerView.Wink, PlayerView.Amazed, PlayerView.Amazed2,
        PlayerView.Brake, PlayerView.Hit, PlayerView.Command,
    };

    /// <summary>
    /// Car form, human form and the two changes between them are wanted on the same skeleton.
    /// </summary>
    private static readonly string[] s_mechaBody =
    {
        MechaView.Drive, MechaView.Wheels, MechaView.CarIdle, MechaView.Brake, MechaView.DriveFast, MechaView.Run, MechaView.HumanIdle,
        MechaView.Interactive, MechaView.JumpUp, MechaView.InAirIdle, MechaView.JumpDown, MechaView.ToCar, MechaView.ToHuman,
    };

    private static readonly string[] s_bossBody =
    {
        BossView.Walk, BossView.Idle, BossView.Doubt, BossView.Run, BossView.Sticky1, BossView.Sticky2, BossView.JumpUp,
        BossView.InAirIdle, BossView.JumpDown, BossView.Interactive, BossView.Wink,
    };

    private static readonly string[] s_spiderBody =
    {
        SpiderMechaView.Crawl, SpiderMechaView.Idle, SpiderMechaView.Interactive, SpiderMechaView.InAir2, SpiderMechaView.JumpUp,
        SpiderMechaView.InAir, SpiderMechaView.JumpDown, SpiderMechaView.Shot, SpiderMechaView.DestroyAnimation, SpiderMechaView.Close,
    };

    /// <summary>
    /// Every fault of the story content as built, before the scene's first frame (the board then takes its own
    /// recognizer); empty when it is sound. Extra class names count as card-showing.
    /// </summary>
    public static List<string> Check(IReadOnlySet<string>? moreCardShowing = null)
    {
        var problems = new List<string>();
        GameObject? managerObject = GameObject.FindWithTag(BaseLevelManager.LevelManagerTag);
        // A missing tagged object and a tagged object without the component both end as null, so
        // one line reports either case.
        BaseLevelManager? manager = managerObject?.Get<BaseLevelManager>();
        if (manager == null)
        {
            problems.Add("no object tagged \"" + BaseLevelManager.LevelManagerTag + "\" with a BaseLevelManager");
        }

        // Takes the nodes from the scene and not from performanceNodes, so a node the manager does
        // not list is checked and counted too.
        List<PerformanceNode> nodes = Finder.FindAll<PerformanceNode>(includeInactive: true);
        int cardShowing = 0;
        bool watchesLimit = false;
        foreach (PerformanceNode node in nodes)
        {
            CheckNode(node, problems);
            string type = node.GetType().Name;
            // A node adds at most 1, even when its class is in several sets. One SnowField1Node2
            // and two SnowField1Node3, only one of them with continueChain set, give 2. The match
            // is on the exact class name, so a renamed class or a subclass needs its own entry.
            cardShowing += CardShowingNodes.Contains(type) || (moreCardShowing?.Contains(type) ?? false) || (ChainedCardNodes.Contains(type) && ContinuesChain(node)) ? 1 : 0;
            watchesLimit |= LimitWatchNodes.Contains(type);
        }
        if (manager != null)
        {
            CheckManager(manager, watchesLimit, problems);
        }

        List<QuestionBoard> boards = Finder.FindAll<QuestionBoard>(includeInactive: true);
        // The loop below does nothing without a board, so its absence is reported here. A scene
        // that asks no question may do without one.
        if (boards.Count == 0 && cardShowing > 0)
        {
            problems.Add("no question board, but " + cardShowing + " nodes ask a question");
        }
        foreach (QuestionBoard board in boards)
        {
            CheckBoard(board, cardShowing, problems);
        }
        CheckBackButton(problems);
        CheckActors(problems);
        SnowField7PropContent.Check(problems);
        SnowField1SceneContent.Check(problems);
        return problems;
    }

    /// <summary>
    /// Looks the field up by name, since the base class does not declare it. A class without a
    /// public continueChain, or with one that is not a bool, counts as false, so renaming the field
    /// would silently lower the question count.
    /// </summary>
    private static bool ContinuesChain(PerformanceNode node) =>
        node.GetType().GetField("continueChain", BindingFlags.Instance | BindingFlags.Public)?.GetValue(node) is true;

    private static void CheckManager(BaseLevelManager manager, bool watchesLimit, List<string> problems)
    {
        if (manager.cameraStartLimit == null)
        {
            problems.Add("the manager has no cameraStartLimit");
        }
        if (manager.playerModel == null)
        {
            problems.Add("the manager has no playerModel");
        }
        // EnableStartNode does nothing without a start node, so the story would stand still with
        // no error.
        if (manager.startNode == null)
        {
            problems.Add("the manager has no startNode");
        }
        // EnableNextNode raises nodeIndex before it looks at the slot, so an empty slot uses up an
        // answer and starts no node.
        for (int i = 0; i < manager.performanceNodes.Length; i++)
        {
            if (manager.performanceNodes[i] == null)
            {
                problems.Add("performanceNodes[" + i + "] is empty");
            }
        }
        // The manager's Start computes cameraEndX only from this limit. Without it the watch would
        // compare the camera's x with whatever the field holds, and the story could end at the
        // wrong place.
        if (watchesLimit && manager.cameraEndLimit == null)
        {
            problems.Add("a node starts the camera limit watch, but the manager has no cameraEndLimit");
        }
    }

    private static void CheckNode(PerformanceNode node, List<string> problems)
    {
        string name = "node '" + node.GameObject.Name + "'";
        // The chain starts a node by setting Enabled. One enabled from the outset would play its
        // scene out of turn, and enabling it later would not start it again.
        if (node.Enabled)
        {
            problems.Add(name + " is enabled in the scene");
        }
        // Reflection also reaches public fields inherited from base classes, so a new node class
        // is covered without being registered here; private fields are not seen.
        foreach (FieldInfo field in node.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.Name == "isTest" && field.FieldType == typeof(bool) && (bool)field.GetValue(node)!)
            {
                problems.Add(name + " has isTest set");
            }
            // Speeds divide distances in TravelTime, so 0 would give an endless wait. The negated
            // comparison also catches NaN, which a plain "<= 0" would let through.
            if (field.FieldType == typeof(float) && field.Name.EndsWith("Speed", StringComparison.OrdinalIgnoreCase) && !((float)field.GetValue(node)! > 0f))
            {
                problems.Add(name + " has " + field.Name + " " + field.GetValue(node) + ", not above 0");
            }
        }
        node.CheckContent(problems);
    }

    private static void CheckBoard(QuestionBoard board, int cardShowing, List<string> problems)
    {
        if (board._camera == null)
        {
            problems.Add("the question board has no _camera");
        }
        // QuestionBoard.Start subscribes OnTap only when this field is null, so a preset
        // recognizer gets no handler from the board. Start then fills the field itself, which is
        // why this check must run before it.
        if (board.tapRecognizer != null)
        {
            problems.Add("the question board's tapRecognizer is set in the scene; a wired handler does not travel, leave it empty");
        }
        if (board.triTrans == null || board.mapTrans == null || board.answerCard == null)
        {
            problems.Add("the question board lacks its marker, map or answer card");
        }
        // Any is false for an empty array, so the length is tested separately.
        if (board.triTargets.Length == 0 || board.triTargets.Any(t => t == null))
        {
            problems.Add("the question board's triTargets are empty or have a gap");
        }
        // AdvanceMarker hides the object with the station's index and skips indexes past the end,
        // so a shorter array would leave the last stations' objects showing. Extra entries do no
        // harm.
        if (board.arriveGos.Length < board.triTargets.Length)
        {
            problems.Add("the question board has " + board.arriveGos.Length + " arriveGos for " + board.triTargets.Length + " stations");
        }
        // Each answer moves targetIndex one on, and ShowAnswer does nothing once it reaches the
        // station count. With 8 stations and 9 questions, the ninth gets no card and the chain
        // stops there.
        if (board.triTargets.Length < cardShowing)
        {
            problems.Add("the question board has " + board.triTargets.Length + " stations for " + cardShowing + " questions");
        }
        TapRecognizer? taps = board.Get<TapRecognizer>();
        if (taps == null)
        {
            problems.Add("the question board's object has no tap recognizer");
        }
        else if (MathF.Abs(taps.MaxDuration - TapDuration) > 0.2f || MathF.Abs(taps.MaxMovement - TapMovement) > 10f)
        {
            problems.Add("the question board's recognizer takes " + taps.MaxDuration + " s and " + taps.MaxMovement + " px; a child needs about 1 s and 60 px");
        }
        // Contains comes first, so an unknown layer is reported without relying on what IndexOf
        // returns for it.
        if (!SortingLayers.Names.Contains(BoardSortingLayer) || SortingLayers.IndexOf(BoardSortingLayer) <= SortingLayers.IndexOf(SortingLayers.Default))
        {
            problems.Add("the sorting layer \"" + BoardSortingLayer + "\" is not drawn above \"Default\"");
        }
        // Includes inactive children, because the answer card and the map take turns being hidden.
        foreach (SpriteRenderer sprite in board.GetAllInChildren<SpriteRenderer>(activeOnly: false))
        {
            if (sprite.SortingLayerName != BoardSortingLayer)
            {
                problems.Add("the board's picture '" + sprite.GameObject.Name + "' is not on \"" + BoardSortingLayer + "\"");
            }
        }
    }

    private static void CheckBackButton(List<string> problems)
    {
        bool found = false;
        foreach (AppUIButton button in Finder.FindAll<AppUIButton>(includeInactive: true))
        {
            // One button must meet all three conditions: a parent named "Back", the map as its
            // target and no handlers in _Event. A button without a parent fails the first.
            found |= button.Transform.Parent?.Name == "Back" && button._NextLevel == BaseLevelManager.MapScene && button._Event.Count == 0;
        }
        if (!found)
        {
            problems.Add("no corner back button under \"Back\" that loads \"" + BaseLevelManager.MapScene + "\"");
        }
    }

    /// <summary>
    /// Checks only the actors it finds, so a story without a boss or a mecha is no fault. An actor
    /// without its view is reported and skipped, and the loop goes on with the next.
    /// </summary>
    private static void CheckActors(List<string> problems)
    {
        foreach (PlayerModel child in Finder.FindAll<PlayerModel>(includeInactive: true))
        {
            // PerformanceNode.PlaceForTest looks up this child by the same name and gives up
            // without it, leaving the camera targets as they were.
            NamedChild(child, PerformanceNode.CameraFollowPlayerName, problems);
            PlayerView? view = child.playerView;
            if (view == null)
            {
                problems.Add("the child '" + child.GameObject.Name + "' has no playerView");
                continue;
            }
            Skeleton("the child's body", view.skeletonAnimation, s_childBody, problems);
            Skeleton("the child's radar", view.backpack_Rader, new[] { PlayerView.RadarOpen, PlayerView.RadarScanning, PlayerView.RadarIdle }, problems);
            Skeleton("the child's goggles", view.nightVisionAnim, new[] { PlayerView.GogglesDown, PlayerView.GogglesIdle, PlayerView.GogglesIdle2 }, problems);
        }
        foreach (MechaModel mecha in Finder.FindAll<MechaModel>(includeInactive: true))
        {
            NamedChild(mecha, MechaModel.CameraFollowName, problems);
            if (mecha.mechaView == null)
            {
                problems.Add("the mecha '" + mecha.GameObject.Name + "' has no mechaView");
                continue;
            }
            Skeleton("the mecha's body", mecha.mechaView.skeletonAnimation, s_mechaBody, problems);
        }
        foreach (BossModel boss in Finder.FindAll<BossModel>(includeInactive: true))
        {
            if (boss.bossView == null)
            {
                problems.Add("the boss '" + boss.GameObject.Name + "' has no bossView");
                continue;
            }
            Skeleton("the boss's body", boss.bossView.skeletonAnimation, s_bossBody, problems);
        }
        foreach (SpiderMechaModel spider in Finder.FindAll<SpiderMechaModel>(includeInactive: true))
        {
            if (spider.spiderView == null)
            {
                problems.Add("the spider mecha '" + spider.GameObject.Name + "' has no spiderView");
                continue;
            }
            Skeleton("the spider mecha's body", spider.spiderView.skeletonAnimation, s_spiderBody, problems);
        }
    }

    private static void NamedChild(Component actor, string name, List<string> problems)
    {
        if (actor.Transform.Find(name) == null)
        {
            problems.Add("'" + actor.GameObject.Name + "' has no child \"" + name + "\"");
        }
    }

    /// <summary>A skeleton of a user (an actor view or a node) holds every animation the user plays.</summary>
    public static void Skeleton(string owner, SkeletonAnimation? skeleton, IReadOnlyList<string> animations, List<string> problems)
    {
        // A missing component and a component without loaded data both give null and are reported
        // alike.
        SkeletonData? data = skeleton?.SkeletonData;
        if (data == null)
        {
            problems.Add(owner + " has no skeleton");
            return;
        }
        foreach (string problem in SkeletonDataCheck.Problems(data, new SkeletonUsage(Animations: animations)))
        {
            // The owner is put in front because the same animation name can be wanted from several
            // skeletons.
            problems.Add(owner + ": " + problem);
        }
    }
}
