/*
 * Checks that a template tree survives being written as text by ObjectTrees and read back. Most
 * tests start from Setup, which returns a filled template, then write it, read it and compare the
 * copy with the source. They cover placement, field values and references, and then what happens
 * to unknown types, unfitting values and text that is no tree. A few alter the written text
 * between the two steps to bring such cases about.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Serialization;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Engine.Tests.Serialization;

public class ObjectTreeTests
{
    /// <summary>
    /// The order counts: types are registered before anything is written, and the bullet is
    /// registered before it is loaded. The outsider is a separate object, not a child of the robot,
    /// so a reference to it leaves the tree.
    /// </summary>
    private static (Host Host, GameObject Original, GameObject BuiltIn) Setup()
    {
        var host = new Host();
        Fixtures.RegisterTypes();
        Resources.Register("Prefabs/bullet", () => GameObject.CreateTemplate("bullet"));
        // Loading through Resources, rather than calling CreateTemplate here, yields the instance
        // that a reader must find again by identity.
        var builtIn = Resources.Load<GameObject>("Prefabs/bullet")!;
        var outsider = new GameObject("App");
        return (host, Fixtures.RichTemplate(builtIn, outsider), builtIn);
    }

    [Fact]
    public void A_template_read_back_has_the_same_objects_placement_and_flags()
    {
        (_, GameObject original, _) = Setup();

        GameObject copy = ObjectTrees.ReadTemplate(ObjectTrees.Write(original))!;

        Assert.True(copy.IsTemplate);
        Assert.Equal(("robot", "Player", 8), (copy.Name, copy.Tag, copy.Layer));
        Assert.Equal(new[] { "body", "wheel" }, copy.Transform.Children.Select(c => c.Name));
        Transform body = copy.Transform.Find("body")!;
        Assert.Equal(new Vector3(1.5f, -2f, 0.25f), body.LocalPosition);
        // The rotation was set as Euler angles, so the stored quaternion of the source is compared
        // instead of the angles.
        Assert.Equal(original.Transform.Find("body")!.LocalRotation, body.LocalRotation);
        Assert.Equal(new Vector3(-1, 2, 1), body.LocalScale);
        Assert.False(copy.Transform.Find("body/gun")!.GameObject.ActiveSelf);
        Assert.Equal(("Ground", 3), (copy.Transform.Find("wheel")!.GameObject.Tag, copy.Transform.Find("wheel")!.GameObject.Layer));
        Assert.False(copy.Transform.Find("body/gun")!.GameObject.Get<Everything>()!.Enabled);
    }

    [Fact]
    public void Component_fields_come_back_with_the_values_a_copy_carries()
    {
        (_, GameObject original, _) = Setup();
        Everything source = original.Get<Everything>()!;

        Everything read = ObjectTrees.ReadTemplate(ObjectTrees.Write(original))!.Get<Everything>()!;

        Assert.Equal((-42, 1.1f, Math.PI, true, 'Z', long.MaxValue), (read.count, read.speed, read.precise, read.flag, read.letter, read.big));
        Assert.Equal(source.label, read.label);
        Assert.Equal((Mood)99, read.mood);
        Assert.Equal(source.offset, read.offset);
        Assert.Equal(source.turn, read.turn);
        Assert.Equal(source.tint, read.tint);
        // Equality with == would fail for NaN even after a correct round trip.
        Assert.True(float.IsNaN(read.maybe!.Value));
        Assert.Equal(source.numbers, read.numbers);
        Assert.Equal(source.path, read.path);
        Assert.Equal(source.scores, read.scores);
        Assert.Equal((3, new Vector2(-1, 0)), (read.stats!.hp, read.stats.dir));
        Assert.Equal(new[] { "x", "y" }, read.stats.tags);
        // IsType demands exactly Circle; a plain Shape read from the declared field type would
        // fail.
        Circle circle = Assert.IsType<Circle>(read.shape);
        Assert.Equal((2f, 0.5f), (circle.size, circle.radius));
        Assert.Equal(11, read.Secret);
        // The source held 12 here and 5 in notCarried; zero shows that neither went into the file.
        Assert.Equal(0, read.Private);
        Assert.Equal(0, read.notCarried);
        Assert.Null(read.callback);
    }

    [Fact]
    public void References_inside_the_tree_point_into_the_new_tree_and_built_in_resources_keep_their_identity()
    {
        (Host host, GameObject original, GameObject builtIn) = Setup();

        GameObject copy = ObjectTrees.ReadTemplate(ObjectTrees.Write(original))!;

        Everything main = copy.Get<Everything>()!;
        GameObject gun = copy.Transform.Find("body/gun")!.GameObject;
        // Same rather than Equal, because a reference must lead to the object in the new tree, not
        // to one that merely looks alike or to the source.
        Assert.Same(gun, main.target);
        Assert.Same(copy.Transform.Find("wheel"), main.anchor);
        Assert.Same(gun.Get<Everything>(), main.buddy);
        Assert.Same(main, gun.Get<Everything>()!.buddy);
        Assert.Equal(new[] { "wheel", "body", "robot" }, main.group.Select(g => g.Name));
        Assert.Same(copy, main.group[2]);
        // The bullet is not copied: the field points to the very instance that Resources gave out
        // in Setup.
        Assert.Same(builtIn, main.template);
        // The outside object cannot be found from the file, so the field becomes null and a single
        // warning names it.
        Assert.Null(main.outsider);
        Assert.Single(host.Log.OfKind(LogKind.Warning), e => e.Text.Contains("'App'") && e.Text.Contains("outside"));
    }

    [Fact]
    public void Writing_what_was_read_gives_the_same_text()
    {
        (_, GameObject original, _) = Setup();
        // The first text is taken from the built tree and the second from the copy, so equality
        // shows that reading loses nothing the writer would write.
        string first = ObjectTrees.Write(original);

        string second = ObjectTrees.Write(ObjectTrees.ReadTemplate(first)!);

        Assert.Equal(first, second);
    }

    [Fact]
    public void A_loaded_template_is_dormant_until_it_is_instantiated()
    {
        var host = new Host();
        Fixtures.RegisterTypes();
        // The log is static, so it is replaced before the template gets its component.
        FrameLogger.Events = new EventLog();
        GameObject template = GameObject.CreateTemplate("t");
        template.Add<FrameLogger>().id = "t";

        GameObject loaded = ObjectTrees.ReadTemplate(ObjectTrees.Write(template))!;
        // Two frames pass with the template loaded; an Awake or Update from it would show up as an
        // entry.
        host.StepFrames(2);
        Assert.Empty(FrameLogger.Events.Entries);

        // Instantiating makes a live object, and one frame is enough for Awake, OnEnable, Start
        // and the first Update, in that order.
        EngineObject.Instantiate(loaded);
        host.StepFrames(1);
        Assert.Equal(new[] { "t.Awake partner=", "t.OnEnable", "t.Start ticks=0", "t.Update ticks=1 partnerTicks= x=0" }, FrameLogger.Events.Entries);
    }

    [Fact]
    public void An_unknown_component_type_is_skipped_with_a_log_line_and_the_rest_still_loads()
    {
        (Host host, GameObject original, _) = Setup();
        // Renaming the type inside the text imitates a file whose component class no longer
        // exists.
        string text = ObjectTrees.Write(original).Replace(typeof(Everything).FullName!, "Robots.RemovedLongAgo");

        GameObject copy = ObjectTrees.ReadTemplate(text)!;

        Assert.Null(copy.Get<Everything>());
        // The search includes the root's own Transform, and inactive objects count: robot, body,
        // gun and wheel make 4, less the root makes 3.
        Assert.Equal(3, copy.GetAllInChildren<Transform>(activeOnly: false).Count - 1);
        // Both the robot and its gun carry the component, so the unknown name is logged twice.
        Assert.Equal(2, host.Log.Entries.Count(e => e.Text.Contains("Robots.RemovedLongAgo")));
    }

    [Fact]
    public void A_value_that_does_not_fit_its_field_keeps_the_default()
    {
        (Host host, GameObject original, _) = Setup();
        // Text takes the place of the number -42, so the int field cannot accept it.
        string text = ObjectTrees.Write(original).Replace("\"count\":-42", "\"count\":\"many\"");

        Everything read = ObjectTrees.ReadTemplate(text)!.Get<Everything>()!;

        Assert.Equal(0, read.count);
        // The field after the bad one still gets its value, so the failure stays with one field
        // and does not drop the component.
        Assert.Equal(1.1f, read.speed);
        // The log entry locates the value by object, component and field name.
        Assert.True(host.Log.Contains("robot.Everything.count"));
    }

    /// <summary>
    /// The cases are empty text, an object with no roots, an array in place of an object, and a
    /// root whose position holds text. Each gives null for the whole tree, unlike a misfit in a
    /// component field, which costs only that field.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"roots\":[]}")]
    [InlineData("[1,2]")]
    [InlineData("{\"format\":1,\"roots\":[{\"name\":\"a\",\"position\":[\"x\"]}]}")]
    public void Text_that_is_no_tree_file_gives_null_and_an_error(string text)
    {
        var host = new Host();

        Assert.Null(ObjectTrees.ReadTemplate(text));
        Assert.NotEmpty(host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_component_type_that_is_not_registered_is_left_out_when_writing()
    {
        // The RegisterTypes call that Setup makes is absent here, and the template has to come
        // back without its component, with a log line giving the reason.
        var host = new Host();
        GameObject template = GameObject.CreateTemplate("t");
        template.Add<Everything>();

        GameObject copy = ObjectTrees.ReadTemplate(ObjectTrees.Write(template))!;

        Assert.Null(copy.Get<Everything>());
        Assert.True(host.Log.Contains("is not registered for files"));
    }
}
