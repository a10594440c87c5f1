/*
 * Builds a small flag rig by hand, renders one frame through an orthographic camera and checks the
 * items in the world pass: their order, sorting order, and the cloth's place and width on screen.
 * Expected pixels come from the camera's own projection, so they do not rest on a fixed screen
 * size.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Tests.Animation;

public class SkeletonRendererTests
{
    [Fact]
    public void The_posed_pictures_are_drawn_back_to_front_where_the_bones_put_them()
    {
        var host = new Host();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.Add<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 5f;

        var data = new SkeletonData("flag") { DefaultMix = 0f };
        data.AddBone("root");
        data.AddBone("pole", "root");
        data.AddBone("cloth", "pole", 0f, 2f);
        data.AddSlot("pole", "pole", "pole");
        data.AddSlot("cloth", "cloth", "cloth");
        // This slot has no attachment, so it must add no item to the two expected below.
        data.AddSlot("hidden", "root");
        data.DefaultSkin.SetAttachment("pole", "pole", new Attachment("pole") { Picture = new Sprite(new Texture2D(10, 40, "pole")), Width = 0.5f, Height = 4f });
        data.DefaultSkin.SetAttachment("cloth", "cloth", new Attachment("cloth") { Picture = new Texture2D(20, 10, "cloth"), Width = 2f, Height = 1f });
        // The key at time 0 puts the cloth bone at local (1, 2) in place of its setup position (0,
        // 2); added to it, the height would be 4. A single key keeps the bone there for the whole
        // animation.
        data.AddAnimation("wave", 1f).Bone("cloth").Move(0f, 1f, 2f);

        var go = new GameObject("flag");
        go.Transform.Position = new Vector3(1f, 0f, 0f);
        // The object stays inactive while data, initial animation and sorting are set, so all of
        // them are in place when it is activated.
        go.SetActive(false);
        SkeletonAnimation skeleton = go.Add<SkeletonAnimation>();
        skeleton.SkeletonData = data;
        skeleton.InitialAnimation = "wave";
        skeleton.SortingOrder = 7;
        go.Add<SkeletonRenderer>();
        go.SetActive(true);
        host.Step(1f / 60f);

        List<RenderItem> items = Graphics.RenderList.InPass(RenderPass.World).ToList();
        Assert.Equal(new[] { "pole", "cloth" }, items.Select(i => i.Texture!.Name));
        Assert.All(items, i => Assert.Equal(7, i.SortingOrder));
        // The cloth's bone sits 1 right and 2 up of the flag at x 1: its centre projects there.
        Vector3 expected = camera.WorldToScreen(new Vector3(2f, 2f, 0f));
        Rect cloth = items[1].ScreenRect;
        Assert.Equal(expected.X, cloth.Center.X, 2);
        Assert.Equal(expected.Y, cloth.Center.Y, 2);
        // The difference of two projected points turns 2 world units into pixels.
        Assert.Equal(camera.WorldToScreen(new Vector3(2f, 0f, 0f)).X - camera.WorldToScreen(Vector3.Zero).X, cloth.Width, 2);
    }
}
