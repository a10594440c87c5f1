using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A piece that shows a level effect: a rope between two poles, a burst, a rainbow, the finish fireworks' colours,
/// the sky, or water (a sea or a pool with its floating things). Its record keeps the effect's settings as extra keys; in play it points the rainbow at the main camera
/// and the colours at the layout's fireworks.
/// </summary>
public class EditPrefab_Effect : EditPrefab
{
    public const string RopeLengthKey = "ropeLength";
    public const string RopeWidthKey = "ropeWidth";
    public const string BurstSecondsKey = "burstSeconds";
    public const string FixedBorderKey = "fixedBorder";
    public const string SlotNamesKey = "slotNames";
    public const string SlotColorsKey = "slotColors";
    public const string WaterWidthKey = "waterWidth";
    public const string WaterHeightKey = "waterHeight";
    public const string EdgeCountKey = "edgeCount";
    public const string SplashRateKey = "splashRate";
    public const string IdleWavesKey = "idleWaves";
    public const string IdleWaveForceKey = "idleWaveForce";
    public const string IdleWaveSpeedKey = "idleWaveSpeed";
    public const string PoleLeftName = "PoleLeft";
    public const string PoleRightName = "PoleRight";
    public const float MinRopeLength = 1f, MaxRopeLength = 80f;
    public const float MaxRopeWidth = 5f, MaxBurstSeconds = 30f;
    public const int MaxSlots = 64;
    public const float MaxWaterWidth = 2000f, MaxWaterHeight = 100f, MaxIdleWaveForce = 10f, MaxIdleWaveSpeed = 1000f;

    /// <summary>The most segments a water may have: a sea as long as the longest level at one per unit, twice over.</summary>
    public const int MaxEdges = 4000;

    /// <summary>How far the middle of a rope hangs below its ends, for each unit of its length.</summary>
    public const float SagPerLength = 0.06f;

    /// <summary>How far the middle of a rope swings down and back.</summary>
    public const float SwayDepth = 0.12f;

    /// <summary>The distance between the rope's poles, as laid out.</summary>
    public float ropeLength;

    public override void InitByJson(Json_EditPrefab record)
    {
        base.InitByJson(record);
        // A band that follows the camera keeps the height and depth it was placed at.
        foreach (MaskFollow mask in GetAllInChildren<MaskFollow>(activeOnly: false))
        {
            Vector3 at = mask.Transform.Position;
            mask.m_targetY = at.Y;
            mask.m_targetZ = at.Z;
        }
        JsonObject? keys = record.ExtraKeys;
        if (keys != null)
        {
            ReadKeys(keys);
        }
        // Built once here: a quad with its left edge fixed would otherwise never be built, as the fixed border it
        // starts from is already the left one.
        GetInChildren<FillSprite>(includeInactive: true)?.BuildMesh();
    }

    private void ReadKeys(JsonObject keys)
    {
        if (GetInChildren<Rope>(includeInactive: true) is { } rope)
        {
            if (ReadNumber(keys, RopeLengthKey, MinRopeLength, MaxRopeLength) is { } length)
            {
                LayRope(rope, length);
            }
            if (ReadNumber(keys, RopeWidthKey, 0f, MaxRopeWidth) is { } width)
            {
                rope.Width = width;
            }
        }
        if (GetInChildren<Shell>(includeInactive: true) is { } shell && ReadNumber(keys, BurstSecondsKey, 0f, MaxBurstSeconds) is { } seconds)
        {
            shell.duration = seconds;
        }
        if (GetInChildren<FillSprite>(includeInactive: true) is { } fill && ReadNumber(keys, FixedBorderKey, 0f, 3f) is { } border)
        {
            if (border == MathF.Floor(border))
            {
                fill._FixedBorder = (FillBorder)(int)border;
            }
            else
            {
                Refuse(FixedBorderKey, "is not 0, 1, 2 or 3");
            }
        }
        if (GetInChildren<SetSlotColor>(includeInactive: true) is { } colors)
        {
            ReadSlots(keys, colors);
        }
        if (GetInChildren<Water>(includeInactive: true) is { } water)
        {
            ReadWater(keys, water);
        }
    }

    // A water builds itself as it wakes, so its settings are in place before the layout is shown. A size or a count
    // of nothing is taken as written: the water itself refuses it, and the layout's validator names it.
    private void ReadWater(JsonObject keys, Water water)
    {
        float? width = ReadNumber(keys, WaterWidthKey, 0f, MaxWaterWidth);
        float? height = ReadNumber(keys, WaterHeightKey, 0f, MaxWaterHeight);
        if (width != null || height != null)
        {
            LayPool(water, new Vector2(width ?? water._Size.X, height ?? water._Size.Y));
        }
        if (ReadWhole(keys, EdgeCountKey, MaxEdges) is { } edges)
        {
            water._EdgeCount = edges;
        }
        if (ReadNumber(keys, SplashRateKey, 0f, 1f) is { } rate)
        {
            water._SplashRate = rate;
        }
        if (ReadWhole(keys, IdleWavesKey, MaxEdges) is { } waves)
        {
            water._IdleWaveNum = waves;
        }
        if (ReadNumber(keys, IdleWaveForceKey, 0f, MaxIdleWaveForce) is { } force)
        {
            water._IdleWaveForce = force;
        }
        if (ReadNumber(keys, IdleWaveSpeedKey, 0f, MaxIdleWaveSpeed) is { } speed)
        {
            water._IdleWavesSpeed = speed;
        }
    }

    /// <summary>Sizes the water and spreads the piece's floating things evenly across its surface.</summary>
    public void LayPool(Water water, Vector2 size)
    {
        water._Size = size;
        List<FloatingObject> things = GetAllInChildren<FloatingObject>(activeOnly: false);
        Vector3 centre = water.Transform.LocalPosition;
        for (int i = 0; i < things.Count; i++)
        {
            float x = size.X * ((i + 0.5f) / things.Count - 0.5f);
            things[i].Transform.LocalPosition = new Vector3(centre.X + x, centre.Y + size.Y / 2f, centre.Z);
        }
    }

    /// <summary>The effect's settings as it stands, into the record's extra keys.</summary>
    public void WriteKeys(JsonObject keys)
    {
        if (GetInChildren<Rope>(includeInactive: true) is { } rope)
        {
            if (ropeLength > 0f)
            {
                keys[RopeLengthKey] = (double)ropeLength;
            }
            keys[RopeWidthKey] = (double)rope.Width;
        }
        if (GetInChildren<Shell>(includeInactive: true) is { } shell)
        {
            keys[BurstSecondsKey] = (double)shell.duration;
        }
        if (GetInChildren<FillSprite>(includeInactive: true) is { } fill)
        {
            keys[FixedBorderKey] = (int)fill._FixedBorder;
        }
        if (GetInChildren<SetSlotColor>(includeInactive: true) is { } colors)
        {
            var names = new JsonArray();
            foreach (string name in colors.m_slotNames)
            {
                names.Add(name);
            }
            var values = new JsonArray();
            foreach (Color color in colors.m_colors)
            {
                values.Add(Hex(color));
            }
            keys[SlotNamesKey] = names;
            keys[SlotColorsKey] = values;
        }
        if (GetInChildren<Water>(includeInactive: true) is { } water)
        {
            keys[WaterWidthKey] = (double)water._Size.X;
            keys[WaterHeightKey] = (double)water._Size.Y;
            keys[EdgeCountKey] = water._EdgeCount;
            keys[SplashRateKey] = (double)water._SplashRate;
            keys[IdleWavesKey] = water._IdleWaveNum;
            keys[IdleWaveForceKey] = (double)water._IdleWaveForce;
            keys[IdleWaveSpeedKey] = (double)water._IdleWavesSpeed;
        }
    }

    /// <summary>In play: the rainbow follows the main camera, the colours go to the fireworks of this layout, and a sea takes no contacts.</summary>
    public override void ResetPrefab()
    {
        base.ResetPrefab();
        if (GetInChildren<FillSprite>(includeInactive: true) is { } fill && Camera.Main is { } camera)
        {
            fill._Pos = camera.Transform;
        }
        if (GetInChildren<SetSlotColor>(includeInactive: true) is { } colors && colors.m_skeleton == null && Transform.Parent is { } layout)
        {
            colors.m_skeleton = layout.GameObject.GetInChildren<Interaction_EndFireWork>(includeInactive: true)?.m_skeletonAnim;
        }
        // Nothing floats in or splashes into a sea that only waves: its trigger, as long as the level, would hold
        // the robot and every body over it at every step.
        if (GetInChildren<Water>() is { _Type: WaterType.Animation } sea)
        {
            foreach (Collider2D collider in sea.GameObject.GetAll<Collider2D>())
            {
                collider.Enabled = false;
            }
        }
    }

    /// <summary>
    /// Spreads the rope's segments evenly between poles <paramref name="length"/> apart, hanging lowest in the middle,
    /// each swaying down and back about its place (the ends stay still).
    /// </summary>
    public void LayRope(Rope rope, float length)
    {
        ropeLength = length;
        Transform ropeTransform = rope.Transform;
        float half = length / 2f;
        if (Transform.FindChild(PoleLeftName) is { } left)
        {
            left.LocalPosition = new Vector3(-half, left.LocalPosition.Y, left.LocalPosition.Z);
        }
        if (Transform.FindChild(PoleRightName) is { } right)
        {
            right.LocalPosition = new Vector3(half, right.LocalPosition.Y, right.LocalPosition.Z);
        }
        int n = ropeTransform.ChildCount;
        for (int i = 0; i < n; i++)
        {
            float u = n == 1 ? 0f : 2f * i / (n - 1) - 1f;
            float hang = 1f - u * u;
            Transform segment = ropeTransform.GetChild(i);
            var at = new Vector3(u * half, -SagPerLength * length * hang, 0f);
            segment.LocalPosition = at;
            if (segment.GameObject.Get<TweenPosition>() is { } sway)
            {
                sway.From = at;
                sway.To = at - new Vector3(0f, SwayDepth * hang, 0f);
            }
        }
    }

    private void ReadSlots(JsonObject keys, SetSlotColor colors)
    {
        bool hasNames = keys.ContainsKey(SlotNamesKey), hasColors = keys.ContainsKey(SlotColorsKey);
        if (!hasNames && !hasColors)
        {
            return;
        }
        if (keys[SlotNamesKey] is not JsonArray names || names.Count > MaxSlots || keys[SlotColorsKey] is not JsonArray values || values.Count > MaxSlots)
        {
            Refuse(SlotNamesKey + "\" and \"" + SlotColorsKey, "are not two lists of up to " + MaxSlots);
            return;
        }
        var readNames = new List<string>(names.Count);
        foreach (JsonNode? node in names)
        {
            if (node is not JsonValue value || !value.TryGetValue(out string? name) || string.IsNullOrEmpty(name))
            {
                Refuse(SlotNamesKey, "holds something that is not a slot name");
                return;
            }
            readNames.Add(name);
        }
        var readColors = new List<Color>(values.Count);
        foreach (JsonNode? node in values)
        {
            if (node is not JsonValue value || !value.TryGetValue(out string? text) || !Color.TryParseHex(text, out Color color))
            {
                Refuse(SlotColorsKey, "holds something that is not a colour like \"#FF8800\"");
                return;
            }
            readColors.Add(color);
        }
        colors.m_slotNames = readNames;
        colors.m_colors = readColors;
    }

    private float? ReadNumber(JsonObject keys, string key, float min, float max)
    {
        if (!keys.ContainsKey(key))
        {
            return null;
        }
        if (keys[key] is JsonValue value && value.TryGetValue(out double d) && double.IsFinite(d) && d >= min && d <= max)
        {
            return (float)d;
        }
        Refuse(key, "is not a number from " + min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    private int? ReadWhole(JsonObject keys, string key, int max)
    {
        if (!keys.ContainsKey(key))
        {
            return null;
        }
        if (keys[key] is JsonValue value && value.TryGetValue(out double d) && d >= 0 && d <= max && d == Math.Floor(d))
        {
            return (int)d;
        }
        Refuse(key, "is not a whole number from 0 to " + max.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    private void Refuse(string key, string reason) =>
        Log.Warning("Layout piece '" + Name + "': \"" + key + "\" " + reason + "; the template's value is kept");

    private static string Hex(Color color)
    {
        static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        string rgb = "#" + Byte(color.R).ToString("X2", CultureInfo.InvariantCulture) + Byte(color.G).ToString("X2", CultureInfo.InvariantCulture)
            + Byte(color.B).ToString("X2", CultureInfo.InvariantCulture);
        return color.A >= 1f ? rgb : rgb + Byte(color.A).ToString("X2", CultureInfo.InvariantCulture);
    }
}
