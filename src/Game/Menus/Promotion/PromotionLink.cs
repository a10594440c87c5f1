using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// What a tap on a promoted app does, for the ad wall and the top panel alike: the press sound, then the store family's
/// link through <see cref="SafeOpenURL"/>, behind the parental number lock when the kid lock is on. In the Apple family
/// nothing leaves the app, so there is no lock and no link: the tap only clears the fade.
/// </summary>
public static class PromotionLink
{
    public const string PressClip = "button_press";

    public static void Tap(AdItemMessage item)
    {
        StoreFamily family = StoreFamilies.Of(App.Instance._ExportType);
        Tap(family, StoreFamilies.Link(item, family));
    }

    public static void Tap(AdUnitMessage unit)
    {
        StoreFamily family = StoreFamilies.Of(App.Instance._ExportType);
        Tap(family, StoreFamilies.Link(unit, family));
    }

    private static void Tap(StoreFamily family, string link)
    {
        App.Audio.PlayMultAudio(PressClip, 1f, 1f, false);
        switch (family)
        {
            case StoreFamily.None:
                return;
            case StoreFamily.Apple:
                FadeScene.Hide();
                return;
        }
        if (!App.Instance._UseKidLock)
        {
            SafeOpenURL.OpenURL(link);
            return;
        }
        App.Prefab.ShowNumLock(() => SafeOpenURL.OpenURL(link));
    }
}
