using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>The first scene: the studio's five jingles, the studio logo sliding away, then "logo" (or "title" while a store activity runs).</summary>
public class SplashScreen : Behaviour
{
    /// <summary>How far the logo slides down, in world units.</summary>
    public const float SlideDistance = 15f;

    public GameObject? _Logo;

    protected override void Start() => StartRoutine(SplashRoutine());

    public IEnumerator SplashRoutine()
    {
        Jingle("quillmor_idea");
        yield return Wait.Seconds(0.7f);
        Jingle("quillmor_aha");
        yield return Wait.Seconds(0.6f);
        Jingle("quillmor_water");
        yield return Wait.Seconds(0.5f);
        Jingle("quillmor_new_brand");
        yield return Wait.Seconds(1.5f);
        Jingle("quillmor_end");
        yield return Wait.Seconds(0.3f);
        if (_Logo != null)
        {
            TweenPosition.Begin(_Logo, 0.5f, SlideTarget(_Logo.Transform));
        }
        yield return Wait.Seconds(0.5f);
        MgrActivities activities = App.Activities;
        string next;
        if (activities._RunningList.Count == 0)
        {
            activities._isCheckActivitiesFinish = true;
            next = "logo";
        }
        else
        {
            App.Log(string.Format("ios活动{0}正在进行中...", TextTags.Escape(activities._RunningList[0].actionName)));
            next = "title";
        }
        App.Level.LoadLevel(next, 0.1f, LevelLoadType.StreamFadeAsync, 0f, true, true);
    }

    /// <summary>The point <see cref="SlideDistance"/> world units below the logo, in its parent's space (what the position tween moves).</summary>
    public static Vector3 SlideTarget(Transform logo)
    {
        Vector3 world = logo.Position - new Vector3(0f, SlideDistance, 0f);
        return logo.Parent == null ? world : logo.Parent.InverseTransformPoint(world);
    }

    private static void Jingle(string clip) => App.Audio.PlayAudio(clip, false, 1f, 1f, null, false);
}
