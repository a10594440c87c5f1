using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;

namespace RoboIslands.Content;

/// <summary>Builds the look-at scene's rainbows as it wakes, as a level's layout does, so a scene read from its bundle has them too.</summary>
public class EffectsDemoRainbows : Behaviour
{
    public List<FillSprite> m_rainbows = new();

    protected override void Awake()
    {
        foreach (FillSprite rainbow in m_rainbows)
        {
            rainbow.BuildMesh();
        }
    }
}
