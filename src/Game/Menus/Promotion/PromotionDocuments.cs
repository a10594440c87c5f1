/*
 * Turns server text into promotion documents that readers can walk without null checks on lists,
 * entries or texts. Each public reader parses the text, then repairs the resulting object in place
 * and returns it. Ids and Entries replace absent lists with empty ones and pass the rest to Cap,
 * the one place where the size limit is applied. A list of entries is always cleaned before the
 * loop that fills in the texts of its elements.
 */
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The one reader of the two promotion documents, where the server's text is checked once. A text that does not read
/// is an absent document (null). What comes back has no null list, no null element and no null text, and holds at
/// most <see cref="MaxEntries"/> items, units and ids per list; the rest is logged and dropped. A missing "BGColor"
/// stays null.
/// </summary>
public static class PromotionDocuments
{
    /// <summary>Far above a real catalogue, low enough that a hostile document cannot swamp a run.</summary>
    public const int MaxEntries = 200;

    /// <summary>
    /// A new list or text field in the document needs its own line here or in Texts, since nothing
    /// fills fields in automatically.
    /// </summary>
    public static AdMessage? ReadAdMessage(string? text)
    {
        AdMessage? message = JsonRecords.Read<AdMessage>(text);
        if (message == null)
        {
            return null;
        }
        message.PosterList = Ids(message.PosterList, "PosterList");
        message.GoogleList = Ids(message.GoogleList, "GoogleList");
        message.AppleList = Ids(message.AppleList, "AppleList");
        message.AmazonList = Ids(message.AmazonList, "AmazonList");
        message.HuaWeiList = Ids(message.HuaWeiList, "HuaWeiList");
        message.OthersList = Ids(message.OthersList, "OthersList");
        // Must come before the loop, which would fail on a missing list or a null item.
        message.ADItemMessages = Entries(message.ADItemMessages, "ADItemMessages");
        foreach (AdItemMessage item in message.ADItemMessages)
        {
            Texts(item);
        }
        return message;
    }

    /// <summary>
    /// AiAdPicks relies on this repair: it calls RemoveAll on the general lists and loops over the
    /// units without testing for null.
    /// </summary>
    public static AiAdMessage? ReadAiAdMessage(string? text)
    {
        AiAdMessage? message = JsonRecords.Read<AiAdMessage>(text);
        if (message == null)
        {
            return null;
        }
        message._GeneralFixedAdList = Ids(message._GeneralFixedAdList, "_GeneralFixedAdList");
        message._GeneralSmartAdList = Ids(message._GeneralSmartAdList, "_GeneralSmartAdList");
        message.ADUnitMessages = Entries(message.ADUnitMessages, "ADUnitMessages");
        foreach (AdUnitMessage unit in message.ADUnitMessages)
        {
            unit.ChineseName ??= string.Empty;
            unit.EnglishName ??= string.Empty;
            unit.AppleAdd ??= string.Empty;
            unit.GoogleAdd ??= string.Empty;
            unit.AmazonAdd ??= string.Empty;
            unit.HuaWeiAdd ??= string.Empty;
            unit.iconName ??= string.Empty;
            // Each of a unit's lists has its own limit, so one long list does not shorten another.
            // The warning names the list but not the unit.
            unit.AppleSmartAdList = Ids(unit.AppleSmartAdList, "AppleSmartAdList");
            unit.AppleFixedAdList = Ids(unit.AppleFixedAdList, "AppleFixedAdList");
            unit.GoogleSmartAdList = Ids(unit.GoogleSmartAdList, "GoogleSmartAdList");
            unit.GoogleFixedAdList = Ids(unit.GoogleFixedAdList, "GoogleFixedAdList");
            unit.AmazonSmartAdList = Ids(unit.AmazonSmartAdList, "AmazonSmartAdList");
            unit.AmazonFixedAdList = Ids(unit.AmazonFixedAdList, "AmazonFixedAdList");
            unit.HuaWeiSmartAdList = Ids(unit.HuaWeiSmartAdList, "HuaWeiSmartAdList");
            unit.HuaWeiFixedAdList = Ids(unit.HuaWeiFixedAdList, "HuaWeiFixedAdList");
        }
        return message;
    }

    /// <summary>
    /// Only null is replaced; a text that is present stays as the server sent it, so names and
    /// links still need their own checks before use.
    /// </summary>
    private static void Texts(AdItemMessage item)
    {
        item.IconChineseName ??= string.Empty;
        item.IconEnglishName ??= string.Empty;
        item.AppleAdd ??= string.Empty;
        item.GoogleAdd ??= string.Empty;
        item.AmazonAdd ??= string.Empty;
        item.HuaWeiAdd ??= string.Empty;
        item.ICP ??= string.Empty;
        item.OthersAdd ??= string.Empty;
        item.TitleButtonTexNameEn ??= string.Empty;
        item.TitleButtonTexNameCn ??= string.Empty;
        item.BigAdTexName ??= string.Empty;
        item.IconAdTexName ??= string.Empty;
    }

    /// <summary>
    /// Shortens and returns the list it was given rather than a copy. Order and repeated ids are
    /// kept.
    /// </summary>
    private static List<int> Ids(List<int>? ids, string key)
    {
        if (ids == null)
        {
            return new List<int>();
        }
        Cap(ids, key);
        return ids;
    }

    /// <summary>
    /// Builds a new list, so the caller must assign the result back to the document.
    /// </summary>
    private static List<T> Entries<T>(List<T>? entries, string key) where T : class
    {
        var kept = new List<T>();
        if (entries == null)
        {
            return kept;
        }
        foreach (T? entry in entries)
        {
            if (entry != null)
            {
                kept.Add(entry);
            }
        }
        // Nulls are dropped before the limit applies, so they use up no places: of 203 entries
        // with 2 nulls, 201 remain and only one is cut.
        Cap(kept, key);
        return kept;
    }

    /// <summary>
    /// Keeps the first entries and cuts the tail, so the document's order decides what survives. A
    /// list of exactly MaxEntries is left alone and logs nothing.
    /// </summary>
    private static void Cap<T>(List<T> list, string key)
    {
        if (list.Count > MaxEntries)
        {
            // The warning is built before the cut, while the count still shows how many are over.
            App.LogWarning("Promotion document: dropped " + (list.Count - MaxEntries) + " entries of \"" + key + "\" over " + MaxEntries);
            list.RemoveRange(MaxEntries, list.Count - MaxEntries);
        }
    }
}
