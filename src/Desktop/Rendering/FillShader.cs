/*
 * Wraps the fragment shader that RaylibFrameDrawer uses for flashing items. Load compiles it once
 * the window exists, Begin and End enclose the drawing of one item, and Unload frees it; the
 * drawer tests IsLoaded before Begin.
 */
using Raylib_cs;

namespace RoboIslands.Desktop;

/// <summary>The flash effect: every pixel's colour mixed towards a fill colour by a phase, its alpha kept.</summary>
internal sealed unsafe class FillShader
{
    /// <summary>
    /// With phase 0.25, a red of 0.8 and a fill red of 0 give 0.6; phase 0 leaves the texel as it
    /// was, phase 1 gives the pure fill.
    /// </summary>
    private const string FragmentCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 fillColor;
        uniform float fillPhase;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            finalColor = vec4(mix(texel.rgb, fillColor.rgb, fillPhase), texel.a);
        }
        """;

    private Shader m_shader;
    private int m_colorLocation;
    private int m_phaseLocation;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        // The native side reads a C string, so the terminating zero is added by hand.
        byte[] code = System.Text.Encoding.UTF8.GetBytes(FragmentCode + "\0");
        fixed (byte* fs = code)
        {
            // No vertex code: raylib's default vertex shader feeds the names used above.
            m_shader = Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
        }
        // If this is false, the drawer draws flashing items plainly.
        IsLoaded = Raylib.IsShaderValid(m_shader);
        if (IsLoaded)
        {
            m_colorLocation = Raylib.GetShaderLocation(m_shader, "fillColor");
            m_phaseLocation = Raylib.GetShaderLocation(m_shader, "fillPhase");
        }
    }

    /// <summary>
    /// Uniforms hold for a whole batch, so the caller ends its run before Begin and again before
    /// End. The fill's alpha is sent, but the shader ignores it.
    /// </summary>
    public void Begin(Engine.Core.Color fill, float phase)
    {
        Raylib.BeginShaderMode(m_shader);
        var color = new System.Numerics.Vector4(fill.R, fill.G, fill.B, fill.A);
        Raylib.SetShaderValue(m_shader, m_colorLocation, color, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(m_shader, m_phaseLocation, phase, ShaderUniformDataType.Float);
    }

    public void End() => Raylib.EndShaderMode();

    public void Unload()
    {
        if (IsLoaded)
        {
            Raylib.UnloadShader(m_shader);
            // Makes a second Unload do nothing.
            IsLoaded = false;
        }
    }
}
