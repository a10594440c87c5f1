using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Which app the ad-wall button shows and, in random mode, which posters and icons the wall gets. Counts from the
/// server are read as sent, except that a negative one counts as 0 and a shuffle never runs longer than its list.
/// </summary>
public static class AdPicks
{
    /// <summary>Random mode shows nothing with fewer posters than this.</summary>
    public const int MinRandomPosters = 4;

    /// <summary>The app of the button, or null for none; random mode also refreshes the wall's picks in <see cref="AdView"/>.</summary>
    public static int? ChooseButtonApp(AdMessage message, int thisApp, StoreFamily family) =>
        message.Type != 0 ? PickRandom(message, thisApp, family) : FirstOtherApp(message.PosterList, thisApp);

    /// <summary>Fixed mode: the first id of the list that is not this app's.</summary>
    public static int? FirstOtherApp(List<int> posters, int thisApp)
    {
        foreach (int id in posters)
        {
            if (id != thisApp)
            {
                return id;
            }
        }
        return null;
    }

    /// <summary>Random mode's posters and icons, kept in <see cref="AdView"/>; the first poster is the button's app.</summary>
    public static int? PickRandom(AdMessage message, int thisApp, StoreFamily family)
    {
        var posters = new List<int>();
        foreach (AdItemMessage item in message.ADItemMessages)
        {
            if (item.RandomAdPoster && item.AppID != thisApp)
            {
                posters.Add(item.AppID);
            }
        }
        AdView._PosterMaxNum = message.PosterNum;
        if (AdView._PosterMaxNum < MinRandomPosters)
        {
            // Too few to show: the wall keeps its earlier picks and the button shows no app this time.
            return null;
        }
        CutAndShuffle(posters, AdView._PosterMaxNum);
        AdView.RandomPosterList = posters;
        int? app = posters.Count > 0 ? posters[0] : null;

        var icons = new List<int>();
        if (StoreFamilies.IconMaximum(message, family) is int maximum)
        {
            AdView._MaxNum = maximum;
            foreach (AdItemMessage item in message.ADItemMessages)
            {
                if (item.RandomAd && StoreFamilies.Link(item, family).Length > 0)
                {
                    icons.Add(item.AppID);
                }
            }
        }
        for (int i = icons.Count - 1; i >= 0; i--)
        {
            if (icons[i] == thisApp)
            {
                icons.RemoveAt(i);
            }
        }
        App.Log(icons.Count);
        CutAndShuffle(icons, AdView._MaxNum);
        AdView.RandomList = icons;
        return app;
    }

    /// <summary>Removes entries at random until at most <paramref name="count"/> remain, then moves a random one to the front that many times.</summary>
    public static void CutAndShuffle(List<int> ids, int count)
    {
        int keep = Math.Max(0, count);
        while (ids.Count > keep)
        {
            ids.RemoveAt(RandomSource.Range(0, ids.Count));
        }
        int moves = Math.Min(keep, ids.Count);
        for (int i = 0; i < moves; i++)
        {
            int at = RandomSource.Range(0, ids.Count);
            int id = ids[at];
            ids.RemoveAt(at);
            ids.Insert(0, id);
        }
    }
}
