namespace RoboIslands.Engine.Animation;

/// <summary>A component whose opacity an animator clip can key (renderers, skeletons, widgets).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
