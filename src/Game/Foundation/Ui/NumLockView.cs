using System.Collections;
using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The grown-ups' number question: an addition and three answers; the right one runs the guarded action, the close
/// button or the back key cancels. Everything runs on real time, so it works while the game is paused. The first
/// right answer, close press or back key settles it: the guarded action or the cancel runs once, never both.
/// A wrong answer switches every answer off for a second and brings a new question, so tapping the buttons in turn
/// does not get a child through.
/// </summary>
public class NumLockView : ViewBase
{
    public const string ShakeState = "Shake";
    public const float BounceSeconds = 0.2f;
    public const float BounceFactor = 1.2f;
    public const float BounceHold = 0.1f;
    public const float FlySeconds = 0.3f;
    public const float PassedDelay = 0.5f;
    public const float DestroyDelay = 0.6f;
    public const float CloseDelay = 0.4f;
    /// <summary>After a wrong answer the popup shakes this long; then a new question stands.</summary>
    public const float ShakeSeconds = 0.5f;
    /// <summary>After a wrong answer every answer stays off this long.</summary>
    public const float WrongAnswerPause = 1f;
    /// <summary>How the answers look while they are off.</summary>
    public const float PausedAlpha = 0.45f;

    public GameObject? _Close;
    public Label? _AddNum1;
    public Label? _AddNum2;
    public Transform? _QuePos;
    public GameObject?[] _Anses = Array.Empty<GameObject?>();
    public Label?[] _AnsNums = Array.Empty<Label?>();
    public Action? m_onPassed;
    public Action? m_onCancel;
    public int m_rightIndex;
    public Animator? m_animator;
    public Vector3 m_answerScale;
    public NumLockState m_state = NumLockState.Asking;
    /// <summary>The settled outcome's action has run (or there was none to run).</summary>
    public bool m_outcomeRun;

    // The right answer pressed down while its question stands; only its release passes.
    private GameObject? m_armed;

    public bool IsSettled => m_state is NumLockState.Passed or NumLockState.Cancelled;

    public void SetCallbacks(Action? onPassed, Action? onCancel)
    {
        m_onPassed = onPassed;
        m_onCancel = onCancel;
    }

    /// <summary>The back key of the lock with cancel: cancels at once; on a settled lock it only ends the popup.</summary>
    public void Close()
    {
        if (!IsSettled)
        {
            SetState(NumLockState.Cancelled);
            RunOutcome();
        }
        DestroySelf();
    }

    protected override void Start()
    {
        BuildQuestion();
        base.Start();
        m_animator = GameObject.Get<Animator>();
        if (_Close != null)
        {
            EventListener.Get(_Close).onPress += OnClosePress;
        }
        foreach (GameObject? answer in _Anses)
        {
            if (answer != null)
            {
                EventListener.Get(answer).onPress += OnAnswerPress;
            }
        }
        App.Tool.BlockColliders(GameObject);
    }

    /// <summary>A + b with a in 1..5 and b in 1..4; the sum and two other numbers from 1 to 9 on the answers in random places.</summary>
    public void BuildQuestion()
    {
        int a = RandomSource.Range(1, 6);
        int b = RandomSource.Range(1, 5);
        int sum = a + b;
        int c;
        do
        {
            c = RandomSource.Range(1, 10);
        }
        while (c == sum);
        int d;
        do
        {
            d = RandomSource.Range(1, 10);
        }
        while (d == sum || d == c);
        m_rightIndex = RandomSource.Range(0, 3);
        int f;
        do
        {
            f = RandomSource.Range(0, 3);
        }
        while (f == m_rightIndex);
        SetText(_AddNum1, a);
        SetText(_AddNum2, b);
        SetText(AnswerLabel(m_rightIndex), sum);
        SetText(AnswerLabel(f), c);
        SetText(AnswerLabel(3 - m_rightIndex - f), d);
    }

    public void OnAnswerPress(GameObject button, bool down)
    {
        int index = Array.IndexOf(_Anses, button);
        if (index < 0 || m_state == NumLockState.Pausing)
        {
            return;
        }
        if (IsSettled)
        {
            DestroySelf();
            return;
        }
        if (down)
        {
            ScaleBounce(button, true, BounceSeconds, BounceFactor);
            if (index == m_rightIndex)
            {
                m_armed = button;
                return;
            }
            WrongAnswer();
            return;
        }
        if (index != m_rightIndex || m_armed != button)
        {
            return;
        }
        SetState(NumLockState.Passed);
        if (_QuePos != null)
        {
            Tween.LocalMove(button.Transform, _QuePos.LocalPosition, FlySeconds).SetUpdate(TweenUpdate.Normal, ignoreTimeScale: true);
        }
        RunAfterRealtime(RunOutcome, PassedDelay);
        RunAfterRealtime(DestroySelf, DestroyDelay);
    }

    public void OnClosePress(GameObject button, bool down)
    {
        if (!down)
        {
            return;
        }
        if (IsSettled)
        {
            DestroySelf();
            return;
        }
        SetState(NumLockState.Cancelled);
        App.Tool.PopScale(_Close, 0f, realtime: true);
        App.Audio.PlayUiAudio("button_press", true);
        App.Tool.DelayCall(CloseDelay, FinishClose, realtime: true);
        RemovePressListeners();
    }

    /// <summary>Bounces an answer up by the factor and back to its normal scale, each way in the duration.</summary>
    public void ScaleBounce(GameObject button, bool realtime, float duration, float factor)
    {
        Transform t = button.Transform;
        if (m_answerScale == Vector3.Zero)
        {
            m_answerScale = t.LocalScale;
        }
        Vector3 normal = m_answerScale;
        TweenHandle up = Tween.Scale(t, normal * factor, duration).SetUpdate(TweenUpdate.Normal, realtime);
        RunAfterRealtime(() =>
        {
            up.Kill();
            Tween.Scale(t, normal, duration).SetUpdate(TweenUpdate.Normal, realtime);
        }, BounceHold);
    }

    public void RunAfterRealtime(Action? action, float seconds) => StartRoutine(WaitRealtimeRoutine(action, seconds));

    public static IEnumerator WaitRealtimeRoutine(Action? action, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        action?.Invoke();
    }

    /// <summary>A popup that goes before its settled outcome has run (back key, a scene change) still runs it.</summary>
    protected override void OnDestroy()
    {
        if (IsSettled)
        {
            RunOutcome();
        }
    }

    // Shake, every answer off at once, a new question after the shake, the answers on again after the pause.
    private void WrongAnswer()
    {
        if (m_animator != null)
        {
            m_animator.Play(ShakeState);
            m_animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        }
        SetState(NumLockState.Pausing);
        RunAfterRealtime(DrawAfterShake, ShakeSeconds);
        RunAfterRealtime(EndPause, WrongAnswerPause);
    }

    private void DrawAfterShake()
    {
        if (m_state == NumLockState.Pausing)
        {
            BuildQuestion();
        }
    }

    private void EndPause()
    {
        if (m_state == NumLockState.Pausing)
        {
            SetState(NumLockState.Asking);
        }
    }

    private void SetState(NumLockState next)
    {
        NumLockState previous = m_state;
        m_state = next;
        m_armed = null;
        if (previous != next && (previous == NumLockState.Pausing || next == NumLockState.Pausing))
        {
            SetAnswersAlpha(next == NumLockState.Pausing ? PausedAlpha : 1f);
        }
    }

    // The close's delayed step: nothing on a popup that is gone or whose outcome has been given meanwhile.
    private void FinishClose()
    {
        if (!Exists(this) || m_outcomeRun)
        {
            return;
        }
        RunOutcome();
        DestroySelf();
    }

    private void RunOutcome()
    {
        if (m_outcomeRun || !IsSettled)
        {
            return;
        }
        m_outcomeRun = true;
        Action? outcome = m_state == NumLockState.Passed ? m_onPassed : m_onCancel;
        if (outcome != null)
        {
            Safe.Call(outcome);
        }
    }

    private void RemovePressListeners()
    {
        ClearPress(_Close);
        foreach (GameObject? answer in _Anses)
        {
            ClearPress(answer);
        }
    }

    private static void ClearPress(GameObject? go)
    {
        if (Exists(go) && go!.Get<EventListener>() is { } listener)
        {
            listener.onPress = null;
        }
    }

    private void SetAnswersAlpha(float alpha)
    {
        foreach (GameObject? answer in _Anses)
        {
            if (!Exists(answer))
            {
                continue;
            }
            foreach (Widget widget in answer!.GetAllInChildren<Widget>())
            {
                widget.Alpha = alpha;
            }
        }
    }

    private Label? AnswerLabel(int index) => index < _AnsNums.Length ? _AnsNums[index] : null;

    private static void SetText(Label? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void DestroySelf()
    {
        if (Exists(GameObject))
        {
            Destroy(GameObject);
        }
    }
}
