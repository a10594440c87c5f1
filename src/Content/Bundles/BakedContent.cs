using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Content;

/// <summary>
/// The content pack: every picture painted and every clip synthesized by this content, made by the build step and
/// read by the program, so that no scene's first visit stalls on painting. Its key is the identity of the code that
/// made it, so a pack left from other code is ignored and everything is painted at load as before.
/// </summary>
public static class BakedContent
{
    public const string FileName = "content.pack";

    private static readonly Dictionary<string, byte[]> s_recorded = new(StringComparer.Ordinal);
    private static readonly List<string> s_clashes = new();

    /// <summary>The code's identity: the builds of the engine, the game and the content (deterministic builds give one per source).</summary>
    public static string Key { get; } = string.Join("/",
        typeof(Texture2D).Assembly.ManifestModule.ModuleVersionId,
        typeof(Game.Foundation.App).Assembly.ManifestModule.ModuleVersionId,
        typeof(BakedContent).Assembly.ManifestModule.ModuleVersionId);

    /// <summary>Reads pictures and clips from the pack in the folder; false (and painting at load) when it is missing or stale.</summary>
    public static bool Use(string folder)
    {
        ContentPack? pack = ContentPack.Open(Path.Combine(folder, FileName), Key);
        PaintedPixels.Use(pack);
        SynthesizedSamples.Use(pack);
        return pack != null;
    }

    /// <summary>From now on every picture painted and clip synthesized in this process is kept for <see cref="Write"/>.</summary>
    public static void Record()
    {
        PaintedPixels.RecordInto(Keep);
        SynthesizedSamples.RecordInto(Keep);
    }

    /// <summary>
    /// Loads every registered resource of the current run (templates and scenes are built by the bundle writer), then
    /// writes everything recorded into the folder's pack; the number of entries, or -1 when two pictures share a name.
    /// </summary>
    public static int Write(string folder)
    {
        foreach (string path in Resources.PathsUnder("").ToList())
        {
            Resources.Load(path);
        }
        lock (s_recorded)
        {
            foreach (string clash in s_clashes)
            {
                Log.Error("Two different pictures or clips share the pack entry '" + clash + "': give one another name");
            }
            if (s_clashes.Count > 0)
            {
                return -1;
            }
            Directory.CreateDirectory(folder);
            ContentPack.Write(Path.Combine(folder, FileName), Key, s_recorded);
            return s_recorded.Count;
        }
    }

    private static void Keep(string entry, byte[] data)
    {
        lock (s_recorded)
        {
            if (s_recorded.TryGetValue(entry, out byte[]? kept))
            {
                if (!kept.AsSpan().SequenceEqual(data) && !s_clashes.Contains(entry))
                {
                    s_clashes.Add(entry);
                }
                return;
            }
            s_recorded[entry] = (byte[])data.Clone();
        }
    }
}
