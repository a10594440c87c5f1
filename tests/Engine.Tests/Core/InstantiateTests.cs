/*
 * Checks what EngineObject.Instantiate carries from a source object into its copy. Build makes one
 * template tree whose Holder component has a field for each kind of case: references inside the
 * tree, references outside it, plain data, an asset, a delegate and private fields. Most tests
 * copy that template and compare the copy's Holder with the original by identity and by value. The
 * placement test instead copies a live object under a moved and scaled parent, where the world and
 * local results differ.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Core;

public class InstantiateTests
{
    /// <summary>
    /// xUnit builds a new instance of the class per test, so a new Host exists before the test body
    /// runs.
    /// </summary>
    private readonly Host m_host = new();

    public sealed class Settings
    {
        public int count;
        public List<string> names = new();
    }

    public sealed class SharedPicture : IAsset
    {
    }

    public sealed class Holder : Behaviour
    {
        public GameObject? child;
        public Transform? childTransform;
        public Holder? self;
        public Holder? outside;
        public GameObject? outsideObject;
        public Action? explodeAction;
        public Settings settings = new();
        public List<GameObject> parts = new();
        public SharedPicture? picture;
        public int speed;
        /// <summary>
        /// The attribute is what lets this private field travel: the original holds 7 and the copy
        /// must hold 7 too.
        /// </summary>
        [Serialized] private int m_hidden;
        /// <summary>
        /// Without the attribute a private field stays behind: the original holds 9, while the copy
        /// keeps the int default of 0.
        /// </summary>
        private int m_notCarried;

        public int Hidden { get => m_hidden; set => m_hidden = value; }

        public int NotCarried { get => m_notCarried; set => m_notCarried = value; }
    }

    /// <summary>
    /// Returns the template with its Holder and the outside object, since the tests need the
    /// originals to compare identities against.
    /// </summary>
    private static (GameObject Template, Holder Holder, GameObject Outside) Build()
    {
        var outside = new GameObject("outside");
        var outsideHolder = outside.Add<Holder>();
        GameObject root = GameObject.CreateTemplate("turret");
        var holder = root.Add<Holder>();
        var child = new GameObject("barrel", root.Transform);
        // Only the child's own flag is off, so a copy can show that flags are copied per object
        // and not taken from the root.
        child.SetActive(false);
        holder.child = child;
        holder.childTransform = child.Transform;
        holder.self = holder;
        holder.outside = outsideHolder;
        holder.outsideObject = outside;
        // Must be non-null here, or the null found in the copy would not prove that delegates are
        // left out.
        holder.explodeAction = () => { };
        holder.settings.count = 3;
        holder.settings.names.Add("a");
        holder.parts.Add(child);
        // One list holds both an inner and an outer object, so remapping has to be decided per
        // element: the copy's list must read barrel, outside.
        holder.parts.Add(outside);
        holder.picture = new SharedPicture();
        holder.Hidden = 7;
        holder.NotCarried = 9;
        return (root, holder, outside);
    }

    [Fact]
    public void References_inside_the_copy_are_remapped_and_outside_ones_kept()
    {
        (GameObject template, Holder original, GameObject outside) = Build();
        GameObject copy = EngineObject.Instantiate(template);
        Holder h = copy.Get<Holder>()!;
        GameObject barrel = copy.Transform.FindChild("barrel")!.GameObject;

        Assert.NotSame(original, h);
        Assert.Same(barrel, h.child);
        Assert.Same(barrel.Transform, h.childTransform);
        Assert.Same(h, h.self);
        Assert.Same(original.outside, h.outside);
        Assert.Same(outside, h.outsideObject);
        Assert.Equal(new[] { barrel, outside }, h.parts);
        // Equal contents are not enough. With a shared list, adding a part to one copy would also
        // change the template.
        Assert.NotSame(original.parts, h.parts);
    }

    [Fact]
    public void Data_is_deep_copied_assets_shared_delegates_left_out_and_private_fields_only_when_marked()
    {
        (GameObject template, Holder original, _) = Build();
        Holder h = EngineObject.Instantiate(template).Get<Holder>()!;

        Assert.Null(h.explodeAction);
        Assert.NotSame(original.settings, h.settings);
        Assert.Equal(3, h.settings.count);
        Assert.Equal(new[] { "a" }, h.settings.names);
        Assert.Same(original.picture, h.picture);
        Assert.Equal(7, h.Hidden);
        Assert.Equal(0, h.NotCarried);
    }

    [Fact]
    public void A_copy_takes_the_current_values_and_each_objects_own_active_flag()
    {
        (GameObject template, Holder original, _) = Build();
        // The value changes between two copies of the same template, 5 and then 8, so data
        // remembered from the first copy would show up as a wrong second value.
        original.speed = 5;
        GameObject first = EngineObject.Instantiate(template);
        original.speed = 8;
        GameObject second = EngineObject.Instantiate(template);

        Assert.Equal(5, first.Get<Holder>()!.speed);
        Assert.Equal(8, second.Get<Holder>()!.speed);
        Assert.True(second.ActiveSelf);
        Assert.False(second.Transform.FindChild("barrel")!.GameObject.ActiveSelf);
        // The copy is active in the hierarchy although its template, with the same own flag, is
        // not.
        Assert.True(second.ActiveInHierarchy);
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void Copying_a_live_object_under_a_parent_keeps_world_placement_or_takes_a_local_one()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        // With the parent at x = 10 and scale 2, keeping the world placement needs a local scale
        // of 1 / 2 = 0.5. Taking (1, 2, 0) as local gives 10 + 2 * 1 = 12 and 2 * 2 = 4.
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var live = new GameObject("live");
        live.Transform.Position = new Vector3(1, 2, 0);

        GameObject kept = EngineObject.Instantiate(live, parent.Transform, keepWorld: true);
        GameObject local = EngineObject.Instantiate(live, parent.Transform, keepWorld: false);

        Assert.Equal(new Vector3(1, 2, 0), kept.Transform.Position);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), kept.Transform.LocalScale);
        Assert.Equal(new Vector3(1, 2, 0), local.Transform.LocalPosition);
        Assert.Equal(new Vector3(12, 4, 0), local.Transform.Position);
    }

    [Fact]
    public void Instantiating_a_component_returns_the_copys_component()
    {
        (GameObject template, Holder original, _) = Build();
        // Passing a component copies its whole game object and hands back the matching component,
        // so the copy's owner is also named "turret" and is active.
        Holder copy = EngineObject.Instantiate(original);
        Assert.NotSame(original, copy);
        Assert.Equal("turret", copy.GameObject.Name);
        Assert.True(copy.GameObject.ActiveInHierarchy);
    }
}
