using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// Counts the starts of its scene and asks for the store's in-app review at every fifth one (the review itself
/// does nothing outside the Google editions). While the kid lock is on it only counts: a sum for grown-ups that
/// nobody asked for would greet the child every fifth start, and the review stays reachable behind the lock
/// through the rating character and the parents' page.
/// </summary>
public class GoogleRateInApp : Behaviour
{
    public const string GoogleRateInAppNumKey = "GoogleRateInAppNum";
    public const int Every = 5;

    public static int GetGoogleRateInAppNum() => Preferences.GetInt(GoogleRateInAppNumKey, 0);

    public static void SetGoogleRateInAppNum(int value)
    {
        Preferences.SetInt(GoogleRateInAppNumKey, value);
        Preferences.Save();
    }

    protected override void Start()
    {
        int count = GetGoogleRateInAppNum() + 1;
        SetGoogleRateInAppNum(count);
        App.Log("GoogleRateInAppNum : " + count);
        if (count % Every != 0 || App.Instance._UseKidLock)
        {
            return;
        }
        App.Log("open google rate inApp");
        App.Prefab.RequestGoogleReview();
    }
}
