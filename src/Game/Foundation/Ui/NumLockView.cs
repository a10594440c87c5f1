using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>The parental number question popup: the guarded action runs only on the right answer.</summary>
public class NumLockView : Behaviour
{
    public Action? m_onPassed;
    public Action? m_onCancel;

    public void SetCallbacks(Action? onPassed, Action? onCancel)
    {
        m_onPassed = onPassed;
        m_onCancel = onCancel;
    }

    /// <summary>Runs the cancel action when there is one and destroys the popup.</summary>
    public void Close()
    {
        m_onCancel?.Invoke();
        Destroy(GameObject);
    }
}
