using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The pieces of snow field 7's last scenes as templates: the fort's floodlight, whose "Light" goes out when shot;
/// the fire, sparks and smoke that break out there, hidden until then; and the dark patch over the unlit parts,
/// which the night vision recolours.
/// </summary>
public static class SnowField7FinaleTemplates
{
    public const string FloodlightPath = "Prefabs/SnowField7Floodlight";
    public const string FirePath = "Prefabs/SnowField7Fire";
    public const string FlashPath = "Prefabs/SnowField7Flash";
    public const string SmokePath = "Prefabs/SnowField7Smoke";
    public const string DarkMaskPath = "Prefabs/SnowField7DarkMask";

    public const string HeadName = "Head";
    public const string LightName = "Light";

    /// <summary>How high the lamp head stands above the pole's foot.</summary>
    public const float HeadHeight = 4f;

    /// <summary>Above the scenery and the actors, under the camera's own veils and the board.</summary>
    public const int DarkMaskOrder = 2000;

    private const int PoleOrder = 6;
    private const int HeadOrder = 7;
    private const int BeamOrder = 5;
    private const int BulbOrder = 8;
    private const int SmokeOrder = 20;
    private const int FireOrder = 21;
    private const int FlashOrder = 22;

    public static void Register()
    {
        SnowField7FinaleRigs.Register();
        Resources.Register(FloodlightPath, BuildFloodlight);
        Resources.Register(FirePath, () => BuildEffect("Fire", SnowField7FinaleRigs.Fire, SnowField7Node10.FireLoop, FireOrder));
        Resources.Register(FlashPath, () => BuildEffect("Flash", SnowField7FinaleRigs.Flash, SnowField7Node10.FireLoop, FlashOrder));
        Resources.Register(SmokePath, () => BuildEffect("Smoke", SnowField7FinaleRigs.Smoke, null, SmokeOrder));
        Resources.Register(DarkMaskPath, BuildDarkMask);
    }

    /// <summary>
    /// The fire, the sparks and the smoke of a shot floodlight, hidden, placed at its lamp head (the shot's target):
    /// the fire on the glass, the sparks in front of it and the smoke rising from above it.
    /// </summary>
    public static (SkeletonAnimation Fire, SkeletonAnimation Flash, SkeletonAnimation Smoke) Effects(Transform head, Transform? parent = null)
    {
        Vector3 at = head.Position;
        return (Effect(FirePath, at + new Vector3(0f, -0.3f, -0.2f), parent),
            Effect(FlashPath, at + new Vector3(0f, 0f, -0.3f), parent),
            Effect(SmokePath, at + new Vector3(0f, 0.8f, -0.1f), parent));
    }

    private static SkeletonAnimation Effect(string path, Vector3 at, Transform? parent) =>
        StoryTemplates.Create(path, at, parent).Get<SkeletonAnimation>()!;

    /// <summary>A pole with the lamp at its top; the lit glass and the beam down to the snow are the child "Light".</summary>
    private static GameObject BuildFloodlight()
    {
        GameObject root = GameObject.CreateTemplate("Floodlight");
        Picture(root.Transform, "Pole", SnowField7FinaleArt.Pole(), new Vector3(0f, 2f, 0f), PoleOrder);
        Transform head = Picture(root.Transform, HeadName, SnowField7FinaleArt.Head(), new Vector3(0f, HeadHeight, 0f), HeadOrder);
        var light = new GameObject(LightName, head);
        light.Transform.LocalPosition = Vector3.Zero;
        Picture(light.Transform, "Bulb", SnowField7FinaleArt.Bulb(), new Vector3(0f, -0.2f, -0.01f), BulbOrder);
        Picture(light.Transform, "Beam", SnowField7FinaleArt.BeamCone(), new Vector3(0f, -2.7f, 0.01f), BeamOrder);
        return root;
    }

    /// <summary>A hidden effect skeleton; smoke plays on a track of its own, so it starts in nothing.</summary>
    private static GameObject BuildEffect(string name, string rig, string? animation, int order)
    {
        GameObject root = GameObject.CreateTemplate(name);
        StoryTemplates.Skeleton(root, rig, animation, loop: true, order);
        root.SetActive(false);
        return root;
    }

    private static GameObject BuildDarkMask()
    {
        GameObject root = GameObject.CreateTemplate("DarkPatch");
        SpriteRenderer renderer = root.Add<SpriteRenderer>();
        renderer.Sprite = SnowField7FinaleArt.Patch();
        renderer.Color = SnowField7FinaleArt.Dark;
        renderer.SortingOrder = DarkMaskOrder;
        return root;
    }

    private static Transform Picture(Transform parent, string name, Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return go.Transform;
    }
}
