/*
 * While m_needFade is set and a room transform is present, Update turns the room's distance from
 * world X zero into one weight. That weight drives the panel's sprite alpha, the two skeleton
 * colours sent to the level manager, and a cross-fade of dark sprites between this panel and the
 * manager's TargetPanel.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Menus;

/// <summary>
/// A room's foreground: while its room slides away it fades out by how far the room has gone, and the scene's
/// skeletons take the blend of this room's colours and the incoming room's.
/// </summary>
public class ChooseRobotPanel : Behaviour, IUpdate
{
    public const float FadeDistance = 35f;

    public ChooseRobotLevelManager? m_levelManager;
    public List<SpriteRenderer> m_sprites = new();
    public List<SpriteRenderer> m_spritesDark = new();
    public SpriteRenderer? m_referenceSprite;
    public Color m_referenceColor = Color.White;
    public Color m_referenceColor2 = Color.White;
    public bool m_needFade;
    public Transform? m_transRoom;
    public SortingGroup? m_sortingGroup;
    public SortingGroup? m_sortingGroupDark;
    public float m_fade;
    public Color m_workColor = Color.White;

    public void SetSortingOrder(int order)
    {
        if (m_sortingGroup != null)
        {
            m_sortingGroup.SortingOrder = order;
        }
        if (m_sortingGroupDark != null)
        {
            // The dark group's order stays 1000 above the plain group's.
            m_sortingGroupDark.SortingOrder = order + 1000;
        }
    }

    public int SortingOrder => m_sortingGroup?.SortingOrder ?? 0;

    public void SetAlpha(float alpha) => Paint(m_sprites, alpha);

    public void SetDarkAlpha(float alpha) => Paint(m_spritesDark, alpha);

    /// <summary>A set-up aid: every sprite under the panel fades with it.</summary>
    public void CollectSprites()
    {
        // Clearing first keeps a repeated call from listing a sprite twice.
        m_sprites.Clear();
        m_sprites.AddRange(GameObject.GetAllInChildren<SpriteRenderer>(activeOnly: false));
    }

    public void Update()
    {
        if (!m_needFade || m_transRoom == null)
        {
            return;
        }
        // 1 at X 0, falling to 0 from 35 units out on either side; X -14 gives 1 - 0.4 = 0.6.
        float f = 1f - Mathf.Clamp(MathF.Abs(m_transRoom.Position.X) / FadeDistance, 0f, 1f);
        m_fade = f;
        SetAlpha(f);
        ChooseRobotPanel? target = m_levelManager?.TargetPanel;
        if (m_levelManager != null && target != null)
        {
            m_levelManager.BlendSkeletonColor(Blend(m_referenceColor, target.m_referenceColor, f));
            m_levelManager.BlendSkeletonColor2(Blend(m_referenceColor2, target.m_referenceColor2, f));
        }
        SetDarkAlpha(f);
        // The target's dark sprites take the remainder: at f 0.6 they get 0.4.
        target?.SetDarkAlpha(1f - f);
    }

    /// <summary>
    /// f weighs this panel's colour: at 0.6, reds of 1 and 0.5 give 0.6 + 0.2 = 0.8.
    /// </summary>
    private static Color Blend(Color mine, Color theirs, float f) =>
        new(f * mine.R + (1f - f) * theirs.R, f * mine.G + (1f - f) * theirs.G, f * mine.B + (1f - f) * theirs.B, f * mine.A + (1f - f) * theirs.A);

    private void Paint(List<SpriteRenderer> sprites, float alpha)
    {
        // Only alpha changes here; the red, green and blue of m_workColor replace each sprite's
        // own tint.
        m_workColor = m_workColor.WithAlpha(alpha);
        for (int i = 0; i < sprites.Count; i++)
        {
            sprites[i].Color = m_workColor;
        }
    }
}
