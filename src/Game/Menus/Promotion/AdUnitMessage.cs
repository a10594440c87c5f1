namespace RoboIslands.Game.Menus;

/// <summary>One app of the top panel's catalogue; this app's own unit lists what its panel shows, per store family.</summary>
public class AdUnitMessage
{
    public int AppID;
    public int SortID;
    public int Version;
    public string ChineseName = string.Empty;
    public string EnglishName = string.Empty;
    public string AppleAdd = string.Empty;
    public string GoogleAdd = string.Empty;
    public string AmazonAdd = string.Empty;
    public string HuaWeiAdd = string.Empty;
    public string iconName = string.Empty;
    public List<int> AppleSmartAdList = new();
    public List<int> AppleFixedAdList = new();
    public List<int> GoogleSmartAdList = new();
    public List<int> GoogleFixedAdList = new();
    public List<int> AmazonSmartAdList = new();
    public List<int> AmazonFixedAdList = new();
    public List<int> HuaWeiSmartAdList = new();
    public List<int> HuaWeiFixedAdList = new();
}
