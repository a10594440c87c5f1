using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>Recolours named slots of a skeleton one second of game time after it is first enabled.</summary>
public class SetSlotColor : Behaviour
{
    public const float DelaySeconds = 1f;

    public SkeletonAnimation? m_skeleton;
    public List<string> m_slotNames = new();
    public List<Color> m_colors = new();

    private bool m_wasEnabled;

    protected override void OnEnable()
    {
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        StartRoutine(ApplyLater());
    }

    private IEnumerator ApplyLater()
    {
        yield return Wait.Seconds(DelaySeconds);
        ApplyColors();
    }

    /// <summary>Each named slot the skeleton has takes the colour at the same index; a name without a colour is skipped.</summary>
    public void ApplyColors()
    {
        if (m_colors.Count < m_slotNames.Count)
        {
            Log.Warning("SetSlotColor on '" + Name + "' has " + m_colors.Count + " colours for " + m_slotNames.Count + " slot names; the names without a colour are skipped");
        }
        Skeleton? skeleton = m_skeleton?.Skeleton;
        if (skeleton == null)
        {
            return;
        }
        int count = Math.Min(m_slotNames.Count, m_colors.Count);
        for (int i = 0; i < count; i++)
        {
            if (skeleton.FindSlot(m_slotNames[i]) is { } slot)
            {
                slot.Color = m_colors[i];
            }
        }
    }
}
