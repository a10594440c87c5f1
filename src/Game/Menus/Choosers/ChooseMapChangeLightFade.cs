using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Menus;

/// <summary>A light that pulses: its picture's alpha factor runs up and down between the two ends of a range.</summary>
public class ChooseMapChangeLightFade : Behaviour, IUpdate
{
    public SpriteRenderer? m_sprite;
    public bool m_isAdd = true;
    public float m_timer;
    public Vector2 m_range = new(0f, 1f);
    public Material? m_material;
    public float m_speed;

    protected override void Start()
    {
        if (m_sprite == null)
        {
            return;
        }
        // Its own copy, so the pulse leaves other sprites that share the material alone.
        m_material = m_sprite.Material;
        m_speed = m_range.Y - m_range.X;
    }

    public void Update()
    {
        if (m_material == null)
        {
            return;
        }
        m_timer += (m_isAdd ? 1f : -1f) * Time.DeltaTime * m_speed;
        if (m_timer > m_range.Y)
        {
            m_isAdd = false;
        }
        else if (m_timer < m_range.X)
        {
            m_isAdd = true;
        }
        // "_AlphaTY" multiplies the picture's alpha: 0 hides the light, 1 shows it as painted.
        m_material.SetFloat(ShaderProperties.AlphaTY, m_timer);
    }
}
