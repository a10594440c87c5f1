using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// "mecha_demo": the story's mecha in both forms (the car standing and driving, the robot standing, running and
/// waving in its bubble, one with its hook rope out), the laser machine opening as it comes into view, a running
/// chain and the electric wave, under a camera at the story's usual distance, for looking at them in the window.
/// </summary>
public static class MechaDemoScene
{
    public const string Name = "mecha_demo";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        StoryTemplates.LookAtCamera(new Color(0.74f, 0.9f, 1f));

        // The scene's objects wake after the build, so each mecha starts in its pose through its first animation.
        Mecha(new Vector3(-6.3f, -4.8f, 0f), MechaView.CarIdle);
        Mecha(new Vector3(-2.1f, -4.8f, 0f), MechaView.Drive);
        Mecha(new Vector3(2.1f, -4.8f, 0f), MechaView.HumanIdle);
        Mecha(new Vector3(6.3f, -4.8f, 0f), MechaView.Run);

        MechaModel waving = Mecha(new Vector3(-6.3f, -0.7f, 0f), MechaView.Interactive);
        waving.mechaView!.bubbleAnim!.GameObject.SetActive(true);

        // A rope already out: its hook has flown up and right, open.
        MechaModel hooking = Mecha(new Vector3(-1.2f, -0.2f, 0f), MechaView.CarIdle);
        HookRope rope = hooking.hookRope!;
        rope.GameObject.SetActive(true);
        rope.rightControl!.LocalPosition = new Vector3(4.2f, 0f, 0f);
        rope.skeletonAnimation!.InitialAnimation = HookRope.Open;
        rope.skeletonAnimation.InitialLoop = false;

        GameObject machine = Place(SnowFieldPropTemplates.LazerMachinePath, new Vector3(5.6f, 4.3f, 0f));
        machine.Get<SnowFieldLazerMachine>()!.canShow = true;

        // The chain only runs here: nothing is parked for a pull-back.
        GameObject chainObject = Place(SnowFieldPropTemplates.ChainPath, new Vector3(-8.4f, 4.65f, 0f));
        SnowFieldNight1Chain chain = chainObject.Get<SnowFieldNight1Chain>()!;
        chain.chains = Array.Empty<Transform>();
        foreach (TweenPosition tween in chain.tweenPositions)
        {
            tween.Enabled = true;
        }

        GameObject wave = Place(SnowFieldPropTemplates.ElecWavePath, new Vector3(0.6f, 3.6f, 0f));
        CreateElecWave emitter = wave.Get<CreateElecWave>()!;
        emitter.waveNums = 1000;
        emitter.waveSpeed = 3f;
    }

    private static MechaModel Mecha(Vector3 at, string animation)
    {
        MechaModel mecha = StoryMechaTemplate.Create(at);
        SkeletonAnimation body = mecha.mechaView!.skeletonAnimation!;
        body.InitialAnimation = animation;
        body.InitialLoop = true;
        return mecha;
    }

    private static GameObject Place(string path, Vector3 at) => StoryTemplates.Create(path, at);
}
