using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>One entry of a scene's back-key stack: live while its object exists; without an action the back key destroys the object.</summary>
public class QuitEvent
{
    public GameObject? go;
    public Action? action;
}
