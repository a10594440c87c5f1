namespace RoboIslands.Engine.Gui;

/// <summary>Runs after the release, when the touch pressed and released on this object (see <see cref="ClickNotification"/>).</summary>
public interface IClickHandler
{
    void OnClick();
}
