using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The last stretch of snow field 7 and its three scenes, for the level and for its look-at scene alike: the mecha
/// stands up and jumps while the camera pans out over the fort, night vision lifts the dark patches, and the mecha
/// shoots out a floodlight, the boss flees in the jeep and the car chases it until the camera stops. Everything
/// stands relative to the stretch's start x on ground at y = 0; the mecha comes in two units short of it.
/// </summary>
internal static class SnowField7SceneFinale
{
    public const float MechaStartOffset = 2f;

    /// <summary>Where the camera's right edge stops, from the stretch's start.</summary>
    public const float EndLimitOffset = 112f;

    /// <summary>What the goggles leave of the dark patches: a faint blue.</summary>
    private static readonly Color SeenDark = new(0.1f, 0.2f, 0.45f, 0.12f);

    public sealed record Parts(SnowField7Node9 Node9, SnowField7NodeNightVision NightVision, SnowField7Node10 Node10, Jeep Jeep);

    public static Parts Build(SnowFieldSceneCast cast, Transform nodes, Transform scenery, BaseLevelManager manager, float x0)
    {
        manager.cameraEndLimit = cast.Mark("CameraEndLimit", x0 + EndLimitOffset, 0f);
        Jeep jeep = cast.Prop<Jeep>(SnowField7PropTemplates.JeepPath, x0 + 22f, 0f);
        // Away ahead of the chase, out of the view the camera stops on.
        jeep.stopTime = 25f;
        jeep.maxSpeed = 6f;

        // The fort's floodlights, and the dark over its unlit corners.
        var lights = new List<GameObject>();
        foreach (float x in new[] { 12f, 18.5f })
        {
            GameObject lamp = StoryTemplates.Create(SnowField7FinaleTemplates.FloodlightPath, new Vector3(x0 + x, 0f, 0.4f), scenery);
            lights.Add(lamp.Transform.Find(SnowField7FinaleTemplates.HeadName + "/" + SnowField7FinaleTemplates.LightName)!.GameObject);
        }
        var masks = new List<SpriteRenderer>();
        foreach ((float x, float y, float w, float h) in new[] { (6f, 3.5f, 8f, 7f), (15f, 4.5f, 10f, 6f), (24f, 3f, 9f, 8f) })
        {
            GameObject patch = StoryTemplates.Create(SnowField7FinaleTemplates.DarkMaskPath, new Vector3(x0 + x, y, 0.3f), scenery);
            patch.Transform.LocalScale = new Vector3(w / 2f, h / 2f, 1f);
            masks.Add(patch.Get<SpriteRenderer>()!);
        }

        SnowField7Node9 node9 = SnowFieldSceneCast.Node<SnowField7Node9>(nodes, "SnowField7Node9");
        node9.startDelay_mecha = 1.5f;
        node9.mechaMoveStructures = cast.Path("MechaJump", (x0 + 1f, 3f, 0.45f), (x0 + 4f, 0f, 0.45f));
        node9.bossStartTrans = cast.Mark("BossStart", x0 + 16f, 0f);
        node9.bossMoveStructures = cast.Path("BossToJeep", (x0 + 19.5f, 0f, 0f));
        node9.bossMoveSpeed = 1.5f;
        node9.cameraTarget = cast.Mark("CameraOverFort", x0 + 11f, 2f);
        node9.cameraMoveDuration = 3f;

        SnowField7NodeNightVision nightVision = SnowFieldSceneCast.Node<SnowField7NodeNightVision>(nodes, "SnowField7NodeNightVision");
        nightVision.darkMasks = masks.ToArray();
        nightVision.blackSpriteTargetColor = SeenDark;
        nightVision.transparentColorTargetAlpha = 0f;

        SnowField7Node10 node10 = SnowFieldSceneCast.Node<SnowField7Node10>(nodes, "SnowField7Node10");
        node10.startDelay_mecha = 1.5f;
        node10.rotateGunDuration = 0.8f;
        node10.bulletLocalMoveX = 1.2f;
        node10.bulletLocalMoveDuration = 0.3f;
        Transform lampHead = lights[0].Transform.Parent!;
        node10.bulletTarget = lampHead;
        node10.bulletMoveDuration = 0.6f;
        node10.turnOffLights = lights.ToArray();
        (node10.fireSkeleton, node10.flashSkeleton, node10.smokeSkeleton) = SnowField7FinaleTemplates.Effects(lampHead, scenery);
        node10.mechaMoveDelay = 1f;
        node10.moveStructures = cast.Path("MechaRun", (x0 + 9f, 0f, 0f));
        node10.mechaRunSpeed = 4f;
        node10.jumpMoveStructures = cast.Path("MechaLeap", (x0 + 11f, 3f, 0.45f), (x0 + 14f, 0f, 0.45f));
        Transform follow = cast.Mecha.Transform.Find(MechaModel.CameraFollowName)!;
        node10.cameraFollow = follow;
        // A child of the mecha, so the follow point comes back to where it rides on the mecha, wherever that is by then.
        var home = new GameObject("CameraFollowHome", cast.Mecha.Transform);
        home.Transform.LocalPosition = follow.LocalPosition;
        node10.cameraOriginalPos = home.Transform;
        node10.cameraMoveDuration = 2.5f;
        node10.bossDelay = 0.3f;
        Vector3 seat = jeep.Transform.Find(SnowField7PropTemplates.SeatName)!.Position;
        node10.bossJumpMoveStructures = cast.Path("BossIntoJeep", (x0 + 20.8f, 2.6f, 0.4f), (seat.X, seat.Y, 0.35f));
        node10._jeep = jeep;
        node10.mechaTransferDelay = 2f;
        node10.mechaMoveStructures2 = cast.Path("CarChase", (x0 + 180f, 0f, 0f));
        node10.mechaMoveSpeed = 5f;
        return new Parts(node9, nightVision, node10, jeep);
    }
}
