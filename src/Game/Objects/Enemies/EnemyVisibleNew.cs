using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Objects;

/// <summary>Whether the enemy's picture is on screen; nothing depends on it yet.</summary>
public class EnemyVisibleNew : Behaviour, IVisibilityListener
{
    [NonSerialized] public bool isVisible;

    public void OnBecameVisible() => isVisible = true;

    public void OnBecameInvisible() => isVisible = false;
}
