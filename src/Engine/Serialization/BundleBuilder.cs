using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Serialization;

/// <summary>
/// The build step that writes bundle files from the registered builders: one bundle per scene, and one per template
/// under a folder of the built-in resources ("Prefabs/"), each named after it.
/// </summary>
public static class BundleBuilder
{
    /// <summary>Writes "name.bundle" for a registered scene into the folder (made when missing); false (logged) on failure.</summary>
    public static bool WriteScene(string folder, string sceneName)
    {
        var writer = new BundleWriter(sceneName);
        return writer.AddScene(sceneName) && Files.CreateDirectory(folder) && writer.WriteTo(Path.Combine(folder, sceneName + AssetBundle.FileSuffix));
    }

    /// <summary>Writes a bundle holding one template under its asset name; false (logged) when it is no template or the write fails.</summary>
    public static bool WriteTemplate(string folder, string bundleName, string assetName, string resourcePath)
    {
        if (Resources.Load(resourcePath) is not GameObject template)
        {
            Log.Error("No template is registered at " + resourcePath);
            return false;
        }
        var writer = new BundleWriter(bundleName);
        writer.AddTemplate(assetName, template);
        return Files.CreateDirectory(folder) && writer.WriteTo(Path.Combine(folder, bundleName + AssetBundle.FileSuffix));
    }

    /// <summary>
    /// Writes a bundle for every registered scene and for every template under <paramref name="templateFolder"/>; the
    /// template's name is the path after the folder and <paramref name="bundleNameOf"/> gives its bundle's name. The count written.
    /// </summary>
    public static int WriteAll(string folder, string templateFolder, Func<string, string> bundleNameOf)
    {
        int written = 0;
        for (int i = 0; i < SceneManager.SceneCount; i++)
        {
            if (SceneManager.NameOfIndex(i) is { } scene && WriteScene(folder, scene))
            {
                written++;
            }
        }
        foreach (string path in Resources.PathsUnder(templateFolder).ToList())
        {
            string name = path[templateFolder.Length..];
            if (Resources.Load(path) is GameObject && WriteTemplate(folder, bundleNameOf(name), name, path))
            {
                written++;
            }
        }
        return written;
    }
}
