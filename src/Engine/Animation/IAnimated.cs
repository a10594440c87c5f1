namespace RoboIslands.Engine.Animation;

/// <summary>A component the animation phase advances once a frame while it is enabled on an active object.</summary>
internal interface IAnimated
{
    void Animate();
}
