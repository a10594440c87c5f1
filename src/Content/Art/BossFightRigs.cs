/*
 * Builds the boss fight's rigs from the pictures in BossFightArt. Register gives Rig a maker
 * method under each public name, and a maker sets up bones, hangs pictures on them and then writes
 * the animations as keys of time and value. Move, Turn and Scale keys name a bone, while Tint and
 * Show keys name a picture slot; some names, such as "hull", are both. Callers play animations by
 * name, so the strings have to stay as they are. Animations that follow one another are matched by
 * hand: the end pose of one is the start pose of the next.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using Face = RoboIslands.Content.BossFightArt.Face;

namespace RoboIslands.Content;

/// <summary>
/// The skeletons of the fighting boss: the flying machine (bobbing flight per damage stage, a jolt with a white
/// flash when hit, the brake, the bump, the smoke and the crash), its pilot (driving, blinking, wincing, dizzy,
/// angry), the charge glow, and the little dropping robot (falling and crawling).
/// </summary>
public static class BossFightRigs
{
    public const string Ship = "BossFightShip";
    public const string Pilot = "BossFightPilot";
    public const string Charge = "BossFightCharge";
    public const string Bug = "BossFightBug";

    public const string Fly = "fly";
    public const string FlyFirstLevel = "fly_1";
    public const string FlySecondLevel = "fly_2";
    public const string BeAttacked = "beattacked";
    public const string BeAttackedFirstLevel = "beattacked_1";
    public const string BeAttackedSecondLevel = "beattacked_2";

    public const string KaiChe = "kaiche";
    public const string KaiCheZhaYan = "kaiche_zhayan";
    public const string ShouJi = "shouji";
    public const string XuanYun1 = "xuanyun1";
    public const string XuanYun2 = "xuanyun2";
    public const string ShengQi = "shengqi";

    /// <summary>
    /// These have to match the slot names given in MakeShip. No ship animation keys these slots, so
    /// playing fly_1 or beattacked_2 doesn't by itself change which damage is seen.
    /// </summary>
    public static readonly string[] FirstLevelSlots = { "dent_1", "crack_1" };
    public static readonly string[] SecondLevelSlots = { "crack_2", "plaster_2" };

    /// <summary>
    /// Despite its name this is the resting tint, plain white at full alpha: flights start with it
    /// and hits end on it. The bright step of a hit is Lit, whose channels go above 1.
    /// </summary>
    private static readonly Color Flash = new(1f, 1f, 1f, 1f);
    private static readonly Color Lit = new(1.6f, 1.6f, 1.6f, 1f);
    private static readonly Color Sooty = new(0.55f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Passes the maker methods themselves, not finished rigs. It has to run before a rig is asked
    /// for by one of these names.
    /// </summary>
    public static void Register()
    {
        Rig.Register(Ship, MakeShip);
        Rig.Register(Pilot, MakePilot);
        Rig.Register(Charge, MakeCharge);
        Rig.Register(Bug, MakeBug);
    }

    /// <summary>
    /// The dents, cracks and plaster hang on the hull bone, so they bob, tilt and squash with the
    /// machine. The jets have bones of their own under the hull, which lets them flicker while
    /// still following it.
    /// </summary>
    private static Rig MakeShip()
    {
        var rig = new Rig(Ship, defaultMix: 0.1f)
            .Bone("root")
            .Bone("hull", "root", 0f, 0f)
            .Bone("jet_back", "hull", -1.2f, -1.3f)
            .Bone("jet_front", "hull", 1.0f, -1.35f)
            .Picture("jet_back", "jet_back", BossFightArt.Jet(), 0f, -0.3f)
            .Picture("jet_front", "jet_front", BossFightArt.Jet(), 0f, -0.3f)
            .Picture("cockpit", "hull", BossFightArt.Cockpit(), -0.4f, 1.45f)
            .Picture("hull", "hull", BossFightArt.Ship())
            .Picture("dent_1", "hull", BossFightArt.Dent(), -1.1f, 0.4f)
            .Picture("crack_1", "hull", BossFightArt.Crack(), 0.6f, -0.7f)
            .Picture("crack_2", "hull", BossFightArt.Crack(), -1.4f, -0.6f, 30f)
            .Picture("plaster_2", "hull", BossFightArt.Plaster(), -0.2f, 0.75f, -20f);
        // Each island's boss drives a machine in its own colour, the skin named as on the map.
        for (int k = 1; k <= 6; k++)
        {
            // Replaces only the picture in the hull slot; jets, cockpit and damage are shared by
            // all skins. The name and the picture must come from the same k, and a seventh island
            // would need the loop's limit raised.
            rig.SkinPicture(MapArtBoss.SkinName(k), "hull", BossFightArt.Ship(k));
        }

        // Each damage stage flies faster, higher and shakier: 1.2, 1 and 0.8 seconds a round, a
        // bob of 0.12, 0.16 and 0.2 units, and a wobble of 0, 2 and 5 degrees.
        FlyLoop(rig, Fly, 1.2f, 0.12f, 0f);
        FlyLoop(rig, AnimShipFly, 1.2f, 0.12f, 0f);
        FlyLoop(rig, FlyFirstLevel, 1f, 0.16f, 2f);
        FlyLoop(rig, FlySecondLevel, 0.8f, 0.2f, 5f);
        // The jolt is the same at each stage and is stored under each name, so a caller can pair a
        // hit with the flight of the same level. AnimShipFly and AnimShipHit likewise repeat the
        // plain flight and the hit.
        Hit(rig, BeAttacked);
        Hit(rig, BeAttackedFirstLevel);
        Hit(rig, BeAttackedSecondLevel);
        Hit(rig, AnimShipHit);

        // Brakes squealing: the nose lifts and the jets sputter out.
        rig.Animation("1_brake", 0.8f)
            .Turn("hull", 0f, 0f).Turn("hull", 0.4f, 14f).Turn("hull", 0.8f, 8f)
            .Scale("jet_back", 0f, 1f, 1f).Scale("jet_back", 0.8f, 0.3f, 0.3f)
            .Scale("jet_front", 0f, 1f, 1f).Scale("jet_front", 0.8f, 0.3f, 0.3f);
        // The bump on the ground: squashed flat, then back.
        rig.Animation("2_brake2", 0.5f)
            .Turn("hull", 0f, 8f).Turn("hull", 0.5f, 0f)
            .Scale("hull", 0f, 1f, 1f).Scale("hull", 0.15f, 1.15f, 0.8f).Scale("hull", 0.5f, 1f, 1f)
            .Scale("jet_back", 0f, 0f, 0f).Scale("jet_front", 0f, 0f, 0f);
        // Puffing sooty smoke.
        rig.Animation("3_maoyan", 0.9f)
            .Tint("hull", 0f, Flash).Tint("hull", 0.3f, Sooty).Tint("hull", 0.6f, Flash).Tint("hull", 0.9f, Sooty)
            .Scale("jet_back", 0f, 0f, 0f).Scale("jet_front", 0f, 0f, 0f);
        // Knocked out on the ground, twitching now and then.
        rig.Animation("4_jz", 1.4f)
            .Turn("hull", 0f, -4f).Turn("hull", 0.7f, -2f).Turn("hull", 1.4f, -4f)
            .Tint("hull", 0f, Sooty).Tint("hull", 1.4f, Sooty)
            .Scale("jet_back", 0f, 0f, 0f).Scale("jet_front", 0f, 0f, 0f);
        // The four crash steps run on from each other: the brake ends at 8 degrees, where the bump
        // begins, and the smoke ends sooty, as the knocked-out pose starts. From the bump on the
        // jets are scaled to 0, and a flight's first keys bring them and the plain tint back.
        return rig;
    }

    public const string AnimShipFly = "fly_idle";
    public const string AnimShipHit = "sj1";

    private static void FlyLoop(Rig rig, string name, float duration, float bob, float wobble)
    {
        // The keys fall on quarters of the round: for 1.2 seconds at 0, 0.3, 0.6, 0.9 and 1.2.
        // First and last keys are equal, so the loop closes without a jump. The front jet is wide
        // when the back one is long, so the flames flicker in turn.
        float half = duration / 2f;
        rig.Animation(name, duration)
            .Move("hull", 0f, 0f, 0f).Move("hull", half, 0f, bob).Move("hull", duration, 0f, 0f)
            .Turn("hull", 0f, -wobble).Turn("hull", half, wobble).Turn("hull", duration, -wobble)
            .Tint("hull", 0f, Flash)
            .Scale("jet_back", 0f, 1f, 1f).Scale("jet_back", half / 2f, 0.85f, 1.2f).Scale("jet_back", half, 1f, 1f)
            .Scale("jet_back", half * 1.5f, 0.85f, 1.2f).Scale("jet_back", duration, 1f, 1f)
            .Scale("jet_front", 0f, 0.85f, 1.2f).Scale("jet_front", half / 2f, 1f, 1f).Scale("jet_front", half, 0.85f, 1.2f)
            .Scale("jet_front", half * 1.5f, 1f, 1f).Scale("jet_front", duration, 0.85f, 1.2f);
    }

    /// <summary>A jolt back with a bright white flash.</summary>
    private static void Hit(Rig rig, string name) =>
        rig.Animation(name, 0.5f)
            .Move("hull", 0f, 0f, 0f).Move("hull", 0.08f, -0.25f, 0.1f).Move("hull", 0.5f, 0f, 0f)
            .Turn("hull", 0f, 0f).Turn("hull", 0.08f, 10f).Turn("hull", 0.5f, 0f)
            .Scale("hull", 0f, 1f, 1f).Scale("hull", 0.08f, 0.92f, 1.08f).Scale("hull", 0.5f, 1f, 1f)
            .Tint("hull", 0f, Lit).Tint("hull", 0.06f, Flash).Tint("hull", 0.12f, Lit).Tint("hull", 0.25f, Flash);

    private static Rig MakePilot()
    {
        var rig = new Rig(Pilot, defaultMix: 0.1f)
            .Bone("root")
            .Bone("body", "root", 0f, 0f)
            .Bone("head", "body", 0f, 1.1f)
            .Bone("star", "head", 0f, 1.1f)
            .Picture("body", "body", BossFightArt.PilotBody(), 0f, 0.3f)
            .Picture("head", "head", BossFightArt.PilotHead());
        foreach (Face face in Enum.GetValues<Face>())
        {
            // All faces go into the one slot "face" under different keys, so showing one takes the
            // place of another.
            rig.Picture("face", "head", BossFightArt.FacePicture(face), key: BossFightArt.FaceKey(face));
        }
        // The picture sits 0.7 units to the side of its bone, so turning the bone carries the star
        // in a circle over the head. It has no key of its own and is shown by its slot name,
        // "star".
        rig.Picture("star", "star", BossFightArt.DizzyStar(), 0.7f, 0f);

        // The pilot's animations other than the dizzy ones hide the star at time 0, so it can't
        // linger after a knock.
        rig.Animation(KaiChe, 1f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.5f, 0f, 0.06f).Move("body", 1f, 0f, 0f)
            .Turn("head", 0f, -3f).Turn("head", 0.5f, 3f).Turn("head", 1f, -3f)
            .Show("face", 0f, BossFightArt.FaceKey(Face.Drive)).Show("star", 0f, null).Tint("head", 0f, Flash);
        // Closes the eyes for 0.2 seconds, then puts the driving face back. It has no keys for
        // body or head.
        rig.Animation(KaiCheZhaYan, 0.3f)
            .Show("face", 0f, BossFightArt.FaceKey(Face.Blink)).Show("face", 0.2f, BossFightArt.FaceKey(Face.Drive)).Show("star", 0f, null);
        rig.Animation(ShouJi, 0.6f)
            .Turn("head", 0f, 0f).Turn("head", 0.1f, 18f).Turn("head", 0.6f, 0f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.1f, -0.15f, -0.1f).Move("body", 0.6f, 0f, 0f)
            .Show("face", 0f, BossFightArt.FaceKey(Face.Ouch)).Show("star", 0f, null).Tint("head", 0f, Lit).Tint("head", 0.2f, Flash);
        // The way into dizziness: the head ends at -15 degrees, where the XuanYun2 loop begins and
        // ends. There the star makes one full round in 1.2 seconds, and 360 degrees meets 0
        // without a jump.
        rig.Animation(XuanYun1, 0.6f)
            .Turn("head", 0f, 0f).Turn("head", 0.3f, 25f).Turn("head", 0.6f, -15f)
            .Show("face", 0f, BossFightArt.FaceKey(Face.Dizzy)).Show("star", 0.2f, "star");
        rig.Animation(XuanYun2, 1.2f)
            .Turn("head", 0f, -15f).Turn("head", 0.6f, 15f).Turn("head", 1.2f, -15f)
            .Turn("star", 0f, 0f).Turn("star", 0.6f, 180f).Turn("star", 1.2f, 360f)
            .Show("face", 0f, BossFightArt.FaceKey(Face.Dizzy)).Show("star", 0f, "star");
        // Two hops of 0.3 units, at 0.15 and 0.45 seconds. The head hangs on the body and hops
        // along, turning reddest at 0.3, between the two.
        rig.Animation(ShengQi, 0.9f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.15f, 0f, 0.3f).Move("body", 0.3f, 0f, 0f).Move("body", 0.45f, 0f, 0.3f).Move("body", 0.9f, 0f, 0f)
            .Show("face", 0f, BossFightArt.FaceKey(Face.Angry)).Show("star", 0f, null)
            .Tint("head", 0f, Flash).Tint("head", 0.3f, new Color(1f, 0.6f, 0.6f, 1f)).Tint("head", 0.9f, Flash);
        return rig;
    }

    private static Rig MakeCharge()
    {
        var rig = new Rig(Charge, defaultMix: 0f)
            .Bone("root")
            .Picture("glow", "root", BossFightArt.Glow());
        // Size and brightness peak together at 1.2 seconds, at 1.3 times the size and full alpha,
        // then sink to 0.8 and 0.6 by the end. The slow half turn runs through the whole time.
        rig.Animation("animation", 1.6f)
            .Scale("root", 0f, 0.2f, 0.2f).Scale("root", 1.2f, 1.3f, 1.3f).Scale("root", 1.6f, 0.8f, 0.8f)
            .Turn("root", 0f, 0f).Turn("root", 1.6f, 180f)
            .Tint("glow", 0f, Color.White.WithAlpha(0.2f)).Tint("glow", 1.2f, Color.White).Tint("glow", 1.6f, Color.White.WithAlpha(0.6f));
        return rig;
    }

    private static Rig MakeBug()
    {
        // The body bone is 0.6 units up, half the height of the 120-pixel picture at 100 pixels a
        // unit, which puts the root at the feet when the picture is centred on its bone.
        var rig = new Rig(Bug, defaultMix: 0.1f)
            .Bone("root")
            .Bone("body", "root", 0f, 0.6f)
            .Picture("body", "body", BossFightArt.Bug());
        rig.Animation("inAir_idle", 0.4f)
            .Turn("body", 0f, -8f).Turn("body", 0.2f, 8f).Turn("body", 0.4f, -8f)
            .Scale("body", 0f, 1f, 1f).Scale("body", 0.2f, 0.95f, 1.08f).Scale("body", 0.4f, 1f, 1f);
        // One hop and one rock a round, with equal first and last keys so it can repeat. The legs
        // are part of the body picture, so the rocking has to suggest the steps.
        rig.Animation("crawl3", 0.5f)
            .Move("body", 0f, 0f, 0f).Move("body", 0.25f, 0f, 0.12f).Move("body", 0.5f, 0f, 0f)
            .Turn("body", 0f, 4f).Turn("body", 0.25f, -4f).Turn("body", 0.5f, 4f);
        return rig;
    }
}
