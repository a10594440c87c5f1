using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>
/// The game's bundle files, written from the same builders the build uses: one per scene that ships in bundles, one
/// per template under "Prefabs/" and one per bundle sound under "BundleAudios/", each named by its loader's own rule.
/// </summary>
public static class ContentBundles
{
    public const string TemplateFolder = "Prefabs/";

    public const string BundleAudioFolder = "BundleAudios/";

    /// <summary>Lets bundles name the game's components and carry its clips and curves; every host that writes or reads bundles needs it.</summary>
    public static void RegisterFormats()
    {
        SerializableTypes.RegisterComponents(typeof(App).Assembly);
        SerializableTypes.RegisterComponents(typeof(ContentBundles).Assembly);
        AudioClipCodec.Register();
        AnimationCurveCodec.Register();
    }

    /// <summary>Every registered scene but "Loading", which always comes from the build.</summary>
    public static IEnumerable<string> SceneNames()
    {
        for (int i = 0; i < SceneManager.SceneCount; i++)
        {
            if (SceneManager.NameOfIndex(i) is { } name && name != MgrLevel.LoadingSceneName)
            {
                yield return name;
            }
        }
    }

    /// <summary>
    /// Replaces the bundle files in the folder (other files there stay) with the content registered in the current
    /// host; the count written, or -1 when any bundle failed (logged).
    /// </summary>
    public static int WriteAll(string folder)
    {
        RegisterFormats();
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
        }
        foreach (string old in Directory.GetFiles(folder, "*" + MgrBundle.bundleSuffix))
        {
            File.Delete(old);
        }
        var written = new HashSet<string>(StringComparer.Ordinal);
        bool failed = false;
        foreach (string scene in SceneNames().ToList())
        {
            var writer = new BundleWriter(scene);
            failed |= !(writer.AddScene(scene) && Write(folder, MgrLevel.SceneBundleFileName(scene), writer, written));
        }
        foreach (string path in Resources.PathsUnder(TemplateFolder).ToList())
        {
            if (Resources.Load(path) is not GameObject template)
            {
                continue;
            }
            string name = path[TemplateFolder.Length..];
            var writer = new BundleWriter(MgrPrefab.TemplateBundleName(name));
            writer.AddTemplate(name, template);
            failed |= !Write(folder, writer.Name + MgrBundle.bundleSuffix, writer, written);
        }
        foreach (string path in Resources.PathsUnder(BundleAudioFolder).ToList())
        {
            if (Resources.Load(path) is not AudioClip clip)
            {
                continue;
            }
            string name = path[BundleAudioFolder.Length..];
            var writer = new BundleWriter(MgrAudio.BundleNameOf(name));
            failed |= !(writer.AddAsset(name, clip) && Write(folder, writer.Name + MgrBundle.bundleSuffix, writer, written));
        }
        return failed ? -1 : written.Count;
    }

    private static bool Write(string folder, string fileName, BundleWriter writer, HashSet<string> written)
    {
        // A scene and a template whose names meet in one file would overwrite each other.
        if (!written.Add(fileName))
        {
            Log.Error("Two bundles are named " + fileName + "; the second (" + writer.Name + ") was not written");
            return false;
        }
        return writer.WriteTo(Path.Combine(folder, fileName));
    }
}
