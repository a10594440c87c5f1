using System.Text.Json;
using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>Object trees (templates and scenes) to JSON text and back; the text carries what a copy carries.</summary>
public static class ObjectTrees
{
    /// <summary>The JSON of a template or live object tree.</summary>
    public static string Write(GameObject root) => Write(new[] { root });

    /// <summary>The JSON of several trees in one file (a scene's roots); references between them are kept.</summary>
    public static string Write(IReadOnlyList<GameObject> roots) => TreeWriter.ToText(new TreeWriter().Write(roots));

    /// <summary>The JSON of a registered scene, built by its builder without going live (no callback runs) and then discarded.</summary>
    public static string? WriteScene(string sceneName) => WriteScene(sceneName, new TreeWriter());

    /// <summary>A dormant template from the JSON of one tree; null (logged) when the text is not a tree file.</summary>
    public static GameObject? ReadTemplate(string json) => ReadTemplate(json, "text", embedded: null);

    /// <summary>
    /// Builds the trees as new objects of the scene being built (call it from a scene builder) or of the active scene;
    /// their creation steps follow as a builder's objects' do. Null (logged) when the text is not a tree file.
    /// </summary>
    public static List<GameObject>? ReadIntoScene(string json) => ReadIntoScene(json, "text", embedded: null);

    internal static string? WriteScene(string sceneName, TreeWriter writer)
    {
        List<GameObject>? roots = BuildDetached(sceneName);
        if (roots == null)
        {
            return null;
        }
        try
        {
            return TreeWriter.ToText(writer.Write(roots));
        }
        finally
        {
            foreach (GameObject root in roots)
            {
                EngineObject.DestroyImmediate(root);
            }
        }
    }

    internal static GameObject? ReadTemplate(string json, string source, Func<string, object?>? embedded)
    {
        List<GameObject>? roots = Read(json, source, asTemplates: true, embedded);
        if (roots == null || roots.Count == 0)
        {
            return null;
        }
        for (int i = 1; i < roots.Count; i++)
        {
            EngineObject.DestroyImmediate(roots[i]);
        }
        return roots[0];
    }

    internal static List<GameObject>? ReadIntoScene(string json, string source, Func<string, object?>? embedded) =>
        Read(json, source, asTemplates: false, embedded);

    private static List<GameObject>? Read(string json, string source, bool asTemplates, Func<string, object?>? embedded)
    {
        JsonObject? file = TreeReader.Parse(json, source);
        if (file == null)
        {
            return null;
        }
        try
        {
            return new TreeReader(embedded).Read(file, asTemplates);
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            Log.Error("The object tree " + source + " could not be read: " + ex.Message);
            return null;
        }
    }

    /// <summary>Runs a scene's builder into a scene that is never live, so its objects get no callbacks.</summary>
    private static List<GameObject>? BuildDetached(string sceneName)
    {
        SceneSystem scenes = EngineState.Current.Scenes;
        int index = scenes.IndexOf(sceneName);
        if (index < 0)
        {
            Log.Error("Scene '" + sceneName + "' can't be written because it is not registered");
            return null;
        }
        var scene = new Scene(sceneName, index);
        scenes.RunBuilder(scene, index);
        return scene.m_roots.ToList();
    }
}
