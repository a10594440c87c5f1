using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The combo counter "Prefabs/EncourageSystem": the tier star with the digits to its right, the two halo
/// templates behind it and the sparkle burst. Placed under a level's camera it sits at the upper left of the view.
/// </summary>
public static class EncourageSystemTemplate
{
    public const string Path = "Prefabs/EncourageSystem";

    /// <summary>Where the counter sits under a camera: the upper left of the view, on the plane 13 units ahead.</summary>
    public static readonly Vector3 PlaceUnderCamera = new(-8.9f, 4.4f, 13f);

    // Drawn over the level: the halos behind the star, the sparkles over it, the digits in front.
    private const int SortingBase = 500;

    public static void Register() => Resources.Register(Path, Build);

    /// <summary>A counter made from the template under the camera, at its place in the view.</summary>
    public static EncourageSystem CreateUnder(Transform camera)
    {
        GameObject template = Resources.Load<GameObject>(Path) ?? throw new InvalidOperationException("The template " + Path + " is missing");
        GameObject counter = EngineObject.Instantiate(template, camera, keepWorld: false);
        counter.Name = "EncourageSystem";
        return counter.Get<EncourageSystem>()!;
    }

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("EncourageSystem");
        root.Transform.LocalPosition = PlaceUnderCamera;
        root.Transform.LocalScale = new Vector3(0.85f);
        EncourageSystem counter = root.Add<EncourageSystem>();

        Sprite[] tiers = ComboArt.Tiers();
        Sprite[] digits = ComboArt.Digits();
        counter.m_spriteMainList = tiers;
        counter.m_spriteNumList = digits;
        counter.m_colorList = ComboArt.TierColors.ToArray();

        GameObject halo = Picture(root, "Halo", ComboArt.BurstHalo(), Vector3.Zero, SortingBase);
        halo.Transform.LocalScale = new Vector3(0.6f);
        halo.SetActive(false);
        counter.m_spriteHalo = halo.Get<SpriteRenderer>();

        GameObject loop = Picture(root, "HaloLoop", ComboArt.LoopHalo(), Vector3.Zero, SortingBase + 1);
        loop.Transform.LocalScale = new Vector3(1.5f);
        loop.SetActive(false);
        counter.m_goHaloLoop = loop;

        counter.m_spriteMain = Picture(root, "Main", tiers[0], Vector3.Zero, SortingBase + 10).Get<SpriteRenderer>();
        counter.m_spriteMiddle = Picture(root, "Middle", digits[0], new Vector3(2.35f, -0.1f, 0f), SortingBase + 20).Get<SpriteRenderer>();
        counter.m_spriteLeft = Picture(root, "Left", digits[0], new Vector3(2.1f, -0.1f, 0f), SortingBase + 20).Get<SpriteRenderer>();
        counter.m_spriteRight = Picture(root, "Right", digits[0], new Vector3(3.35f, -0.1f, 0f), SortingBase + 21).Get<SpriteRenderer>();

        var sparkles = new GameObject("Particle", root.Transform);
        ParticleSystem particle = sparkles.Add<ParticleSystem>();
        particle.Loop = false;
        particle.PlayOnAwake = false;
        particle.Duration = 0.2f;
        particle.EmissionRate = 0f;
        particle.BurstCount = 10;
        particle.SprayAngle = 180f;
        particle.StartLifetime = 0.7f;
        particle.StartSpeed = 4.5f;
        particle.StartSize = 0.22f;
        particle.GravityModifier = 0.6f;
        particle.StartColor = new Color(1f, 0.9f, 0.3f);
        particle.SortingOrder = SortingBase + 15;
        counter.m_particle = particle;
        return root;
    }

    private static GameObject Picture(GameObject parent, string name, Sprite sprite, Vector3 position, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = position;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = Color.White with { A = 0f };
        renderer.SortingOrder = order;
        return go;
    }
}
