/*
 * Builds the cameras and sprites that the drawing tests share, and reads back the names of the
 * world items. Objects made here reach the render list at the next host step, so WorldNames is
 * called after one.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Rendering;

/// <summary>Small scenes for drawing tests: cameras and sprites with a 100x100 texture (one world unit square).</summary>
internal static class RenderFixture
{
    public static Camera MakeCamera(float z = -13f, string name = "Main Camera", bool orthographic = false, float size = 5f)
    {
        // The main camera tag is given whatever the name, so a second camera made here carries it
        // too.
        var go = new GameObject(name) { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, z);
        Camera camera = go.Add<Camera>();
        camera.Orthographic = orthographic;
        camera.OrthographicSize = size;
        return camera;
    }

    public static Sprite UnitSprite(string name = "unit") => new(new Texture2D(100, 100, name));

    public static SpriteRenderer MakeSprite(string name, Vector3 position, string layer = SortingLayers.Default, int order = 0, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        // Set after parenting and as a world position, so the parent does not shift the sprite.
        go.Transform.Position = position;
        SpriteRenderer sr = go.Add<SpriteRenderer>();
        sr.Sprite = UnitSprite(name);
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>
    /// Keeps the list's own order, so a comparison checks the draw order as well as which items are
    /// present.
    /// </summary>
    public static List<string> WorldNames() => Graphics.RenderList.InPass(RenderPass.World).Select(i => i.Name).ToList();
}
