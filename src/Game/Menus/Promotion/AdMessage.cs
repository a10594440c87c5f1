namespace RoboIslands.Game.Menus;

/// <summary>"AdConfig.json": the ad wall's document. Field names are the document's keys.</summary>
public class AdMessage
{
    public int Type;
    /// <summary>Null when the document sends no colour.</summary>
    public AdColor? BGColor;
    public int PosterNum;
    public int AppMaxNum;
    public int GoogleMaxNum;
    public int AmazonMaxNum;
    public int HuaWeiMaxNum;
    public int OthersMaxNum;
    public List<int> PosterList = new();
    public List<int> GoogleList = new();
    public List<int> AppleList = new();
    public List<int> AmazonList = new();
    public List<int> HuaWeiList = new();
    public List<int> OthersList = new();
    public List<AdItemMessage> ADItemMessages = new();
}
