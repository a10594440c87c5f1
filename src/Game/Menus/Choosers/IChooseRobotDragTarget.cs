namespace RoboIslands.Game.Menus;

/// <summary>A strip object that can be pressed: a new press elsewhere forgets this one's.</summary>
public interface IChooseRobotDragTarget
{
    /// <summary>Forgets the current press: its release selects nothing and its drag end throws nothing.</summary>
    void CancelPress();
}
