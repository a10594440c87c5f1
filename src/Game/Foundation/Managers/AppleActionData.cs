namespace RoboIslands.Game.Foundation;

/// <summary>One store activity as the activities service describes it; the fields bear the answer's key names.</summary>
public class AppleActionData
{
    public string actionName = string.Empty;
    public string startDate = string.Empty;
    public string expiringDate = string.Empty;
    public string actionState = string.Empty;
    public int actionType;
}
