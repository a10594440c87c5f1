using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Placement on long screens (aspect above 2:1 or below 1:2): runs an action only there, or moves one of the known
/// corner buttons to its long-screen spot. Used through its static operations; its two fields are read by nothing.
/// </summary>
public class Detection : Behaviour
{
    public enum Orientation
    {
        LandScape = 0,
        Portrait = 1,
    }

    public enum Place
    {
        None = 0,
        Home = 1,
        Ad = 2,
        AdClose = 3,
        Rate = 4,
    }

    public Orientation orientation;
    public Place place;

    /// <summary>Whether the main camera's aspect (the screen's when there is none) is above 2 or below 0.5; exactly 2 or 0.5 is not long.</summary>
    public static bool IsLongScreen() => IsLongAspect(Camera.Main?.Aspect ?? Screen.Aspect);

    public static bool IsLongAspect(float aspect) => aspect > 2f || aspect < 0.5f;

    /// <summary>Invokes the action on a long screen; the orientation is not used.</summary>
    public static void IfLongScreen(Action? action, Orientation orientation)
    {
        if (action != null && IsLongScreen())
        {
            action();
        }
    }

    /// <summary>On a long screen, <see cref="PlaceButton"/>; otherwise nothing.</summary>
    public static void AdjustForLongScreen(GameObject? go, Place place, Orientation orientation)
    {
        if (IsLongScreen())
        {
            PlaceButton(go, place, orientation);
        }
    }

    /// <summary>Sets the button's local x (and for some places y) to its long-screen spot; z always stays.</summary>
    public static void PlaceButton(GameObject? go, Place place, Orientation orientation)
    {
        if (!Exists(go))
        {
            return;
        }
        Vector3 p = go!.Transform.LocalPosition;
        (float? x, float? y) = Spot(place, orientation);
        go.Transform.LocalPosition = new Vector3(x ?? p.X, y ?? p.Y, p.Z);
    }

    /// <summary>The long-screen spot of a button: the coordinates to set, null for one that stays.</summary>
    public static (float? X, float? Y) Spot(Place place, Orientation orientation) => (place, orientation) switch
    {
        (Place.Home, Orientation.LandScape) => (50f, null),
        (Place.Home, Orientation.Portrait) => (20f, -20f),
        (Place.Ad, Orientation.LandScape) => (-170f, null),
        (Place.Ad, Orientation.Portrait) => (-90f, null),
        (Place.AdClose, Orientation.LandScape) => (-432.3f, null),
        (Place.AdClose, Orientation.Portrait) => (-425.3f, -100f),
        (Place.Rate, Orientation.LandScape) => (-3.5f, null),
        (Place.Rate, Orientation.Portrait) => (-1.44f, null),
        _ => (null, null),
    };
}
