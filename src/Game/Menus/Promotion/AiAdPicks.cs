using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Which apps the top ad panel shows. The lists belong to the panel's own copy of the document and are changed in
/// place; a negative "MaxNum" counts as 0.
/// </summary>
public static class AiAdPicks
{
    /// <summary>The chosen list: the general lists without this app in general mode, else this app's unit's list of the family.</summary>
    public static List<int> ChooseIds(AiAdMessage message, int thisApp, StoreFamily family)
    {
        if (message._GeneralMode)
        {
            if (message._GeneralAdType != 0)
            {
                message._GeneralFixedAdList.RemoveAll(id => id == thisApp);
                return message._GeneralFixedAdList;
            }
            message._GeneralSmartAdList.RemoveAll(id => id == thisApp);
            return Shuffled(message._GeneralSmartAdList);
        }
        List<int> chosen = new();
        foreach (AdUnitMessage unit in message.ADUnitMessages)
        {
            if (unit.AppID != thisApp)
            {
                continue;
            }
            // A later unit of this app replaces an earlier one's choice.
            chosen = StoreFamilies.TopPanelList(unit, message.Type, family);
            if (message.Type == 0)
            {
                Shuffled(chosen);
            }
        }
        return chosen;
    }

    /// <summary>Every unit of each of the first <paramref name="maxNum"/> ids, in order.</summary>
    public static List<AdUnitMessage> Units(AiAdMessage message, List<int> appIds, int maxNum)
    {
        var units = new List<AdUnitMessage>();
        int count = Math.Min(Math.Max(0, maxNum), appIds.Count);
        for (int i = 0; i < count; i++)
        {
            foreach (AdUnitMessage unit in message.ADUnitMessages)
            {
                if (unit.AppID == appIds[i])
                {
                    units.Add(unit);
                }
            }
        }
        return units;
    }

    /// <summary>As many times as the list holds ids, a random one moves to the front.</summary>
    private static List<int> Shuffled(List<int> ids)
    {
        AdPicks.CutAndShuffle(ids, ids.Count);
        return ids;
    }
}
