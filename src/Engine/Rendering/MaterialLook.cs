using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>What a renderer's material and property block make of its texture and colour this frame.</summary>
internal readonly record struct MaterialLook(Texture2D? Texture, Color Tint, Color FillColor, float FillPhase, float FillAmount)
{
    public bool IsInvisible => Tint.A <= 0f || FillAmount <= 0f;
}
