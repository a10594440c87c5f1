using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Objects;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// Water and the things that float in it, made in code: the splash spray template "Prefabs/Water/Splash", a water
/// with its sounds and spray, and floating things with their float boxes.
/// </summary>
public static class WaterPieces
{
    public const string SplashPath = "Prefabs/Water/Splash";

    // Water draws over what floats in it, so the part under the surface looks wet.
    public const int WaterOrder = 40;
    public const int FloatingOrder = 30;

    public static readonly Color PoolSurface = new(0.6f, 0.95f, 1f, 0.8f);
    public static readonly Color PoolDeep = new(0.12f, 0.5f, 0.92f, 0.92f);
    public static readonly Color SprayColor = new(0.85f, 0.97f, 1f, 1f);

    public static void Register() => Resources.Register(SplashPath, BuildSplash);

    /// <summary>A water centred at the point, built as it wakes from the settings the caller sets in <paramref name="setup"/>.</summary>
    public static Water Make(string name, Vector3 position, WaterType type, WaterShape shape, Vector2 size, int edges, Action<Water>? setup = null, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        go.Layer = Layers.NameToLayer(Water.WaterLayer);
        go.Transform.LocalPosition = position;
        go.Add<MeshRenderer>().SortingOrder = WaterOrder;
        Water water = go.Add<Water>();
        water._Type = type;
        water._Shape = shape;
        water._Size = size;
        water._EdgeCount = edges;
        water.surfaceColor = PoolSurface;
        water.deepColor = PoolDeep;
        water._Splash = Resources.Load<GameObject>(SplashPath);
        water._SplashColor = SprayColor;
        water._SplashAudios.Add(Clip(WaterSounds.SplashSmall));
        water._SplashAudios.Add(Clip(WaterSounds.SplashBig));
        water._IntoWaterAudios.Add(Clip(WaterSounds.IntoWater));
        setup?.Invoke(water);
        go.SetActive(true);
        return water;
    }

    /// <summary>A floating thing: a picture with a box body on "Floating", lighter than water, swaying and turning back upright.</summary>
    public static GameObject Floating(string name, Sprite picture, Vector3 position, float density = 0.5f, Transform? parent = null)
    {
        var go = new GameObject(name, parent) { Layer = Layers.NameToLayer(Water.FloatingLayer) };
        go.Transform.LocalPosition = position;
        SpriteRenderer sprite = go.Add<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.SortingOrder = FloatingOrder;
        Vector2 size = picture.Size;
        go.Add<BoxCollider2D>().Size = size;
        Rigidbody2D body = go.Add<Rigidbody2D>();
        body.AngularDamping = 0.5f;
        FloatingObject floating = go.Add<FloatingObject>();
        floating._Size = size;
        floating._Density = density;
        floating._FixRotation = true;
        floating.useSway = true;
        return go;
    }

    private static AudioClip Clip(string name) => Resources.Load<AudioClip>(SoundContent.Folder + name)!;

    // Three sprays that share the water's speed but fall at different rates: a tall thin jet, a crown and low drops.
    private static GameObject BuildSplash()
    {
        GameObject root = GameObject.CreateTemplate("Splash");
        Spray(root, "Jet", 10f, 5f, 0.2f, 4);
        Spray(root, "Crown", 32f, 9f, 0.15f, 5);
        Spray(root, "Drops", 55f, 15f, 0.11f, 5);
        return root;
    }

    private static void Spray(GameObject root, string name, float angle, float gravity, float size, int count)
    {
        var go = new GameObject(name, root.Transform);
        ParticleSystem drops = go.Add<ParticleSystem>();
        drops.Loop = false;
        drops.PlayOnAwake = false;
        drops.Duration = 0.1f;
        drops.EmissionRate = 0f;
        drops.BurstCount = count;
        drops.SprayAngle = angle;
        drops.StartSize = size;
        drops.GravityModifier = gravity;
        drops.StartColor = SprayColor;
        drops.SortingOrder = WaterOrder + 1;
    }
}
