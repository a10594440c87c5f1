namespace RoboIslands.Engine.Gui;

/// <summary>Which axes a scroll view's content follows.</summary>
public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
    /// <summary>Along <see cref="ScrollView.CustomMovement"/>, scaled per axis.</summary>
    Custom,
}
