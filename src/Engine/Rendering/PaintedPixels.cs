using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// Where a picture painted by code gets its pixels: from the content pack the build step wrote, when the program
/// opened one, so that a scene's first visit does not stall on painting; else by painting them here.
/// </summary>
public static class PaintedPixels
{
    private static ContentPack? s_pack;
    private static Action<string, byte[]>? s_record;

    /// <summary>Pictures are read from this pack from now on (null: painted again).</summary>
    public static void Use(ContentPack? pack) => s_pack = pack;

    /// <summary>The build step hears every picture painted from now on, by its pack entry name.</summary>
    public static void RecordInto(Action<string, byte[]>? record) => s_record = record;

    /// <summary>The pack entry of a texture's picture: its name and size.</summary>
    public static string EntryName(Texture2D texture) => "picture " + texture.Name + " " + texture.Width + "x" + texture.Height;

    /// <summary>Fills the texture's pixels with its picture (call <see cref="Texture2D.Apply"/> after).</summary>
    public static void Fill(Texture2D texture, Action<TexturePainter> paint)
    {
        ContentPack? pack = s_pack;
        if (pack != null && pack.TryRead(EntryName(texture), texture.Pixels))
        {
            return;
        }
        paint(new TexturePainter(texture));
        if (pack != null)
        {
            Log.Info("Painted at load (not in the content pack): " + texture.Name);
        }
        s_record?.Invoke(EntryName(texture), texture.Pixels);
    }
}
