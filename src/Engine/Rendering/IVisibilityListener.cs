namespace RoboIslands.Engine.Rendering;

/// <summary>Components on a renderer's object get these when the renderer comes into or goes out of every camera's view.</summary>
public interface IVisibilityListener
{
    /// <summary>Runs in the visibility phase of the frame the renderer turned visible (its first frame in view included).</summary>
    void OnBecameVisible();

    /// <summary>Runs in the visibility phase of the frame the renderer left the last camera's view.</summary>
    void OnBecameInvisible();
}
