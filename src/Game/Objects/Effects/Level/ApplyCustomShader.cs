using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Objects;

/// <summary>
/// Binds the renderer's materials to the game's shaders by name when first enabled, as a scene read from a bundle
/// needs. A name the game has no shader for keeps the material's shader and is logged once.
/// </summary>
public class ApplyCustomShader : Behaviour
{
    /// <summary>The shaders the game draws with.</summary>
    public static readonly string[] GameShaders = { Shader.DefaultName };

    [NonSerialized] public List<Material> materials = new();
    [NonSerialized] public List<string> shaderNames = new();
    private readonly List<string> m_reported = new();
    private bool m_wasEnabled;

    protected override void OnEnable()
    {
        if (m_wasEnabled)
        {
            return;
        }
        m_wasEnabled = true;
        materials.Clear();
        shaderNames.Clear();
        if (Get<Renderer>()?.SharedMaterial is { } material)
        {
            materials.Add(material);
            shaderNames.Add(material.Shader.Name);
        }
        for (int i = 0; i < materials.Count; i++)
        {
            string name = shaderNames[i];
            if (Array.IndexOf(GameShaders, name) >= 0)
            {
                materials[i].Shader = Shader.Find(name);
            }
            else if (!m_reported.Contains(name))
            {
                m_reported.Add(name);
                Log.Warning("ApplyCustomShader on '" + Name + "': the game has no shader \"" + name + "\"; the material keeps its shader");
            }
        }
    }
}
