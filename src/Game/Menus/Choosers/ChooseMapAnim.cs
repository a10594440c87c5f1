using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Menus;

/// <summary>A looping scenery animation that starts part-way in, so that like props do not move in step.</summary>
public class ChooseMapAnim : Behaviour
{
    public SkeletonAnimation? m_skeleton;
    public string m_strAnim = "idle";
    public float m_delay;

    protected override void Start()
    {
        if (m_skeleton == null)
        {
            return;
        }
        m_skeleton.Initialize();
        TrackEntry? entry = m_skeleton.AnimationState?.SetAnimation(0, m_strAnim, true);
        if (entry != null)
        {
            entry.TrackTime = m_delay;
        }
    }
}
