/*
 * Registers with Resources one factory per hint path; each factory assembles a template root from
 * child objects, sprites and components when it is called, and returns it. Both tap guides and the
 * shoot button holder go through FillTapGuide and so share one look, while the slide guide and the
 * sign are put together on their own. Picture makes the sprite children and SceneTween adds the
 * tap guides' tweens. The builders hand the finished parts to the guide components through public
 * fields, so a part that is renamed or moved must still be assigned there.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Content;

/// <summary>
/// The hint templates: the tap fingers "Prefabs/FingerGuideClick" and "Prefabs/FingerGuide_My", the slide
/// finger "Prefabs/FingerGuideSlide", the jump sign "Prefabs/GuideButton" and "Prefabs/ShootButtonGuide", the
/// shoot button's hint holder with its finger waiting inside.
/// </summary>
public static class FingerGuideTemplates
{
    public const string ClickPath = "Prefabs/FingerGuideClick";
    public const string MyPath = "Prefabs/FingerGuide_My";
    public const string SlidePath = "Prefabs/FingerGuideSlide";
    public const string SignPath = "Prefabs/GuideButton";
    public const string ShootButtonPath = "Prefabs/ShootButtonGuide";

    // Over the level and over the combo counter.
    private const int SortingBase = 600;

    public static void Register()
    {
        // Art is created inside the factory, not here, so registering draws nothing and each call
        // of the factory draws its own set.
        Resources.Register(ClickPath, () => TapGuide<FingerGuideClick>("FingerGuideClick", new Art()));
        Resources.Register(MyPath, () => TapGuide<FingerGuide_My>("FingerGuide_My", new Art()));
        Resources.Register(SlidePath, () => SlideGuide(new Art()));
        Resources.Register(SignPath, Sign);
        Resources.Register(ShootButtonPath, ShootButtonHolder);
    }

    /// <summary>The pictures, drawn once per template.</summary>
    private sealed class Art
    {
        public readonly Sprite Hand = FingerGuideArt.Hand();
        public readonly Sprite TouchPoint = FingerGuideArt.TouchPoint();
        public readonly Sprite Ripple = FingerGuideArt.Ripple();
    }

    /// <summary>
    /// The constraint to TapFingerGuide lets FillTapGuide fill the fields both tap guides share,
    /// whichever concrete type sits on the root.
    /// </summary>
    private static GameObject TapGuide<T>(string name, Art art) where T : TapFingerGuide, new()
    {
        GameObject root = GameObject.CreateTemplate(name);
        FillTapGuide(root.Add<T>(), art);
        return root;
    }

    /// <summary>Two ripples spread from the touch point, one half a beat after the other, while the finger taps.</summary>
    private static void FillTapGuide(TapFingerGuide guide, Art art)
    {
        GameObject root = guide.GameObject;
        guide.circular1 = Ripple(root, "circular1", art, delay: 0f);
        guide.circular2 = Ripple(root, "circular2", art, delay: 0.5f);

        GameObject point = Picture(root, "fingerPoint", art.TouchPoint, SortingBase + 2);
        // Size and opacity use the same duration and style, so they move in step: 0.7 goes with
        // 0.6 opacity, 1.1 with full opacity.
        SceneTween<TweenScale>(point, 0.5f, TweenStyle.PingPong, s => { s.From = new Vector3(0.7f); s.To = new Vector3(1.1f); });
        SceneTween<TweenAlpha>(point, 0.5f, TweenStyle.PingPong, a => { a.From = 0.6f; a.To = 1f; });
        guide.fingerPoint = point;

        GameObject finger = Picture(root, "finger", art.Hand, SortingBase + 3);
        finger.Transform.LocalEulerAngles = new Vector3(0f, 0f, 18f);
        // Runs against the touch point's tween with the same timing: the hand is smallest, at
        // 0.86, when the point is largest, which reads as a press.
        SceneTween<TweenScale>(finger, 0.5f, TweenStyle.PingPong, s => { s.From = Vector3.One; s.To = new Vector3(0.86f); });
        guide.finger = finger;
    }

    /// <summary>
    /// A ring sorts at 601, under the touch point at 602 and the hand at 603. Its two tweens must
    /// keep equal duration and delay, so that it has faded out just as it reaches full size.
    /// </summary>
    private static GameObject Ripple(GameObject parent, string name, Art art, float delay)
    {
        GameObject ring = Picture(parent, name, art.Ripple, SortingBase + 1);
        ring.Transform.LocalScale = new Vector3(0.3f);
        // Starts clear although the fade runs from 1, so no ring shows before its alpha tween
        // first sets the color.
        ring.Get<SpriteRenderer>()!.Color = Color.White with { A = 0f };
        SceneTween<TweenScale>(ring, 1f, TweenStyle.Loop, s => { s.From = new Vector3(0.3f); s.To = new Vector3(1.4f); s.Delay = delay; });
        SceneTween<TweenAlpha>(ring, 1f, TweenStyle.Loop, a => { a.From = 1f; a.To = 0f; a.Delay = delay; });
        return ring;
    }

    /// <summary>One hand that slides 4 units to the right with a hop; its finger stays upright.</summary>
    private static GameObject SlideGuide(Art art)
    {
        GameObject root = GameObject.CreateTemplate("FingerGuideSlide");
        FingerGuideSlide slide = root.Add<FingerGuideSlide>();
        slide.length = 4f;
        slide.depth = 1f;
        slide.duration = 1f;

        var hand = new GameObject("hand", root.Transform);
        // The hop tween moves this child, not the hand itself, so the hop adds to the hand's
        // position instead of overwriting it.
        var depth = new GameObject("depth", hand.Transform);
        TweenPosition depthTween = depth.Add<TweenPosition>();
        depthTween.Enabled = false;
        depthTween.Method = TweenMethod.EaseInOut;
        // Up and back down again: the hand hops along its slide.
        depthTween.Curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));
        var holder = new GameObject("fingerHolder", depth.Transform);
        GameObject point = Picture(holder, "fingerPoint", art.TouchPoint, SortingBase + 2);
        // At zero scale the touch point can't be seen until something scales it up.
        point.Transform.LocalScale = Vector3.Zero;
        GameObject finger = Picture(holder, "finger", art.Hand, SortingBase + 3);
        finger.Transform.LocalEulerAngles = new Vector3(0f, 0f, 18f);
        // One entry stands for one hand, and its four references must belong to the same
        // hierarchy.
        slide.myFinger = new[] { new MyFinger { hand = hand, depthTween = depthTween, finger = finger, fingerPoint = point } };
        return root;
    }

    private static GameObject Sign()
    {
        GameObject root = GameObject.CreateTemplate("GuideButton");
        SpriteRenderer renderer = root.Add<SpriteRenderer>();
        renderer.Sprite = FingerGuideArt.JumpSign();
        renderer.Color = Color.White with { A = 0f };
        renderer.SortingOrder = SortingBase;
        CircleCollider2D touch = root.Add<CircleCollider2D>();
        touch.Radius = 0.95f;
        touch.IsTrigger = true;
        // With its picture clear and its collider off, the sign starts unseen and takes no
        // touches; showing it means turning both on.
        touch.Enabled = false;
        root.Add<GuideButton>();
        return root;
    }

    private static GameObject ShootButtonHolder()
    {
        GameObject root = GameObject.CreateTemplate("ShootButtonGuide");
        ShootButton holder = root.Add<ShootButton>();
        var finger = new GameObject("FingerGuide", root.Transform);
        FingerGuide_My guide = finger.Add<FingerGuide_My>();
        FillTapGuide(guide, new Art());
        // Only the finger is switched off. The root stays active, and the holder keeps a reference
        // through which the finger can be reached.
        finger.SetActive(false);
        holder.m_fingerGuide = guide;
        return root;
    }

    /// <summary>
    /// The child stays at its parent's origin, and the order is absolute, so callers add
    /// SortingBase themselves.
    /// </summary>
    private static GameObject Picture(GameObject parent, string name, Sprite sprite, int order)
    {
        var go = new GameObject(name, parent.Transform);
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return go;
    }

    // Scene-set tweens wait, disabled, until the guide plays them forward.
    private static void SceneTween<T>(GameObject go, float duration, TweenStyle style, Action<T> setUp) where T : WidgetTween, new()
    {
        T tween = go.Add<T>();
        tween.Enabled = false;
        tween.Duration = duration;
        tween.Style = style;
        // Runs last, so it can set the end points and delay of the concrete tween type and also
        // override the shared settings above.
        setUp(tween);
    }
}
