using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The one table from edition to store family, and from family to the record keys it reads: store link, ad-wall icon
/// list and maximum, top-panel fixed and smart lists. Outside the seven editions there is no family and every
/// answer is empty.
/// </summary>
public static class StoreFamilies
{
    public static StoreFamily Of(ExportType edition) => edition switch
    {
        ExportType.GoogleFree or ExportType.GooglePaid => StoreFamily.Google,
        ExportType.AmazonFree or ExportType.AmazonPaid => StoreFamily.Amazon,
        ExportType.HuaWeiFree or ExportType.HuaWeiPaid => StoreFamily.Huawei,
        ExportType.ApplePay => StoreFamily.Apple,
        _ => StoreFamily.None,
    };

    /// <summary>"GoogleAdd", "AmazonAdd", "HuaWeiAdd" or "AppleAdd" of the item.</summary>
    public static string Link(AdItemMessage item, StoreFamily family) => family switch
    {
        StoreFamily.Google => item.GoogleAdd,
        StoreFamily.Amazon => item.AmazonAdd,
        StoreFamily.Huawei => item.HuaWeiAdd,
        StoreFamily.Apple => item.AppleAdd,
        _ => string.Empty,
    };

    /// <summary>The same for a top-panel unit.</summary>
    public static string Link(AdUnitMessage unit, StoreFamily family) => family switch
    {
        StoreFamily.Google => unit.GoogleAdd,
        StoreFamily.Amazon => unit.AmazonAdd,
        StoreFamily.Huawei => unit.HuaWeiAdd,
        StoreFamily.Apple => unit.AppleAdd,
        _ => string.Empty,
    };

    /// <summary>The ad wall's fixed-mode icon list of the family ("GoogleList" ...); an empty list without a family.</summary>
    public static List<int> IconList(AdMessage message, StoreFamily family) => family switch
    {
        StoreFamily.Google => message.GoogleList,
        StoreFamily.Amazon => message.AmazonList,
        StoreFamily.Huawei => message.HuaWeiList,
        StoreFamily.Apple => message.AppleList,
        _ => new List<int>(),
    };

    /// <summary>Icons picked in random mode ("GoogleMaxNum" ... "AppMaxNum"); null without a family.</summary>
    public static int? IconMaximum(AdMessage message, StoreFamily family) => family switch
    {
        StoreFamily.Google => message.GoogleMaxNum,
        StoreFamily.Amazon => message.AmazonMaxNum,
        StoreFamily.Huawei => message.HuaWeiMaxNum,
        StoreFamily.Apple => message.AppMaxNum,
        _ => null,
    };

    /// <summary>This app's unit's fixed list of the family ("GoogleFixedAdList" ...), in order.</summary>
    public static List<int> FixedList(AdUnitMessage unit, StoreFamily family) => family switch
    {
        StoreFamily.Google => unit.GoogleFixedAdList,
        StoreFamily.Amazon => unit.AmazonFixedAdList,
        StoreFamily.Huawei => unit.HuaWeiFixedAdList,
        StoreFamily.Apple => unit.AppleFixedAdList,
        _ => new List<int>(),
    };

    /// <summary>This app's unit's smart list of the family ("GoogleSmartAdList" ...).</summary>
    public static List<int> SmartList(AdUnitMessage unit, StoreFamily family) => family switch
    {
        StoreFamily.Google => unit.GoogleSmartAdList,
        StoreFamily.Amazon => unit.AmazonSmartAdList,
        StoreFamily.Huawei => unit.HuaWeiSmartAdList,
        StoreFamily.Apple => unit.AppleSmartAdList,
        _ => new List<int>(),
    };

    /// <summary>The list the document's "Type" picks: the smart list for 0, the fixed list for any other value.</summary>
    public static List<int> TopPanelList(AdUnitMessage unit, int type, StoreFamily family) =>
        type == 0 ? SmartList(unit, family) : FixedList(unit, family);
}
