using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The story's question board, a child of the main camera so zooms and pans keep it in place: a progress map along
/// the top (snowflake stations, a robot-head marker, a cloud over each station not yet reached) and a big answer
/// card at the lower right, hidden at first, that pulses while it shows and has a tapping finger on it.
/// </summary>
public static class QuestionBoardTemplate
{
    /// <summary>The board's own sorting layer, drawn after every order the stories use on "Default".</summary>
    public const string SortingLayer = StoryContentChecker.BoardSortingLayer;

    /// <summary>How far in front of the camera the board stands; the actors' plane is 10 away.</summary>
    public const float Distance = 8f;

    /// <summary>A child's press may last a second and stray 60 px and still answer.</summary>
    public const float TapMaxDuration = 1f;
    public const float TapMaxMovement = 60f;

    public static readonly Vector3 MapPlace = new(0f, 3.1f, Distance);
    public static readonly Vector3 CardPlace = new(4.05f, -1.55f, Distance);

    /// <summary>The widest the row of stations may be, in world units at the board's distance (inside a 4:3 view).</summary>
    private const float MaxMapWidth = 9f;

    /// <summary>The answer card's child that carries its pictures and their pulse.</summary>
    public const string PulseName = "Pulse";

    public static void Register()
    {
        QuestionBoardArt.Register();
        EnsureSortingLayer();
    }

    /// <summary>Adds the board's layer after the ones there are, once.</summary>
    public static void EnsureSortingLayer()
    {
        if (!SortingLayers.Names.Contains(SortingLayer))
        {
            SortingLayers.Define(SortingLayers.Names.Append(SortingLayer).ToArray());
        }
    }

    public static QuestionBoard Create(Camera camera, int stations)
    {
        EnsureSortingLayer();
        var root = new GameObject("QuestionBoard", camera.Transform);
        TapRecognizer taps = root.Add<TapRecognizer>();
        taps.MaxDuration = TapMaxDuration;
        taps.MaxMovement = TapMaxMovement;
        QuestionBoard board = root.Add<QuestionBoard>();
        board._camera = camera;
        BuildMap(board, Math.Max(1, stations));
        board.answerCard = BuildCard(root.Transform);
        return board;
    }

    private static void BuildMap(QuestionBoard board, int count)
    {
        var map = new GameObject("Map", board.Transform);
        map.Transform.LocalPosition = MapPlace;
        float width = count * QuestionBoardArt.StationSpacing;
        float scale = MathF.Min(1f, MaxMapWidth / width);
        map.Transform.LocalScale = new Vector3(scale, scale, 1f);
        board.mapTrans = map.Transform;
        Picture(map.Transform, "Strip", QuestionBoardArt.Strip(count), Vector3.Zero, 0);

        board.triTargets = new Transform[count];
        board.arriveGos = new GameObject[count];
        float first = -(count - 1) * 0.5f * QuestionBoardArt.StationSpacing;
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(first + i * QuestionBoardArt.StationSpacing, 0f, 0f);
            if (i > 0)
            {
                for (int d = 1; d <= 2; d++)
                {
                    Picture(map.Transform, "Dot" + i + "_" + d, QuestionBoardArt.Dot(), at - new Vector3(QuestionBoardArt.StationSpacing * d / 3f, 0f, 0f), 1);
                }
            }
            Transform station = Picture(map.Transform, "Station" + i, QuestionBoardArt.Station(), at, 2).Transform;
            board.triTargets[i] = station;
            GameObject cloud = Picture(station, "Cloud", QuestionBoardArt.Cloud(), new Vector3(0.1f, 0.16f, 0f), 4).GameObject;
            // The marker starts on the first station, which is reached already.
            cloud.SetActive(i > 0);
            board.arriveGos[i] = cloud;
        }

        var marker = new GameObject("Marker", board.triTargets[0]);
        board.triTrans = marker.Transform;
        SpriteRenderer head = Picture(marker.Transform, "Head", QuestionBoardArt.Marker(), new Vector3(0f, 0.3f, 0f), 5);
        TweenPosition bob = head.GameObject.Add<TweenPosition>();
        bob.From = new Vector3(0f, 0.3f, 0f);
        bob.To = new Vector3(0f, 0.42f, 0f);
        bob.Duration = 0.5f;
        bob.Style = TweenStyle.PingPong;
        bob.Method = TweenMethod.EaseInOut;
    }

    private static GameObject BuildCard(Transform parent)
    {
        var card = new GameObject("AnswerCard", parent);
        card.Transform.LocalPosition = CardPlace;
        float side = QuestionBoardArt.CardSize / QuestionBoardArt.PixelsPerUnit;
        BoxCollider2D touch = card.Add<BoxCollider2D>();
        touch.Size = new Vector2(side, side);
        // A trigger: the card stands in the world's plane for physics and must push nothing.
        touch.IsTrigger = true;
        // The pictures pulse on a child of their own: a collider under a changing scale would get a new shape
        // every frame, and the tap area keeps the card's size.
        var pulsing = new GameObject(PulseName, card.Transform);
        Picture(pulsing.Transform, "Face", QuestionBoardArt.Card(), Vector3.Zero, 10);
        TweenScale pulse = pulsing.Add<TweenScale>();
        pulse.From = Vector3.One;
        pulse.To = new Vector3(1.08f, 1.08f, 1f);
        pulse.Duration = 0.45f;
        pulse.Style = TweenStyle.PingPong;
        pulse.Method = TweenMethod.EaseInOut;

        GameObject finger = StoryTemplates.Create(FingerGuideTemplates.ClickPath, Vector3.Zero, pulsing.Transform);
        finger.Transform.LocalPosition = new Vector3(0.3f, -0.15f, 0f);
        foreach (SpriteRenderer renderer in finger.GetAllInChildren<SpriteRenderer>(activeOnly: false))
        {
            renderer.SortingLayerName = SortingLayer;
            renderer.SortingOrder += 20;
        }
        card.SetActive(false);
        return card;
    }

    private static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = SortingLayer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
