/*
 * Writes the registered scenes and templates to bundle files in a temporary folder and compares
 * what loads from them with the content built in code. Boot has to run first, as it registers the
 * component types and then the content. Trees are compared as the text ObjectTrees makes of them,
 * taken once before the bundles exist and again from each bundle.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Game.Tests.Content;

/// <summary>Every built-in scene and template, written to a bundle by the build step and read back, gives the same tree.</summary>
public sealed class ContentBundleRoundTripTests : IDisposable
{
    private const string TemplateFolder = "Prefabs/";
    /// <summary>
    /// The test framework makes a new instance for each test, so each one gets a folder of its own
    /// and Dispose can delete it whole.
    /// </summary>
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "ri-content-bundles-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(m_folder))
        {
            Directory.Delete(m_folder, recursive: true);
        }
    }

    /// <summary>
    /// Turns a template name into a plain file name: "a/b" is escaped to "a%2Fb" and becomes
    /// "a2Fb", with no folder separator left. Writing and reading must both use this function, or
    /// the files won't be found.
    /// </summary>
    private static string BundleNameOf(string templateName) => Uri.EscapeDataString(templateName).Replace("%", "");

    private static Host Boot()
    {
        var host = new Host();
        // The game's own components, wherever content uses them.
        System.Reflection.Assembly content = typeof(GameContent).Assembly;
        // The references of an assembly don't include the assembly itself, so it is appended to
        // have its own components registered too.
        foreach (System.Reflection.Assembly assembly in content.GetReferencedAssemblies()
            .Where(a => a.Name!.StartsWith("RoboIslands.", StringComparison.Ordinal))
            .Select(System.Reflection.Assembly.Load)
            .Append(content))
        {
            SerializableTypes.RegisterComponents(assembly);
        }
        GameContent.RegisterAll();
        return host;
    }

    [Fact]
    public void Every_scene_and_template_comes_back_from_its_bundle_as_the_same_tree()
    {
        Boot();
        var scenes = Enumerable.Range(0, SceneManager.SceneCount).Select(i => SceneManager.NameOfIndex(i)!).ToList();
        var templates = Resources.PathsUnder(TemplateFolder).ToList().Where(p => Resources.Load(p) is GameObject).ToList();
        // These texts must be taken before a bundle is loaded, so that they describe the built-in
        // content.
        Dictionary<string, string> sceneText = scenes.ToDictionary(s => s, s => ObjectTrees.WriteScene(s)!);
        Dictionary<string, string> templateText = templates.ToDictionary(p => p, p => ObjectTrees.Write(Resources.Load<GameObject>(p)!));

        int written = BundleBuilder.WriteAll(m_folder, TemplateFolder, BundleNameOf);

        Assert.Equal(scenes.Count + templates.Count, written);
        Assert.Contains(GameContent.FirstScene, scenes);
        foreach (string scene in scenes)
        {
            AssetBundle bundle = AssetBundle.LoadFromFile(Path.Combine(m_folder, scene + AssetBundle.FileSuffix))!;
            // WriteScene gets only the scene's name, so the bundle has to stay loaded during this
            // call. If loading had returned null, the Unload below would throw and fail the test.
            Assert.Equal(sceneText[scene], ObjectTrees.WriteScene(scene));
            bundle.Unload(false);
        }
        foreach (string path in templates)
        {
            string name = path[TemplateFolder.Length..];
            AssetBundle bundle = AssetBundle.LoadFromFile(Path.Combine(m_folder, BundleNameOf(name) + AssetBundle.FileSuffix))!;
            // The file goes by the escaped name, but the asset inside goes by the template's path
            // below the folder, unescaped.
            Assert.Equal(templateText[path], ObjectTrees.Write(bundle.LoadAsset<GameObject>(name)!));
            bundle.Unload(true);
        }
    }

    [Fact]
    public void The_first_scene_from_its_bundle_runs_its_first_frames_without_errors()
    {
        Host host = Boot();
        Assert.True(BundleBuilder.WriteScene(m_folder, GameContent.FirstScene));

        // Booting again gives a new host after the writing is done, so the frames and the log
        // checked below belong to the run from the bundle.
        host = Boot();
        Assert.NotNull(AssetBundle.LoadFromFile(Path.Combine(m_folder, GameContent.FirstScene + AssetBundle.FileSuffix)));
        SceneManager.LoadScene(GameContent.FirstScene);
        host.StepFrames(5);

        Assert.Equal(GameContent.FirstScene, SceneManager.ActiveScene.Name);
        Assert.Empty(host.Log.OfKind(LogKind.Exception));
        Assert.Empty(host.Log.OfKind(LogKind.Error));
    }
}
