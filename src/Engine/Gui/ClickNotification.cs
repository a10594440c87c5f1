namespace RoboIslands.Engine.Gui;

/// <summary>When the release of a touch counts as a click of the object it pressed.</summary>
public enum ClickNotification
{
    /// <summary>Never.</summary>
    None,
    /// <summary>Whenever it is released over the pressed object, however far it moved.</summary>
    Always,
    /// <summary>Only when it also stayed within the click threshold (set by handlers that drag).</summary>
    BasedOnDelta,
}
