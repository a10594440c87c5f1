using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The grown-ups' gate before a page leaves the app: the number lock while the kid lock is on, the page at once otherwise.</summary>
public static class ParentalGate
{
    public static void Run(Action leave)
    {
        if (App.Instance._UseKidLock)
        {
            App.Prefab.ShowNumLock(leave);
            return;
        }
        leave();
    }

    /// <summary>Opens the address through <see cref="SafeOpenURL"/>, behind the gate.</summary>
    public static void OpenURL(string? url) => Run(() => SafeOpenURL.OpenURL(url));
}
