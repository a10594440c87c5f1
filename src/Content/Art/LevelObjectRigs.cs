/*
 * Builds the skeletons and animations for the pickups, the worn shield and the magnet's ring from
 * the pictures in LevelObjectArt. Register first registers those pictures, then gives Rig one
 * factory per name; a factory starts a rig, hangs one picture on its root and adds timed keys. The
 * three pickups share the Pickup factory and differ only in name and picture.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>
/// The pickups' skeletons: each bobs in "idle" and pops in "disappear" (grows and fades); the worn shield also has
/// "appear" (it blows up around the robot) and a blinking "disappear"; the magnet's ring turns in "idle".
/// </summary>
internal static class LevelObjectRigs
{
    public const string ShieldPickup = "lvl_shield_pickup";
    public const string ShieldWorn = "lvl_shield_worn";
    public const string MagnetPickup = "lvl_magnet_pickup";
    public const string MagnetRing = "lvl_magnet_ring";
    public const string HeartPickup = "lvl_heart_pickup";

    public const string Idle = "idle";
    public const string Appear = "appear";
    public const string Disappear = "disappear";

    /// <summary>The worn shield's picture, in units across.</summary>
    public const float ShieldWornSize = 3.2f;

    public static void Register()
    {
        // Comes first so that the pictures are registered before any rig factory loads one.
        LevelObjectArt.Register();
        Rig.Register(ShieldPickup, () => Pickup(ShieldPickup, LevelObjectArt.ShieldBubbleRecipe()));
        Rig.Register(MagnetPickup, () => Pickup(MagnetPickup, LevelObjectArt.MagnetRecipe()));
        Rig.Register(HeartPickup, () => Pickup(HeartPickup, LevelObjectArt.HeartRecipe()));
        Rig.Register(ShieldWorn, MakeShieldWorn);
        Rig.Register(MagnetRing, MakeRing);
    }

    /// <summary>
    /// The first and last keys of "idle" are equal, so it can repeat without a jump. Animation keys
    /// find the picture by its part name, so "body" must match in all of them.
    /// </summary>
    private static Rig Pickup(string name, PictureRecipe picture)
    {
        Rig rig = RigParts.Start(name);
        rig.Part("body", "root", Vector2.Zero, Pictures.Load(picture));
        rig.Animation(Idle, 1.2f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.6f, 0f, 0.15f).Move("body", 1.2f, 0f, 0f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.6f, 1.05f, 0.97f).Scale("body", 1.2f, 1f, 1f);
        // Stays opaque while it grows to 1.35 in the first 0.2 seconds, then fades to nothing
        // while growing on to 1.7.
        rig.Animation(Disappear, 0.6f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.2f, 1.35f, 1.35f).Scale("body", 0.6f, 1.7f, 1.7f)
            .Tint("body", 0f, Color.White).Tint("body", 0.2f, Color.White).Tint("body", 0.6f, Color.White.WithAlpha(0f));
        return rig;
    }

    private static Rig MakeShieldWorn()
    {
        Rig rig = RigParts.Start(ShieldWorn);
        rig.Part("bubble", "root", Vector2.Zero, Pictures.Load(LevelObjectArt.ShieldWornRecipe()));
        // Overshoots to 1.12 at 0.28 seconds and settles at 1, the scale at which "idle" starts,
        // so the change between them is smooth.
        rig.Animation(Appear, 0.4f)
            .Scale("bubble", 0f, 0.2f, 0.2f).Scale("bubble", 0.28f, 1.12f, 1.12f).Scale("bubble", 0.4f, 1f, 1f);
        rig.Animation(Idle, 1.6f)
            .Scale("bubble", 0f, 1f, 1f).Scale("bubble", 0.8f, 1.04f, 0.97f).Scale("bubble", 1.6f, 1f, 1f);
        // Played twice over the shield's last seconds: it blinks, faster each time round.
        rig.Animation(Disappear, 1.15f)
            .Tint("bubble", 0f, Color.White).Tint("bubble", 0.3f, Color.White.WithAlpha(0.25f)).Tint("bubble", 0.55f, Color.White)
            .Tint("bubble", 0.75f, Color.White.WithAlpha(0.25f)).Tint("bubble", 0.95f, Color.White)
            .Tint("bubble", 1.05f, Color.White.WithAlpha(0.25f)).Tint("bubble", 1.15f, Color.White);
        return rig;
    }

    private static Rig MakeRing()
    {
        Rig rig = RigParts.Start(MagnetRing);
        rig.Part("ring", "root", Vector2.Zero, Pictures.Load(LevelObjectArt.RingRecipe()));
        // A full turn in 3 seconds, 120 degrees each second. The end at -360 looks the same as the
        // start at 0, so the repeat is not seen.
        rig.Animation(Idle, 3f).Turn("ring", 0f, 0f).Turn("ring", 1.5f, -180f).Turn("ring", 3f, -360f);
        return rig;
    }
}
