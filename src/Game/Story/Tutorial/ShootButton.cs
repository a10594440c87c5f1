using System.Collections;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Story;

/// <summary>The shoot button's hint holder: a tap finger shows 5 s after the level starts and goes for good at the first shot.</summary>
public class ShootButton : Behaviour
{
    public const float GuideDelaySeconds = 5f;

    public FingerGuide_My? m_fingerGuide;

    protected override void Start() => StartRoutine(ShowGuideRoutine());

    public IEnumerator ShowGuideRoutine()
    {
        yield return Wait.Seconds(GuideDelaySeconds);
        if (m_fingerGuide != null && Exists(m_fingerGuide))
        {
            m_fingerGuide.GameObject.SetActive(true);
        }
    }

    /// <summary>Called by the player input before the first shot: the guide and this component go for good.</summary>
    public void DismissGuide()
    {
        if (m_fingerGuide != null && Exists(m_fingerGuide))
        {
            GameObject guide = m_fingerGuide.GameObject;
            guide.SetActive(false);
            Destroy(guide);
        }
        Destroy(this);
    }
}
