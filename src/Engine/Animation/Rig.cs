using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// Builds skeleton data in code: bones, pictures hung on bones with offsets, skins with other pictures for the
/// same places, and animations keyed relative to the setup pose. Names that point nowhere throw at once, since a
/// rig is content written by us.
/// </summary>
public sealed class Rig
{
    public Rig(string name, float defaultMix = 0.2f)
    {
        Data = new SkeletonData(name) { DefaultMix = defaultMix };
    }

    public SkeletonData Data { get; }

    public string Name => Data.Name;

    /// <summary>A bone under an existing parent (none for the root), at a local position, rotation in degrees and scale.</summary>
    public Rig Bone(string name, string? parent = null, float x = 0f, float y = 0f, float rotation = 0f, float scaleX = 1f, float scaleY = 1f)
    {
        Data.AddBone(name, parent, x, y, rotation).Scale = new Vector2(scaleX, scaleY);
        return this;
    }

    /// <summary>
    /// Shows the sprite on the bone at its own size (times <paramref name="scale"/>), centred at the offset. The first
    /// picture of a slot makes the slot (drawn after the slots before it) and is shown at setup; a later one with
    /// another <paramref name="key"/> is an alternative that animations and code can show.
    /// </summary>
    public Rig Picture(string slot, string bone, Sprite sprite, float x = 0f, float y = 0f, float rotation = 0f, float scale = 1f, string? key = null)
    {
        key ??= slot;
        SlotData? slotData = Data.FindSlot(slot);
        if (slotData == null)
        {
            Data.AddSlot(slot, bone, key);
        }
        else if (slotData.Bone.Name != bone)
        {
            throw new ArgumentException("Slot '" + slot + "' of rig '" + Name + "' hangs on bone '" + slotData.Bone.Name + "', not '" + bone + "'");
        }
        Data.DefaultSkin.SetAttachment(slot, key, new Attachment(key, sprite)
        {
            Offset = new Vector2(x, y),
            Rotation = rotation,
            Scale = new Vector2(scale, scale),
        });
        return this;
    }

    /// <summary>As the sprite form, with the whole texture at 100 pixels per unit.</summary>
    public Rig Picture(string slot, string bone, Texture2D texture, float x = 0f, float y = 0f, float rotation = 0f, float scale = 1f, string? key = null) =>
        Picture(slot, bone, new Sprite(texture), x, y, rotation, scale, key);

    /// <summary>
    /// Puts another picture into a skin, in the place of the default picture of that slot and key: same offset,
    /// rotation and scale, the new sprite's own size. The skin is made on first use.
    /// </summary>
    public Rig SkinPicture(string skin, string slot, Sprite sprite, string? key = null)
    {
        key ??= slot;
        Attachment template = Data.DefaultSkin.GetAttachment(slot, key)
            ?? throw new ArgumentException("Rig '" + Name + "' has no picture '" + key + "' in slot '" + slot + "' to put a skin over");
        Skin target = Data.FindSkin(skin) ?? Data.AddSkin(skin);
        target.SetAttachment(slot, key, new Attachment(key, sprite)
        {
            Offset = template.Offset,
            Rotation = template.Rotation,
            Scale = template.Scale,
            Color = template.Color,
        });
        return this;
    }

    /// <summary>The colour a slot starts with, multiplied into its pictures.</summary>
    public Rig SlotColor(string slot, Color color)
    {
        SlotData slotData = Data.FindSlot(slot) ?? throw new ArgumentException("Rig '" + Name + "' has no slot '" + slot + "'");
        slotData.Color = color;
        return this;
    }

    /// <summary>A new animation of that length; keys and events go on the returned builder.</summary>
    public RigAnimation Animation(string name, float duration) => new(this, Data.AddAnimation(name, duration));

    /// <summary>The data, after logging a warning for every problem <see cref="SkeletonDataCheck"/> finds.</summary>
    public SkeletonData Build()
    {
        foreach (string problem in SkeletonDataCheck.Problems(Data))
        {
            Log.Warning("Rig " + problem);
        }
        return Data;
    }

    /// <summary>Registers the rig under "Animations/" + name; it is built, and its pictures painted, on first load.</summary>
    public static void Register(string name, Func<Rig> make) =>
        Resources.Register(SkeletonData.ResourceFolder + name, () => make().Build());

    /// <summary>A picture painted once into a new texture of that many pixels, as a sprite centred on its middle.</summary>
    public static Sprite Paint(string name, int width, int height, Action<TexturePainter> paint, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit)
    {
        var texture = new Texture2D(width, height, name);
        PaintedPixels.Fill(texture, paint);
        texture.Apply();
        return new Sprite(texture, pixelsPerUnit: pixelsPerUnit, name: name);
    }

    internal BoneData RequireBone(string name) =>
        Data.FindBone(name) ?? throw new ArgumentException("Rig '" + Name + "' has no bone '" + name + "'");

    internal void RequireSlot(string name)
    {
        if (Data.FindSlot(name) == null)
        {
            throw new ArgumentException("Rig '" + Name + "' has no slot '" + name + "'");
        }
    }
}
