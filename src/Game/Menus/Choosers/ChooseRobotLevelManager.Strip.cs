using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

public partial class ChooseRobotLevelManager
{
    public const float NarrowView = 20.48f;
    public const float WideView = 34.13f;
    public const float GlideSecondsPerUnit = 0.125f;

    /// <summary>After a drag: the strip glides on by the throw, stops at the drag limits, then springs back into its resting limits.</summary>
    public void ThrowDrag(float delta)
    {
        Transform? strip = m_transDragParent;
        if (strip == null)
        {
            return;
        }
        float x = strip.Position.X;
        // A coefficient of 0 would throw the strip to infinity: it means no glide.
        float d = m_inertialCoefficient != 0f ? delta / m_inertialCoefficient : 0f;
        if (x + d < m_dragRange.X)
        {
            d = m_dragRange.X - x;
        }
        else if (x + d > m_dragRange.Y)
        {
            d = m_dragRange.Y - x;
        }
        float glide = MathF.Abs(d) * GlideSecondsPerUnit;
        Tween.MoveX(strip, x + d, glide).SetEase(Ease.OutSine).SetId(InertialId);
        float rest = x + d;
        float target;
        if (rest < m_springBackMin)
        {
            target = m_springBackMin;
        }
        else if (rest > m_springBackMax)
        {
            target = m_springBackMax;
        }
        else
        {
            return;
        }
        Tween.MoveX(strip, target, MathF.Abs(rest - target) * GlideSecondsPerUnit).SetEase(Ease.OutSine).SetDelay(glide).SetId(InertialId);
    }

    /// <summary>The narrower the view, the further the strip may go, so the end robots can still reach the middle.</summary>
    public void AdjustRangesForScreen() => AdjustRangesForWidth(MyUtility.GetCameraWorldWidth());

    public void AdjustRangesForWidth(float viewWidth)
    {
        float k = 1f - Mathf.Clamp((viewWidth - NarrowView) / (WideView - NarrowView), 0f, 1f);
        m_dragRange = new Vector2(m_dragRange.X - 2f * k, m_dragRange.Y + 2f * k);
        m_springBackMin -= 5f * k;
        m_springBackMax += 5f * k;
    }

    public void SetDragRanges()
    {
        for (int i = 0; i < m_chooseRobotButtons.Length; i++)
        {
            m_chooseRobotButtons[i].StripRange = m_dragRange;
        }
        if (m_dragPanel != null)
        {
            m_dragPanel.StripRange = m_dragRange;
        }
    }

    /// <summary>What is wrong with a set of buttons: each must name one of the robots and carry its own position as its number.</summary>
    public static List<string> CheckButtons(IReadOnlyList<ChooseRobotButton> buttons, string[][] robotIds)
    {
        var problems = new List<string>();
        for (int i = 0; i < buttons.Count; i++)
        {
            ChooseRobotButton b = buttons[i];
            if (!Names(robotIds, b.m_strPrefabName))
            {
                problems.Add("button " + i + " names no robot: \"" + b.m_strPrefabName + "\"");
            }
            if (b.m_idButton != i)
            {
                problems.Add("button " + i + " is numbered " + b.m_idButton);
            }
        }
        return problems;
    }

    private static bool Names(string[][] robotIds, string name)
    {
        foreach (string[] row in robotIds)
        {
            if (Array.IndexOf(row, name) >= 0)
            {
                return true;
            }
        }
        return false;
    }
}
