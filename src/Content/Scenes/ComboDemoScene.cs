using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "combo_demo": the combo counter under a camera, a tap finger, a slide finger, the jump sign and the shoot
/// button's hint, for looking at them in the window (in a test build the keys U and J feed and reset the counter).
/// </summary>
public static class ComboDemoScene
{
    public const string Name = "combo_demo";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -13f);
        Camera camera = cameraObject.Add<Camera>();
        camera.BackgroundColor = new Color(0.55f, 0.82f, 1f);
        EncourageSystemTemplate.CreateUnder(cameraObject.Transform);

        Place(FingerGuideTemplates.ClickPath, new Vector3(-4f, -1.5f, 0f));
        Place(FingerGuideTemplates.SlidePath, new Vector3(1f, 1.5f, 0f));
        Place(FingerGuideTemplates.ShootButtonPath, new Vector3(-8f, -4f, 0f));

        // The sign places itself at the lower right; its trigger stands far ahead, where no robot comes here.
        var trigger = new GameObject("SignTrigger");
        trigger.Transform.Position = new Vector3(40f, 0f, 0f);
        trigger.Add<BoxCollider2D>().IsTrigger = true;
        GameObject sign = Place(FingerGuideTemplates.SignPath, Vector3.Zero);
        sign.Get<GuideButton>()!.disappearTrigger = trigger;
    }

    private static GameObject Place(string path, Vector3 position)
    {
        GameObject template = Resources.Load<GameObject>(path)!;
        GameObject go = EngineObject.Instantiate(template, position, Quaternion.Identity);
        go.Name = template.Name;
        return go;
    }
}
