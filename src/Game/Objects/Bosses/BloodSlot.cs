using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Game.Objects;

/// <summary>The boss's health bar: ten segments coloured in as it is hit; it stays upright while the boss tilts.</summary>
public class BloodSlot : Behaviour, ILateUpdate
{
    public const int SegmentCount = 10;

    public Transform? trans_Start;
    public Transform? trans_End;
    public Transform? trans_Controller;
    public List<SpriteRenderer> sprites = new();
    public Color targetColor = Color.White;
    [NonSerialized] public int m_filledCount;
    private Quaternion m_fixedRotation;

    protected override void Awake() => m_fixedRotation = Quaternion.Identity;

    public void LateUpdate() => Transform.Rotation = m_fixedRotation;

    public void Fill(int count)
    {
        if (m_filledCount + count >= SegmentCount)
        {
            count = Math.Clamp(SegmentCount - m_filledCount, 0, SegmentCount);
        }
        int end = m_filledCount + count;
        if (end > sprites.Count)
        {
            // A bar drawn with fewer segments colours what it has and still counts the hit.
            App.LogWarning("BloodSlot has " + sprites.Count + " segments, " + end + " asked");
        }
        for (int i = m_filledCount; i < end && i < sprites.Count; i++)
        {
            sprites[i].Color = targetColor;
        }
        m_filledCount = end;
    }

    public void SetProgress(float t)
    {
        if (trans_Start == null || trans_End == null || trans_Controller == null)
        {
            return;
        }
        float start = trans_Start.LocalPosition.X;
        Tween.LocalMoveX(trans_Controller, start + (trans_End.LocalPosition.X - start) * t, 1f).SetEase(Ease.Linear);
    }
}
