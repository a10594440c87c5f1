/*
 * Holds one record of the wall's document: AdView finds it by AppID, AdPoster shows its big
 * picture, and AdItem its icon with the Chinese or English name.
 */
namespace RoboIslands.Game.Menus;

/// <summary>One app of the ad wall's catalogue. Picture names come without their extension.</summary>
public class AdItemMessage
{
    public int AppID;
    public int SortID;
    public int Version;
    /// <summary>
    /// Lets the app into random mode's icons, provided StoreFamilies.Link also gives a non-empty
    /// link for the store family.
    /// </summary>
    public bool RandomAd;
    public bool RandomAdPoster;
    public string IconChineseName = string.Empty;
    public string IconEnglishName = string.Empty;
    public string AppleAdd = string.Empty;
    public string GoogleAdd = string.Empty;
    public string AmazonAdd = string.Empty;
    public string HuaWeiAdd = string.Empty;
    public string ICP = string.Empty;
    public string OthersAdd = string.Empty;
    public string TitleButtonTexNameEn = string.Empty;
    public string TitleButtonTexNameCn = string.Empty;
    public string BigAdTexName = string.Empty;
    public string IconAdTexName = string.Empty;
    public int BigAdTexHeightEn;
    public int BigAdTexHeightCn;
    public int IconAdTexHeightEn;
    public int IconAdTexHeightCn;
}
