using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Play;

/// <summary>
/// Blinks the robot skeleton's picture in a flat colour after a hit. Sits on the skeleton's object, whose renderer
/// mixes its pixels toward the fill colour by the fill phase.
/// </summary>
public class MechaFlash : Behaviour
{
    public int flashCount = 3;
    public Color flashColor = Color.White;
    public float interval = 1f / 60f;
    public string fillPhaseProperty = ShaderProperties.FillPhase;
    public string fillColorProperty = ShaderProperties.FillColor;

    private MaterialPropertyBlock? m_propertyBlock;
    private Renderer? m_meshRenderer;

    /// <summary>One blinking run with the current count, colour and interval; runs alongside any earlier run.</summary>
    public void Flash()
    {
        m_propertyBlock ??= new MaterialPropertyBlock();
        m_meshRenderer ??= Get<Renderer>();
        if (m_meshRenderer == null)
        {
            return;
        }
        m_meshRenderer.GetPropertyBlock(m_propertyBlock);
        StartRoutine(FlashRoutine());
    }

    private IEnumerator FlashRoutine()
    {
        if (flashCount < 0)
        {
            flashCount = 3;
        }
        string phase = fillPhaseProperty;
        string color = fillColorProperty;
        WaitInstruction wait = Wait.Seconds(interval);
        int count = flashCount;
        for (int i = 0; i < count; i++)
        {
            Apply(color, phase, 1f);
            yield return wait;
            Apply(color, phase, 0f);
            yield return wait;
        }
        yield return Wait.Frame;
    }

    private void Apply(string color, string phase, float value)
    {
        if (m_propertyBlock == null || m_meshRenderer == null)
        {
            return;
        }
        m_propertyBlock.SetColor(color, flashColor);
        m_propertyBlock.SetFloat(phase, value);
        m_meshRenderer.SetPropertyBlock(m_propertyBlock);
    }
}
