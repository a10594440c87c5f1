using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Tests.Shared;

/// <summary>The game tests' elements: sprite widgets, as the game's buttons and drag handles carry.</summary>
internal sealed partial class GuiFixture
{
    /// <summary>A touchable sprite widget at a local position under the parent (the root by default).</summary>
    public GameObject Element(string name, Vector2 position, int width = 200, int height = 200, Transform? parent = null) =>
        Element<GuiSprite>(name, position, width, height, depth: 0, parent);
}
