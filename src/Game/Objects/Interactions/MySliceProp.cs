using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Objects;

/// <summary>A prop the robot can cut through.</summary>
public class MySliceProp : Behaviour
{
    /// <summary>Called while a layout is prepared with the prop's number within its group of neighbouring props (1, 2, ...).</summary>
    public void SetSlicingLayer(int number)
    {
    }
}
