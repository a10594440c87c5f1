/*
 * Alternates between the progress map and the answer card. ShowAnswer swaps the map for the card
 * and opens canTap a frame later; a tap that hits something closes it, has the manager enable the
 * next node, and brings the map back with the marker moved on. The state between these steps is
 * canTap and targetIndex.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Story;

/// <summary>
/// The hand-over between a story's scenes: a progress map while a scene plays, an answer card when a node asks the
/// question; a tap that hits something answers it, the next node starts, and the marker moves one station on.
/// </summary>
public class QuestionBoard : Behaviour
{
    public Camera? _camera;
    public TapRecognizer? tapRecognizer;
    public BaseLevelManager? levelManager;
    public bool canTap;
    public Transform? triTrans;
    public Transform[] triTargets = Array.Empty<Transform>();
    /// <summary>
    /// Matched to triTargets by index; an entry is hidden when the marker reaches its station.
    /// </summary>
    public GameObject[] arriveGos = Array.Empty<GameObject>();
    public Transform? mapTrans;
    public GameObject? answerCard;
    public int targetIndex;

    /// <summary>
    /// Set only when Start subscribed, so OnDestroy removes nothing the board did not add.
    /// </summary>
    private Action<FingerEvent>? m_onTap;

    protected override void Start()
    {
        if (levelManager == null)
        {
            levelManager = BaseLevelManager.Find();
        }
        if (tapRecognizer == null)
        {
            tapRecognizer = Get<TapRecognizer>();
            if (tapRecognizer != null)
            {
                m_onTap = OnTap;
                tapRecognizer.OnTap += m_onTap;
            }
        }
    }

    protected override void OnDestroy()
    {
        if (tapRecognizer != null && m_onTap != null)
        {
            tapRecognizer.OnTap -= m_onTap;
        }
    }

    public void ShowAnswer()
    {
        if (targetIndex < triTargets.Length)
        {
            StartRoutine(ShowAnswerRoutine());
        }
    }

    public void OnTap(FingerEvent tap)
    {
        if (_camera == null)
        {
            return;
        }
        Ray ray = _camera.ScreenPointToRay(tap.Position.X, tap.Position.Y);
        // What was hit is discarded: there is no wrong answer.
        bool hit = Physics2D.GetRayIntersection(ray.Origin, ray.Direction, float.PositiveInfinity, Physics2D.DefaultRaycastLayers, out _);
        if (!hit || !canTap)
        {
            return;
        }
        // Closed before the chain moves on, so a second tap cannot start another node for the same
        // question.
        canTap = false;
        levelManager?.Continue();
        StartRoutine(NextTargetRoutine());
    }

    public void AdvanceMarker()
    {
        // Counts on even without a marker, since ShowAnswer depends on it.
        targetIndex++;
        if (targetIndex >= triTargets.Length || triTrans == null)
        {
            return;
        }
        // The local reset must follow the new parent, or the marker would not land on the station.
        triTrans.SetParent(triTargets[targetIndex], keepWorld: true);
        triTrans.LocalPosition = Vector3.Zero;
        triTrans.LocalScale = Vector3.One;
        if (targetIndex < arriveGos.Length && arriveGos[targetIndex] != null)
        {
            arriveGos[targetIndex].SetActive(false);
        }
    }

    private IEnumerator ShowAnswerRoutine()
    {
        yield return Wait.Frame;
        mapTrans?.GameObject.SetActive(false);
        answerCard?.SetActive(true);
        canTap = true;
    }

    private IEnumerator NextTargetRoutine()
    {
        yield return Wait.Frame;
        answerCard?.SetActive(false);
        // Runs while the map is still hidden, so the marker's jump is not seen.
        AdvanceMarker();
        mapTrans?.GameObject.SetActive(true);
    }
}
