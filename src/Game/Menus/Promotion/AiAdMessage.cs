namespace RoboIslands.Game.Menus;

/// <summary>"AdTopConfig.json": the top ad panel's document. Field names are the document's keys.</summary>
public class AiAdMessage
{
    public int Type;
    /// <summary>Null when the document sends no colour.</summary>
    public AdColor? BGColor;
    public int MaxNum;
    public bool _GeneralMode;
    public int _GeneralAdType;
    public List<int> _GeneralFixedAdList = new();
    public List<int> _GeneralSmartAdList = new();
    public List<AdUnitMessage> ADUnitMessages = new();
}
