/*
 * Compares content read from bundle files with the same content made by its registered builder.
 * The constructor registers a scene, a template and a clip; UseBundles then writes them to the
 * streaming folder and switches App over, so anything registered later has no file. The tests load
 * through the level, prefab and audio managers, step the host until the result arrives, and
 * compare trees or samples. Several also check that the bundle is unloaded afterwards.
 */
using System.Numerics;
using RoboIslands.Engine.Audio;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

/// <summary>The same content from its bundle file and from its builder, with names that escaping changes.</summary>
public class BundleRoundTripTests : SceneChangeTestBase
{
    private const string SceneName = "forêt 2";
    private const string TemplateName = "Robots/Robot Zoé";
    private const string ClipName = "clé bell";

    /// <summary>
    /// The base constructor has already registered the real content, so these entries join it and
    /// UseBundles writes them all together.
    /// </summary>
    public BundleRoundTripTests()
    {
        SerializableTypes.RegisterComponents(typeof(BundleMarker).Assembly);
        SceneManager.Register(SceneName, _ =>
        {
            BundleMarker.BuildTree("Robot");
            new GameObject("Sign").Transform.Position = new Vector3(-3f, 1f, 0f);
        });
        Resources.Register("Prefabs/" + TemplateName, () =>
        {
            GameObject template = GameObject.CreateTemplate("Robot Zoé");
            BundleMarker.BuildTree("Body", template.Transform);
            return template;
        });
        // The samples include both extremes, 1 and -1, and small fractions, so clipping or a lost
        // sign would show in the comparison.
        Resources.Register("BundleAudios/" + ClipName, () => new AudioClip(ClipName, new[] { 0f, 0.5f, -0.25f, 1f, -1f, 0.125f }, 1, 22050));
    }

    [Fact]
    public void Each_kind_is_written_under_the_name_its_loader_asks_for()
    {
        UseBundles();

        // The three kinds escape differently. A scene keeps its name as it is; a template turns
        // "/" into 2F, a space into 20 and "é" into C3A9; a clip does the same to "é" but turns a
        // space into "+".
        Assert.True(File.Exists(BundlePath("forêt 2.bundle")));
        Assert.True(File.Exists(BundlePath("Robots2FRobot20ZoC3A9.bundle")));
        Assert.True(File.Exists(BundlePath("clC3A9+bell.bundle")));
        // The loading scene is left out of the bundles, even though the other scenes are written.
        Assert.False(File.Exists(BundlePath(MgrLevel.SceneBundleFileName(MgrLevel.LoadingSceneName))));
    }

    [Fact]
    public void A_scene_from_its_bundle_has_the_same_objects_as_from_its_builder()
    {
        // The reference tree is taken before UseBundles switches the source, so it comes from the
        // builder.
        StartIn("start");
        Assert.True(Level.LoadLevel(SceneName));
        m_host.StepSeconds(0.5f);
        string fromBuilder = ObjectTrees.Write(SceneManager.ActiveScene.RootObjects);

        UseBundles();
        // Going back to "start" first makes the next load replace a different scene. The half
        // second after it lets this change end, because LoadLevel returns false while one is in
        // progress.
        Assert.True(Level.LoadLevel("start"));
        m_host.StepSeconds(0.5f);
        Assert.True(Level.LoadLevel(SceneName, 0f, LevelLoadType.StreamAsync));
        for (int i = 0; i < 30; i++)
        {
            // Step advances only game time, while the bundle is read in real time, so each frame
            // also waits a little.
            Thread.Sleep(2);
            m_host.Step(Frame);
        }

        Assert.Contains(m_host.Log.Entries, e => e.Text == SceneName + " load over !");
        Assert.Equal(SceneName, ActiveScene);
        Assert.Equal(fromBuilder, ObjectTrees.Write(SceneManager.ActiveScene.RootObjects));
        // Equal text would not prove this: the reference must point at the child in the newly
        // loaded tree, not at a copy or at the earlier scene's object.
        Assert.Same(GameObject.Find("Wheel é"), GameObject.Find("Robot")!.Get<BundleMarker>()!.friend);
        Assert.Empty(AssetBundle.AllLoaded);
    }

    [Fact]
    public void A_template_from_its_bundle_arrives_a_frame_later_as_the_built_in_copy_would_be()
    {
        UseBundles();
        StartIn("start");
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        GameObject? made = null;

        App.Prefab.CreatePrefabAt(parent, TemplateName, new Vector3(1f, 2f, 0f), go => made = go);
        // Even the request itself must not call back; the result comes only from a later step.
        Assert.Null(made);
        Assert.True(StepUntil(() => made != null));

        // Repeats by hand what CreatePrefabAt is expected to do. With keepWorld false the local
        // position counts from the parent, so x is 10 + 1 = 11 in the world.
        GameObject builtIn = EngineObject.Instantiate(App.Resource.Load<GameObject>(TemplateName, ResourceRoot.PrefabRoot)!);
        builtIn.Transform.SetParent(parent.Transform, keepWorld: false);
        builtIn.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        Assert.Equal(ObjectTrees.Write(builtIn), ObjectTrees.Write(made!));
        Assert.Equal(new Vector3(11f, 2f, 0f), made!.Transform.Position);
        Assert.False(App.Bundle.IsLoaded(MgrPrefab.TemplateBundleName(TemplateName)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_bundle_sound_plays_its_clip_from_its_bundle()
    {
        UseBundles();
        StartIn("start");

        App.Audio.PlayBundleAudio(ClipName);
        // The audio object is looked up by name, and its appearance is the sign that the clip has
        // arrived.
        Assert.True(StepUntil(() => GameObject.Find("Audio:" + ClipName) != null));

        AudioClip clip = GameObject.Find("Audio:" + ClipName)!.Get<AudioSource>()!.Clip!;
        float[] original = App.Resource.Load<AudioClip>("BundleAudios/" + ClipName, ResourceRoot.Root)!.Samples.ToArray();
        Assert.Equal(ClipName, clip.Name);
        Assert.Equal(22050, clip.Frequency);
        Assert.Equal(original.Length, clip.Samples.Length);
        for (int i = 0; i < original.Length; i++)
        {
            // The tolerance means the bundle need not keep the samples bit for bit.
            Assert.Equal(original[i], clip.Samples[i], 1e-4f);
        }
        Assert.False(App.Bundle.IsLoaded(MgrAudio.BundleNameOf(ClipName)));
    }

    [Fact]
    public void A_missing_template_bundle_is_logged_and_the_built_in_template_arrives_a_frame_later()
    {
        UseBundles();
        // Must follow UseBundles, which writes this file. App stays switched to bundles, so the
        // load really tries the missing one.
        File.Delete(BundlePath(MgrPrefab.TemplateBundleName(TemplateName) + MgrBundle.bundleSuffix));
        StartIn("start");
        GameObject? made = null;

        App.Prefab.CreatePrefabAtWorld(TemplateName, new Vector3(0f, 3f, 0f), go => made = go);
        Assert.Null(made);
        Assert.True(StepUntil(() => made != null));

        Assert.Equal("Body", made!.Transform.GetChild(0).GameObject.Name);
        Assert.Equal(new Vector3(0f, 3f, 0f), made.Transform.Position);
        // Two messages are expected: one from the failed fetch, starting with the bundle name, and
        // one announcing the fallback.
        Assert.Contains(Errors, e => e.StartsWith(MgrPrefab.TemplateBundleName(TemplateName) + " : "));
        Assert.Contains(Errors, e => e.Contains("the built-in one is used"));
        Assert.False(App.Bundle.IsLoaded(MgrPrefab.TemplateBundleName(TemplateName)));
        // The build's own template is not used up by the copy.
        Assert.True(App.Resource.Load<GameObject>(TemplateName, ResourceRoot.PrefabRoot)!.IsAlive);
    }

    [Fact]
    public void A_sprite_and_a_template_come_from_their_bundle_at_a_later_frame()
    {
        // Registered before UseBundles so that it gets a bundle. The sprite sits on a child, so
        // LoadSprite has to look below the template's root.
        Resources.Register("Prefabs/Dot Zoé", () =>
        {
            GameObject template = GameObject.CreateTemplate("Dot Zoé");
            new GameObject("Picture", template.Transform).Add<SpriteRenderer>().Sprite = LoadingArt.Load(LoadingArt.Dot);
            return template;
        });
        UseBundles();
        StartIn("start");
        Sprite? sprite = null;
        GameObject? template = null;

        App.Prefab.LoadSprite("Dot Zoé", s => sprite = s);
        App.Prefab.LoadAsset(TemplateName, t => template = t);
        Assert.Null(sprite);
        Assert.Null(template);
        Assert.True(StepUntil(() => sprite != null && template != null));

        // The sprite must be the shared instance that LoadingArt hands out, while the template
        // must be a new object, distinct from the built-in one.
        Assert.Same(LoadingArt.Load(LoadingArt.Dot), sprite);
        Assert.Equal("Robot Zoé", template!.Name);
        Assert.NotSame(App.Resource.Load<GameObject>(TemplateName, ResourceRoot.PrefabRoot), template);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Steps up to 120 frames, two seconds of game time, and tests the condition before each, so
    /// one that already holds costs no frame. It returns the final answer instead of failing, which
    /// leaves the assertion to the caller.
    /// </summary>
    private bool StepUntil(Func<bool> condition)
    {
        for (int i = 0; i < 120 && !condition(); i++)
        {
            Thread.Sleep(2);
            m_host.Step(Frame);
        }
        return condition();
    }
}
