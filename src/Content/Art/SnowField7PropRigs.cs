using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The skeletons of snow field 7's props: the turret's gun, whose "launch2" kicks the barrel back with a flash at
/// its mouth and raises "launch" at the kick, and the turret shell's bang, which grows and fades away.
/// </summary>
public static class SnowField7PropRigs
{
    public const string TurretGun = "SnowField7TurretGun";
    public const string ShellBang = "SnowField7ShellBang";
    public const string Idle = "idle";
    public const string Explode = "explode";

    /// <summary>The length of "launch2", and the moment of its "launch" event, near the middle.</summary>
    public const float LaunchDuration = 0.8f;
    public const float LaunchTime = 0.4f;

    /// <summary>Where the barrel's mouth is, along the gun's x.</summary>
    public const float MouthX = 1.9f;

    public static void Register()
    {
        SnowField7PropArt.Register();
        Rig.Register(TurretGun, MakeGun);
        Rig.Register(ShellBang, MakeBang);
    }

    private static Rig MakeGun()
    {
        var rig = new Rig(TurretGun, defaultMix: 0f)
            .Bone("root")
            .Bone("barrel", "root")
            .Bone("flash", "barrel", MouthX + 0.25f, 0f)
            .Picture("barrel", "barrel", SnowField7PropArt.TurretBarrel(), 1f, 0f)
            .Picture("flash", "flash", SnowField7PropArt.Flash());
        rig.Animation(Idle, 0.5f).Move("barrel", 0f, 0f, 0f).Show("flash", 0f, null);
        rig.Animation(Turret.Launch2, LaunchDuration)
            .Move("barrel", 0f, 0f, 0f).Move("barrel", LaunchTime - 0.1f, 0.12f, 0f).Move("barrel", LaunchTime, -0.35f, 0f).Move("barrel", LaunchDuration, 0f, 0f)
            .Show("flash", 0f, null).Show("flash", LaunchTime, "flash").Show("flash", LaunchTime + 0.15f, null)
            .Scale("flash", LaunchTime, 0.6f, 0.6f).Scale("flash", LaunchTime + 0.15f, 1.3f, 1.3f)
            .Event(Turret.LaunchEvent, LaunchTime);
        return rig;
    }

    private static Rig MakeBang()
    {
        var rig = new Rig(ShellBang, defaultMix: 0f)
            .Bone("root")
            .Picture("bang", "root", MechaArt.Bang());
        rig.Animation(Explode, 0.7f)
            .Scale("root", 0f, 0.3f, 0.3f).Scale("root", 0.2f, 1.2f, 1.2f).Scale("root", 0.7f, 1.4f, 1.4f)
            .Tint("bang", 0f, Color.White).Tint("bang", 0.3f, Color.White).Tint("bang", 0.7f, Color.White.WithAlpha(0f))
            .Show("bang", 0f, "bang").Show("bang", 0.7f, null);
        return rig;
    }
}
