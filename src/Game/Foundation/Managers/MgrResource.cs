using RoboIslands.Engine.Core;
using EngineResources = RoboIslands.Engine.Core.Resources;

namespace RoboIslands.Game.Foundation;

/// <summary>Built-in resources by name and folder.</summary>
public class MgrResource : Behaviour
{
    /// <summary>The folder prefix of a root; null for a value outside the known roots.</summary>
    public static string? Prefix(ResourceRoot root) => root switch
    {
        ResourceRoot.Root => string.Empty,
        ResourceRoot.JsonRoot => "Jsons/",
        ResourceRoot.PrefabRoot => "Prefabs/",
        ResourceRoot.AnimationRoot => "Animations/",
        ResourceRoot.TextureRoot => "Textures/",
        ResourceRoot.AudioRoot => "Audios/",
        _ => null,
    };

    public object? Load(string name, ResourceRoot root)
    {
        string? prefix = Prefix(root);
        return prefix == null ? null : EngineResources.Load(prefix + name);
    }

    public T? Load<T>(string name, ResourceRoot root) where T : class => Load(name, root) as T;

    /// <summary>The text of "Jsons/" + name; a missing or empty text warns and gives null.</summary>
    public string? LoadJsonText(string name)
    {
        string? text = Load<string>(name, ResourceRoot.JsonRoot);
        if (string.IsNullOrEmpty(text))
        {
            App.LogWarning("this is jsons is null !");
            return null;
        }
        return text;
    }
}
