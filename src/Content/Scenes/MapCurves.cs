using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Content;

/// <summary>The map's tuning curves, built in under "Curves/Map/" so that the scene's bundle refers to them by name.</summary>
public static class MapCurves
{
    public const string Folder = "Curves/Map/";
    public const string BossGrow = "bossgrow", Throw = "throw", Smooth = "smooth";

    public static void Register()
    {
        // The boss pops out a little bigger, then settles.
        Add(BossGrow, () => new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.65f, 1.18f), new Keyframe(1f, 1f)));
        // Throw distance factor over release speed: a flick goes a little further than its own step.
        Add(Throw, () => new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1.3f), new Keyframe(3f, 3f)));
        Add(Smooth, () => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f));
    }

    public static AnimationCurve Load(string name) =>
        Resources.Load<AnimationCurve>(Folder + name) ?? throw new InvalidOperationException("The map curve " + name + " is not registered");

    private static void Add(string name, Func<AnimationCurve> make) => Resources.Register(Folder + name, make);
}
