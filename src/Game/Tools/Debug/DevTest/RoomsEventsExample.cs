using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>Handlers for the camera's room transitions, to be wired in a scene; they only log the two rooms.</summary>
public class RoomsEventsExample : Behaviour
{
    public void OnRoomTransitionStarted(int currentRoom, int previousRoom) =>
        App.Log(string.Format("Started Room Transition - Current Room:{0} - Previous Room:{1}", currentRoom, previousRoom));

    public void OnRoomTransitionFinished(int currentRoom, int previousRoom) =>
        App.Log(string.Format("Finished Room Transition - Current Room:{0} - Previous Room:{1}", currentRoom, previousRoom));
}
