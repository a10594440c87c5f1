/*
 * Checks that scene writing refers to a loaded sprite by its resource path. The sprite factory and
 * scene builder are registered on a new host, then WriteScene runs the builder and returns the
 * JSON.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Serialization;

namespace RoboIslands.Engine.Tests.Serialization;

public class SceneResourceTests
{
    [Fact]
    public void A_resource_first_loaded_by_the_scene_builder_is_written_by_its_path()
    {
        _ = new Host();
        // Nothing loads this path before WriteScene, so the builder's own Load is the first use.
        Resources.Register("Textures/dot", () => new Sprite(new Texture2D(1, 1), name: "dot"));
        SceneManager.Register("field", _ => new GameObject("flower").Add<SpriteRenderer>().Sprite = Resources.Load<Sprite>("Textures/dot"));

        string json = ObjectTrees.WriteScene("field")!;

        Assert.Contains("\"$res\":\"Textures/dot\"", json);
    }
}
