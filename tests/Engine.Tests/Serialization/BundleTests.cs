/*
 * Checks that templates, assets and scenes written to bundle files come back the same, and that
 * loading and unloading bundles follows its rules. A test usually calls NewHost to register types,
 * codecs and prefabs, writes a bundle into a temporary folder, then loads it directly or through
 * Fetch, which steps frames until the request is done. The scene tests build the same arena from
 * its builder and from its bundle and compare the events that FrameLogger records. Registrations
 * must come before writing, because the writer's template is itself made from a registered prefab.
 */
using System.Collections;
using System.Numerics;
using System.Text;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Engine.Serialization;
using RoboIslands.Engine.Tests.Platform;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Serialization;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// The space and the # are there on purpose: both have a special meaning in URLs, and Fetch
    /// puts the raw path behind the file prefix without escaping it.
    /// </summary>
    private readonly TempFolder m_folder = new("Streaming Assets #1");

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// Sets up a new host with what the bundles here rely on: the fixture types, a text codec for
    /// NoteAsset and the bullet prefab that the rich template refers to.
    /// </summary>
    private static Host NewHost()
    {
        var host = new Host();
        Fixtures.RegisterTypes();
        BundleAssetCodecs.Register<NoteAsset>("txt", n => Encoding.UTF8.GetBytes(n.Text), b => new NoteAsset { Text = Encoding.UTF8.GetString(b) });
        Resources.Register("Prefabs/bullet", () => GameObject.CreateTemplate("bullet"));
        return host;
    }

    /// <summary>
    /// Needs NewHost to have run, since it loads the bullet prefab. A note passed in becomes part
    /// of the template and so has to travel in the bundle. The file name is the bundle name plus
    /// the suffix.
    /// </summary>
    private string WriteTemplateBundle(string bundleName, NoteAsset? note = null)
    {
        GameObject template = Fixtures.RichTemplate(Resources.Load<GameObject>("Prefabs/bullet")!, new GameObject("App"), note);
        var writer = new BundleWriter(bundleName);
        writer.AddTemplate("Lock/NumLockView", template);
        string path = m_folder.File(bundleName + AssetBundle.FileSuffix);
        Assert.True(writer.WriteTo(path));
        return path;
    }

    /// <summary>
    /// Returns failed requests as well as good ones, so callers must check Result before using
    /// Bundle.
    /// </summary>
    private static WebOperation Fetch(Host host, string path)
    {
        WebOperation request = BundleRequests.GetBundle(WebUrls.FilePrefix + path);
        Assert.False(request.IsDone, "a bundle read completes at a later frame");
        Assert.True(Frames.StepUntil(host, () => request.IsDone));
        return request;
    }

    [Fact]
    public void A_bundle_fetched_by_file_url_from_a_folder_with_spaces_gives_its_templates_by_name()
    {
        Host host = NewHost();
        string path = WriteTemplateBundle("Lock2FNumLockView");

        WebOperation request = Fetch(host, path);

        Assert.Equal(WebResult.Success, request.Result);
        Assert.Equal(1f, request.Progress);
        AssetBundle bundle = request.Bundle!;
        Assert.Equal("Lock2FNumLockView", bundle.Name);
        GameObject template = bundle.LoadAsset<GameObject>("Lock/NumLockView")!;
        Assert.True(template.IsTemplate);
        Assert.Equal(-42, template.Get<Everything>()!.count);
        // A repeated load gives the same object, not a second copy.
        Assert.Same(template, bundle.LoadAsset("Lock/NumLockView"));
        Assert.Null(bundle.LoadAsset<GameObject>("Lock/Missing"));
        // The name exists but holds a GameObject, so asking for another type gives null rather
        // than an exception.
        Assert.Null(bundle.LoadAsset<NoteAsset>("Lock/NumLockView"));
    }

    [Fact]
    public void An_asynchronous_asset_load_finishes_in_the_next_frame()
    {
        Host host = NewHost();
        AssetBundle bundle = AssetBundle.LoadFromFile(WriteTemplateBundle("numlock"))!;

        AssetLoadOperation load = bundle.LoadAssetAsync<GameObject>("Lock/NumLockView");

        // The bundle is already in memory, yet the operation isn't done until a frame has been
        // stepped, so callers see the same order of events every time.
        Assert.False(load.IsDone);
        Assert.Null(load.Asset);
        host.Step(1f / 60f);
        Assert.True(load.IsDone);
        Assert.Equal("robot", Assert.IsType<GameObject>(load.Asset).Name);
    }

    [Fact]
    public void Assets_that_are_not_built_in_travel_inside_the_bundle()
    {
        NewHost();
        AssetBundle bundle = AssetBundle.LoadFromFile(WriteTemplateBundle("noted", new NoteAsset { Text = "你好" }))!;

        NoteAsset note = bundle.LoadAsset<GameObject>("Lock/NumLockView")!.Get<Everything>()!.note!;

        Assert.Equal("你好", note.Text);
        // The note also has an entry of its own in the bundle, and loading that entry gives the
        // very object the template's field points to.
        Assert.Contains(bundle.AssetNames, n => bundle.LoadAsset(n) == note);
    }

    [Theory]
    [InlineData("note", true, false)]
    [InlineData("no codec", false, false)]
    [InlineData("codec throws", false, true)]
    public void An_asset_added_by_name_goes_in_through_its_codec_or_is_left_out_with_an_error(string asset, bool added, bool exceptionLogged)
    {
        Host host = NewHost();
        // The write half throws, to show that a failing codec costs only its own asset. The read
        // half is there just to complete the registration.
        BundleAssetCodecs.Register<BrokenAsset>("bin", _ => throw new InvalidOperationException("broken"), _ => null);
        object value = asset switch
        {
            "note" => new NoteAsset { Text = "hello" },
            "no codec" => new Vector2(1f, 2f),
            _ => new BrokenAsset(),
        };
        var writer = new BundleWriter("assets");

        Assert.Equal(added, writer.AddAsset("Jsons/thing", value));

        // The bundle is built and loaded even when the asset was refused, so a refusal leaves the
        // writer usable.
        AssetBundle bundle = AssetBundle.LoadFromBytes(writer.ToBytes(), "memory", out _)!;
        Assert.Equal(added, bundle.AssetNames.Contains("Jsons/thing"));
        if (added)
        {
            Assert.Equal("hello", bundle.LoadAsset<NoteAsset>("Jsons/thing")!.Text);
        }
        // Both failures log the codec error; a codec that throws logs its exception as well.
        Assert.Equal(!added, host.Log.OfKind(LogKind.Error).Any(l => l.Text.Contains("has no bundle codec")));
        Assert.Equal(exceptionLogged, host.Log.OfKind(LogKind.Exception).Any());
    }

    private sealed class BrokenAsset
    {
    }

    [Fact]
    public void A_second_load_of_a_loaded_bundle_fails_with_a_clear_error_until_it_is_unloaded()
    {
        Host host = NewHost();
        string path = WriteTemplateBundle("numlock");
        AssetBundle first = Fetch(host, path).Bundle!;

        // The file itself can be read, so this counts as a data processing error and not a
        // connection error. The first bundle stays loaded and keeps blocking until it is unloaded.
        WebOperation second = Fetch(host, path);

        Assert.Equal(WebResult.DataProcessingError, second.Result);
        Assert.Contains("already loaded", second.Error);
        Assert.Null(second.Bundle);
        first.Unload(false);
        Assert.Equal(WebResult.Success, Fetch(host, path).Result);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Unloading_with_objects_destroys_the_templates_loaded_from_the_bundle_and_never_their_copies(bool unloadObjects, bool templateLives)
    {
        Host host = NewHost();
        AssetBundle bundle = AssetBundle.LoadFromFile(WriteTemplateBundle("numlock"))!;
        GameObject template = bundle.LoadAsset<GameObject>("Lock/NumLockView")!;
        GameObject copy = EngineObject.Instantiate(template);

        bundle.Unload(unloadObjects);
        // A frame is stepped before the check, so that a destroy put off to the end of the frame
        // has happened.
        host.Step(1f / 60f);

        Assert.Equal(templateLives, EngineObject.Exists(template));
        Assert.True(EngineObject.Exists(copy));
        Assert.True(bundle.IsUnloaded);
        // Even when the template lives on, the unloaded bundle no longer hands it out.
        Assert.Null(bundle.LoadAsset("Lock/NumLockView"));
        Assert.Empty(AssetBundle.AllLoaded);
    }

    [Theory]
    [InlineData("missing.bundle", WebResult.ConnectionError)]
    [InlineData("damaged.bundle", WebResult.DataProcessingError)]
    [InlineData("not-a-bundle.zip", WebResult.DataProcessingError)]
    public void A_missing_or_damaged_bundle_file_fails_the_request(string file, WebResult expected)
    {
        Host host = NewHost();
        // Keeps only the first 40 bytes of a good bundle. The whole one is written too but never
        // loaded, so it can't cause an already loaded error.
        File.WriteAllBytes(m_folder.File("damaged.bundle"), File.ReadAllBytes(WriteTemplateBundle("numlock"))[..40]);
        // The block must end before the fetch, because closing the archive is what finishes the
        // zip and releases the file.
        using (var zip = new System.IO.Compression.ZipArchive(File.Create(m_folder.File("not-a-bundle.zip")), System.IO.Compression.ZipArchiveMode.Create))
        {
            zip.CreateEntry("readme.txt");
        }

        WebOperation request = Fetch(host, m_folder.File(file));

        Assert.Equal(expected, request.Result);
        Assert.NotNull(request.Error);
        Assert.Null(request.Bundle);
    }

    [Fact]
    public void Clearing_the_bundle_cache_changes_nothing()
    {
        NewHost();
        AssetBundle.LoadFromFile(WriteTemplateBundle("numlock"));

        Assert.True(AssetBundle.ClearCache());
        Assert.Single(AssetBundle.AllLoaded);
    }

    /// <summary>
    /// Builds objects whose loggers point at each other across the tree: a and b form a cycle, and
    /// c points at b, its own child's logger. This makes the bundle restore references as well as
    /// parents. The child is at x 2 under a parent left at its default place.
    /// </summary>
    private static void BuildArena(Scene scene)
    {
        var left = new GameObject("left");
        left.Transform.Position = new Vector3(-3, 0, 0);
        var right = new GameObject("right");
        var child = new GameObject("child", right.Transform);
        child.Transform.LocalPosition = new Vector3(2, 0, 0);
        var a = left.Add<FrameLogger>();
        var b = child.Add<FrameLogger>();
        var c = right.Add<FrameLogger>();
        (a.id, b.id, c.id) = ("a", "b", "c");
        (a.partner, b.partner, c.partner) = (b, a, b);
        var idle = new GameObject("idle", left.Transform);
        // Switched off before the logger is added, so the logger starts out on an inactive object.
        idle.SetActive(false);
        idle.Add<FrameLogger>().id = "idle";
    }

    private static List<string> FirstFrames(Host host, string scene)
    {
        // A new log goes in before the scene loads, so that Awake is caught. Each run has its own
        // list, and a later run leaves an earlier result untouched.
        FrameLogger.Events = new EventLog();
        SceneManager.LoadScene(scene);
        host.StepFrames(4);
        return FrameLogger.Events.Entries;
    }

    [Fact]
    public void A_scene_loaded_from_its_bundle_runs_the_same_first_frames_as_its_builder()
    {
        Host host = NewHost();
        SceneManager.Register("arena", BuildArena);
        string path = m_folder.File("arena" + AssetBundle.FileSuffix);
        Assert.True(BundleBuilder.WriteScene(m_folder.Dir, "arena"));
        List<string> fromBuilder = FirstFrames(host, "arena");

        // The new host has no builder registered for the arena, so the second run can only come
        // from the bundle.
        host = NewHost();
        AssetBundle bundle = Fetch(host, path).Bundle!;
        Assert.Equal(new[] { "arena" }, bundle.SceneNames);
        List<string> fromBundle = FirstFrames(host, "arena");

        // These two checks make sure that something really ran; two empty lists would be equal as
        // well.
        Assert.Contains("a.Awake partner=b", fromBuilder);
        Assert.Contains(fromBuilder, e => e.StartsWith("b.Update") && e.Contains("partnerTicks=1") && e.EndsWith("x=2"));
        Assert.Equal(fromBuilder, fromBundle);
    }

    [Fact]
    public void Writing_a_scene_runs_no_callbacks_of_its_objects()
    {
        Host host = NewHost();
        SceneManager.Register("arena", BuildArena);
        FrameLogger.Events = new EventLog();

        Assert.True(BundleBuilder.WriteScene(m_folder.Dir, "arena"));
        host.StepFrames(2);

        Assert.Empty(FrameLogger.Events.Entries);
        // The objects built for writing must not stay behind in the active scene either.
        Assert.Empty(SceneManager.ActiveScene.RootObjects);
    }

    [Fact]
    public void Unloading_a_scene_bundle_keeps_the_scene_objects_and_gives_the_name_back_to_its_builder()
    {
        Host host = NewHost();
        SceneManager.Register("arena", BuildArena);
        Assert.True(BundleBuilder.WriteScene(m_folder.Dir, "arena"));
        // Replaces the builder after the bundle is written, so the root names tell which source a
        // load used: left and right for the bundle, built in for the builder.
        SceneManager.Register("arena", _ => new GameObject("built in"));
        AssetBundle bundle = AssetBundle.LoadFromFile(m_folder.File("arena.bundle"))!;
        SceneManager.LoadScene("arena");
        host.Step(1f / 60f);

        bundle.Unload(false);
        host.Step(1f / 60f);
        Assert.Equal(new[] { "left", "right" }, SceneManager.ActiveScene.RootObjects.Select(r => r.Name));

        SceneManager.LoadScene("arena");
        host.Step(1f / 60f);
        Assert.Equal(new[] { "built in" }, SceneManager.ActiveScene.RootObjects.Select(r => r.Name));
    }

    [Fact]
    public void The_build_step_writes_a_bundle_per_scene_and_per_template()
    {
        Host host = NewHost();
        SceneManager.Register("arena", BuildArena);
        Resources.Register("Prefabs/Lock/NumLockView", () => Fixtures.RichTemplate(Resources.Load<GameObject>("Prefabs/bullet")!, new GameObject("App")));
        // This resource matches the prefix but gives a string, so no bundle is written for it. The
        // three that count are the arena, the bullet and the lock view.
        Resources.Register("Prefabs/notes", () => "not a template");
        string output = Path.Combine(m_folder.Dir, "out");

        // The last argument turns an asset name into a file name: Lock/NumLockView is escaped to
        // Lock%2FNumLockView and becomes Lock2FNumLockView without the percent sign.
        int written = BundleBuilder.WriteAll(output, "Prefabs/", name => Uri.EscapeDataString(name).Replace("%", ""));

        Assert.Equal(3, written);
        Assert.Equal(new[] { "Lock2FNumLockView.bundle", "arena.bundle", "bullet.bundle" },
            Directory.GetFiles(output).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        GameObject loaded = AssetBundle.LoadFromFile(Path.Combine(output, "Lock2FNumLockView.bundle"))!.LoadAsset<GameObject>("Lock/NumLockView")!;
        // Compares the written form of both trees, since the loaded template is a different object
        // from the registered one.
        Assert.Equal(ObjectTrees.Write(Resources.Load<GameObject>("Prefabs/Lock/NumLockView")!), ObjectTrees.Write(loaded));
    }
}
