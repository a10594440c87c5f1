using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Tools;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The level effects a layout places, each a wrapped piece whose settings travel in its record's extra keys: bunting
/// between two poles, a rope railing, a confetti burst, a rainbow that draws itself as the camera passes, and the
/// finish fireworks' colours. Also the clouds and the camera-following sky band of the shared sky piece.
/// </summary>
public static class LevelEffectTemplates
{
    public const string Bunting = LevelPieceTemplates.Folder + "Bunting";
    public const string RopeRailing = LevelPieceTemplates.Folder + "RopeRailing";
    public const string ConfettiBurst = LevelPieceTemplates.Folder + "ConfettiBurst";
    public const string Rainbow = LevelPieceTemplates.Folder + "Rainbow";
    public const string FireworkColors = LevelPieceTemplates.Folder + "FireworkColors";

    public const string BuntingMaterialPath = "Materials/Bunting";
    public const string RopeMaterialPath = "Materials/Rope";

    public const int Segments = 9;
    public const float BuntingLength = 8f, RailingLength = 6f;
    public const float PoleHeight = 4f, PostHeight = 1.4f;
    public const int RopeOrder = 4, PoleOrder = 3;
    public const int BurstOrder = 45;
    public const int RainbowOrder = -90;

    /// <summary>The sky's clouds: near ones around the camera behind the ground, far ones drifting in the sky band.</summary>
    public const int NearCloudCount = 7, FarCloudCount = 6;
    public const int FarCloudOrder = -99, NearCloudOrder = -97;
    public const float FarCloudMinSpeed = 0.3f, FarCloudMaxSpeed = 0.9f;
    public const float NearCloudMinSpeed = 0.4f, NearCloudMaxSpeed = 1.2f;
    public const float FarCloudScale = 2.2f;

    /// <summary>The clouds' tint over each island: white meadows and desert, blue-grey snow, smoky pink, candy-floss and silver.</summary>
    public static readonly Color[] IslandCloudTints =
    {
        Palette.White, Palette.White, Palette.Hex("#C9D6EA"), Palette.Hex("#E8C4CC"), Palette.Hex("#FFD1EC"), Palette.Hex("#D9DEE6"),
    };

    /// <summary>The fireworks' slots and the colours island 1 gives them.</summary>
    public static readonly string[] FireworkSlots = { "star0", "star1", "star2", "star3", "star4" };

    public static readonly Color[] IslandOneFireworks =
    {
        Palette.Hex("#FF5C7A"), Palette.Hex("#FFD23B"), Palette.Hex("#4FC3FF"), Palette.Hex("#7EDB4C"), Palette.Hex("#B58CFF"),
    };

    public static void Register()
    {
        Resources.Register(BuntingMaterialPath, () => StripMaterial("bunting", LevelEffectArt.BuntingRecipe()));
        Resources.Register(RopeMaterialPath, () => StripMaterial("rope", LevelEffectArt.RopeRecipe()));
        Piece(Bunting, 80, () => BuildRope(Bunting, 80, BuntingMaterialPath, LevelEffectArt.PoleRecipe(), PoleHeight, BuntingLength, 0.6f));
        Piece(RopeRailing, 81, () => BuildRope(RopeRailing, 81, RopeMaterialPath, LevelEffectArt.PostRecipe(), PostHeight, RailingLength, 0.25f));
        Piece(ConfettiBurst, 82, BuildBurst);
        Piece(Rainbow, 83, BuildRainbow);
        Piece(FireworkColors, 84, BuildFireworkColors);
        LevelWaterTemplates.Register();
    }

    private static void Piece(string path, int id, Func<GameObject> build) => Resources.Register(RobotTemplates.Folder + path, build);

    private static Material StripMaterial(string name, PictureRecipe recipe) =>
        new(Shader.Find(Shader.DefaultName), name) { MainTexture = Pictures.LoadTexture(recipe) };

    internal static GameObject Wrapper(string path, int id, out EditPrefab_Effect piece)
    {
        GameObject root = GameObject.CreateTemplate(path[LevelPieceTemplates.Folder.Length..]);
        root.Add<BoxCollider2D>().Size = Vector2.One;
        piece = root.Add<EditPrefab_Effect>();
        LevelPieceTemplates.Describe(piece, EditPrefabType.basic, id, path);
        return root;
    }

    /// <summary>Two poles standing on the piece's point with a rope of swaying segments between their tops.</summary>
    private static GameObject BuildRope(string path, int id, string material, PictureRecipe pole, float height, float length, float width)
    {
        GameObject root = Wrapper(path, id, out EditPrefab_Effect piece);
        Sprite poleSprite = Pictures.Load(pole);
        float poleScale = height / poleSprite.Size.Y * 1.08f;
        foreach (string name in new[] { EditPrefab_Effect.PoleLeftName, EditPrefab_Effect.PoleRightName })
        {
            var go = new GameObject(name, root.Transform);
            go.Transform.LocalPosition = new Vector3(0f, height / 2f * 1.08f, 0.05f);
            go.Transform.LocalScale = new Vector3(poleScale);
            SpriteRenderer renderer = go.Add<SpriteRenderer>();
            renderer.Sprite = poleSprite;
            renderer.SortingOrder = PoleOrder;
        }
        var ropeObject = new GameObject("Rope", root.Transform);
        ropeObject.Transform.LocalPosition = new Vector3(0f, height, 0f);
        Rope rope = ropeObject.Add<Rope>();
        rope.UseLineRenderer = true;
        rope.Width = width;
        rope.RenderOrder = RopeOrder;
        rope.RopeMaterial = Resources.Load<Material>(material);
        ropeObject.Add<ApplyCustomShader>();
        Sprite flag = Pictures.Load(LevelEffectArt.FlagRecipe());
        for (int i = 0; i < Segments; i++)
        {
            var segment = new GameObject("Segment" + i, ropeObject.Transform);
            segment.Transform.LocalScale = new Vector3(0.5f);
            SpriteRenderer picture = segment.Add<SpriteRenderer>();
            picture.Sprite = flag;
            picture.SortingOrder = RopeOrder;
            TweenPosition sway = segment.Add<TweenPosition>();
            sway.Style = TweenStyle.PingPong;
            sway.Method = TweenMethod.EaseInOut;
            sway.Duration = 1.4f;
        }
        piece.LayRope(rope, length);
        return root;
    }

    /// <summary>
    /// A burst at the piece's point: a soft glow, a ring of confetti and a spray of stars that pop open and fade,
    /// with white puffs and golden sparks.
    /// </summary>
    private static GameObject BuildBurst()
    {
        GameObject root = Wrapper(ConfettiBurst, 82, out _);
        var burstObject = new GameObject("Burst", root.Transform);
        burstObject.Transform.LocalScale = new Vector3(0.8f);
        // Drawn clear: it only tells the burst when its place comes into view and leaves it.
        SpriteRenderer sensor = burstObject.Add<SpriteRenderer>();
        sensor.Sprite = Pictures.Load(LevelEffectArt.GlowRecipe());
        sensor.Color = Color.White.WithAlpha(0f);
        sensor.SortingOrder = BurstOrder;
        Shell shell = burstObject.Add<Shell>();
        shell.duration = 1.25f;
        foreach ((string name, PictureRecipe recipe) in new[] { ("Glow", LevelEffectArt.GlowRecipe()), ("Ring", LevelEffectArt.ConfettiRingRecipe()), ("Stars", LevelEffectArt.ConfettiStarsRecipe()) })
        {
            var go = new GameObject(name, burstObject.Transform);
            go.Transform.LocalScale = Vector3.Zero;
            SpriteRenderer renderer = go.Add<SpriteRenderer>();
            renderer.Sprite = Pictures.Load(recipe);
            renderer.SortingOrder = BurstOrder + 1;
            shell.effects.Add(go);
        }
        shell.smoke = Spray(burstObject, "Smoke", Palette.White.WithAlpha(0.8f), 360f, 0.5f, 1.5f, 12, 0.2f);
        shell.spark = Spray(burstObject, "Spark", Palette.Hex("#FFD23B"), 360f, 0.18f, 4f, 24, 1f);
        return root;
    }

    private static ParticleSystem Spray(GameObject parent, string name, Color color, float angle, float size, float speed, int count, float gravity)
    {
        var go = new GameObject(name, parent.Transform);
        ParticleSystem spray = go.Add<ParticleSystem>();
        spray.Loop = false;
        spray.PlayOnAwake = false;
        spray.Duration = 0.1f;
        spray.EmissionRate = 0f;
        spray.BurstCount = count;
        spray.SprayAngle = angle;
        spray.StartSize = size;
        spray.StartSpeed = speed;
        spray.StartLifetime = 1.2f;
        spray.GravityModifier = gravity;
        spray.StartColor = color;
        spray.SortingOrder = BurstOrder + 2;
        return spray;
    }

    /// <summary>A rainbow standing on the piece's point, drawn from its left edge up to the camera.</summary>
    private static GameObject BuildRainbow()
    {
        GameObject root = Wrapper(Rainbow, 83, out _);
        var rainbowObject = new GameObject("Rainbow", root.Transform);
        Texture2D texture = Pictures.LoadTexture(LevelEffectArt.RainbowRecipe());
        rainbowObject.Transform.LocalPosition = new Vector3(0f, texture.Height / FillSprite.PixelsPerUnit / 2f, 0f);
        rainbowObject.Add<MeshFilter>();
        rainbowObject.Add<MeshRenderer>().SortingOrder = RainbowOrder;
        FillSprite fill = rainbowObject.Add<FillSprite>();
        fill._FixedBorder = FillBorder.Left;
        fill._Tex = texture;
        rainbowObject.Add<ApplyCustomShader>();
        return root;
    }

    private static GameObject BuildFireworkColors()
    {
        GameObject root = Wrapper(FireworkColors, 84, out _);
        var colorsObject = new GameObject("Colors", root.Transform);
        SetSlotColor colors = colorsObject.Add<SetSlotColor>();
        colors.m_slotNames.AddRange(FireworkSlots);
        colors.m_colors.AddRange(IslandOneFireworks);
        return root;
    }

    /// <summary>
    /// The sky band of a sky piece: the sky's gradient under the camera at the sky's depth, with far clouds drifting
    /// through a band a cloud wider than itself, so they wrap out of sight.
    /// </summary>
    internal static void SkyBand(GameObject root, LevelLook look, float width, float height, float y, float depth)
    {
        var band = new GameObject("SkyBand", root.Transform);
        band.Transform.LocalPosition = new Vector3(0f, y, depth);
        // Where a layout places the piece, its builder takes the band's height and depth from there.
        MaskFollow mask = band.Add<MaskFollow>();
        mask.m_targetY = y;
        mask.m_targetZ = depth;
        var sky = new GameObject("Sky", band.Transform);
        SpriteRenderer gradient = sky.Add<SpriteRenderer>();
        gradient.Sprite = Pictures.Load(LevelSkyArt.SkyRecipe(look));
        gradient.SortingOrder = -100;
        sky.Transform.LocalScale = new Vector3(width / gradient.Sprite.Size.X, height / gradient.Sprite.Size.Y, 1f);

        FarClouds(band, look, width, LevelEffectArt.CloudTint(look));
    }

    /// <summary>Clouds drifting slowly through a band a cloud wider than <paramref name="width"/>, so they wrap out of sight.</summary>
    internal static void FarClouds(GameObject band, LevelLook look, float width, Color tint)
    {
        var random = new Random(look.Name.Length * 17 + 3);
        Sprite cloud = Pictures.Load(LevelEffectArt.CloudRecipe(0));
        int moveWidth = (int)MathF.Ceiling(width + cloud.Size.X * FarCloudScale * 1.2f);
        for (int i = 0; i < FarCloudCount; i++)
        {
            var go = new GameObject("FarCloud", band.Transform);
            go.Transform.LocalPosition = new Vector3(-moveWidth / 2f + moveWidth * (i + 0.3f + random.Next(40) / 100f) / FarCloudCount, 14f + random.Next(22), 0f);
            go.Transform.LocalScale = new Vector3(FarCloudScale * (0.8f + random.Next(5) / 10f));
            CloudPicture(go, i, tint, FarCloudOrder);
            CloudMove move = go.Add<CloudMove>();
            move._MoveWidth = moveWidth;
            move._MinSpeed = FarCloudMinSpeed;
            move._MaxSpeed = FarCloudMaxSpeed;
        }
    }

    /// <summary>The snow island's low mist over its icy sea: a band under the camera, in front of the sea and behind the near hills.</summary>
    public const float MistDepth = 33f, MistY = 4.5f, MistHeight = 5f, MistWidth = 160f;
    public const int MistOrder = -97;

    /// <summary>Adds the mist band to a sky of the snow island; other islands have none.</summary>
    internal static void MistBand(GameObject root, LevelLook look)
    {
        if (Array.IndexOf(LevelLook.Islands[2], look) < 0)
        {
            return;
        }
        var band = new GameObject("MistBand", root.Transform);
        band.Transform.LocalPosition = new Vector3(0f, MistY, MistDepth);
        MaskFollow mask = band.Add<MaskFollow>();
        mask.m_targetY = MistY;
        mask.m_targetZ = MistDepth;
        SpriteRenderer mist = band.Add<SpriteRenderer>();
        mist.Sprite = Pictures.Load(LevelEffectArt.MistRecipe());
        mist.SortingOrder = MistOrder;
        band.Transform.LocalScale = new Vector3(MistWidth / mist.Sprite.Size.X, MistHeight / mist.Sprite.Size.Y, 1f);
    }

    /// <summary>Clouds that keep around the camera at the near clouds' depth, behind the hills and the ground.</summary>
    internal static void NearClouds(GameObject root, LevelLook look, float depth, Color tint)
    {
        var holder = new GameObject("Clouds", root.Transform);
        var random = new Random(look.Name.Length * 7 + 11);
        for (int i = 0; i < NearCloudCount; i++)
        {
            var go = new GameObject("Cloud", holder.Transform);
            go.Transform.LocalPosition = new Vector3(-40f + i * 80f / NearCloudCount + random.Next(6), 8f + random.Next(10), depth);
            CloudPicture(go, i, tint, NearCloudOrder);
            CloudSmartMove move = go.Add<CloudSmartMove>();
            move._MinSpeed = NearCloudMinSpeed;
            move._MaxSpeed = NearCloudMaxSpeed;
        }
    }

    private static void CloudPicture(GameObject go, int kind, Color tint, int order)
    {
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(LevelEffectArt.CloudRecipe(kind % 2));
        renderer.Color = tint;
        renderer.SortingOrder = order;
    }
}
