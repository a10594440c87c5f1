/*
 * Checks the arithmetic of Transform: angles, scale, world and local placement, child order and
 * cached world values. Most tests set a few numbers and compare the result with one worked out by
 * hand. The cache test instead builds the same chain twice, reads one before changing it, and
 * expects both to agree afterwards. Comparisons of computed floats allow a small tolerance,
 * through a number of decimals or AssertClose.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Core;

public class TransformTests
{
    private readonly Host m_host = new();

    /// <summary>
    /// The inputs cover a plain turn, two axes at once, a negative angle and one at the upper edge:
    /// as a float, 359.99999 rounds to 360 and must read back as 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0f, 180f, 30f)]
    [InlineData(0f, 0f, 359.99999f)]
    [InlineData(0f, 0f, -90f)]
    public void Euler_angles_read_back_in_range_without_stray_components(float x, float y, float z)
    {
        var go = new GameObject("r");
        go.Transform.EulerAngles = new Vector3(x, y, z);
        Vector3 e = go.Transform.EulerAngles;
        Vector3 expected = new(Wrap(x), Wrap(y), Wrap(z));
        Assert.Equal(expected.X, e.X, 3);
        Assert.Equal(expected.Y, e.Y, 3);
        Assert.Equal(expected.Z, e.Z, 3);

        static float Wrap(float a)
        {
            // The remainder keeps the sign of its left side, so 360 is added before the second
            // one: -90 gives 270, and 90 gives 450 and then 90.
            float w = ((a % 360f) + 360f) % 360f;
            // Angles just below a full turn count as 0, so a rounding error does not make the
            // expected value jump to nearly 360.
            return w > 359.999f ? 0f : w;
        }
    }

    [Fact]
    public void A_zero_scale_axis_never_gives_nan_in_inverses()
    {
        var parent = new GameObject("p");
        // Going from world to local would divide by this zero. The inverse must give 0 on the
        // flattened axis, and placing a child must stay finite.
        parent.Transform.LocalScale = new Vector3(1, 1, 0);
        var child = new GameObject("c", parent.Transform);
        child.Transform.Position = new Vector3(1, 2, 3);
        Vector3 local = parent.Transform.InverseTransformPoint(new Vector3(1, 2, 3));
        Assert.True(float.IsFinite(local.Z) && float.IsFinite(child.Transform.LocalPosition.Z));
        Assert.Equal(0f, local.Z);
    }

    [Fact]
    public void Reparenting_keeps_world_placement_and_a_flip_composes_with_rotation()
    {
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 0, 90);
        // The child's world scale of 1 has to survive under a factor of -1, so its local x scale
        // becomes 1 / -1 = -1 and the product is 1 again.
        parent.Transform.LocalScale = new Vector3(-1, 1, 1);
        var child = new GameObject("c");
        child.Transform.Position = new Vector3(6, 1, 0);
        child.Transform.SetParent(parent.Transform);
        AssertClose(new Vector3(6, 1, 0), child.Transform.Position);
        Assert.Equal(new Vector3(1, 1, 1), child.Transform.LossyScale);
        Assert.Equal(new Vector3(-1, 1, 1), child.Transform.LocalScale);
        child.Transform.SetParent(null);
        // Detaching converts back the other way, so an error in either conversion shows up as a
        // moved child.
        AssertClose(new Vector3(6, 1, 0), child.Transform.Position);
    }

    [Fact]
    public void Setting_the_right_axis_turns_about_z_and_zero_leaves_it()
    {
        var go = new GameObject("r");
        // Length 2 on purpose: only the direction counts, and pointing up means 90 degrees about
        // z.
        go.Transform.Right = new Vector3(0, 2, 0);
        Assert.Equal(90f, go.Transform.EulerAngles.Z, 3);
        // A zero vector has no direction, so the rotation from before must stay.
        go.Transform.Right = Vector3.Zero;
        Assert.Equal(90f, go.Transform.EulerAngles.Z, 3);
        // Pointing backwards could also be reached by half a turn about y, which would show the
        // back of a flat object. The x and y angles must stay 0.
        go.Transform.Right = new Vector3(-1, 0, 0);
        Assert.Equal(0f, go.Transform.EulerAngles.X, 3);
        Assert.Equal(0f, go.Transform.EulerAngles.Y, 3);
        Assert.Equal(180f, go.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void Vectors_print_with_two_decimals_in_the_invariant_culture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // German uses a decimal comma, so text formatted with the current culture would fail the
        // comparison.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal("(1.50, -2.00, 0.33)", new Vector3(1.5f, -2f, 1f / 3f).ToText());
        }
        finally
        {
            // Put back even when the assertion fails, so the changed culture does not reach code
            // that runs later.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Children_keep_order_and_are_found_by_name_and_path_inactive_included()
    {
        var root = new GameObject("root");
        var a = new GameObject("a", root.Transform);
        var b = new GameObject("b", root.Transform);
        var c = new GameObject("c", b.Transform);
        b.SetActive(false);
        // Moves b in front of a, although a was created first.
        b.Transform.SiblingIndex = 0;
        Assert.Same(b.Transform, root.Transform.GetChild(0));
        Assert.Same(a.Transform, root.Transform.GetChild(1));
        // A path search goes through the inactive b, whereas the scene-wide GameObject.Find below
        // skips c because its parent is inactive.
        Assert.Same(c.Transform, root.Transform.Find("b/c"));
        Assert.Same(b.Transform, root.Transform.FindChild("b"));
        Assert.Null(GameObject.Find("c"));
    }

    /// <summary>
    /// Each text must match a case in Apply exactly. An unmatched one would change neither chain,
    /// and the comparison would pass without testing anything.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "move the grandparent", "rotate the parent", "scale the grandparent", "place the child in the world",
        "copy a placement onto the parent", "move the parent to the root", "move the child under the other", "move the other above the grandparent",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_placement_read_before_a_change_reads_the_change_everywhere_below_it(string change)
    {
        Transform[] cached = Chain();
        Vector3 probe = new(0.5f, -2f, 1f);
        // Reading fills every cache on the way up; the same change on a fresh chain is the truth.
        _ = (cached[2].Position, cached[2].Rotation, cached[2].TransformPoint(probe), cached[3].Position);
        Apply(change, cached);
        Transform[] fresh = Chain();
        Apply(change, fresh);
        // Compares all four objects and not just the changed one, since a change has to reach
        // everything below it and leave the others as they were.
        for (int i = 0; i < fresh.Length; i++)
        {
            AssertClose(fresh[i].Position, cached[i].Position);
            AssertClose(fresh[i].TransformPoint(probe), cached[i].TransformPoint(probe));
            AssertClose(fresh[i].LossyScale, cached[i].LossyScale);
            // For unit quaternions a dot product near 1 means the same rotation. The opposite
            // sign, which describes the same turn, gives -1 and fails here.
            Assert.True(Quaternion.Dot(fresh[i].Rotation, cached[i].Rotation) > 0.99999f, $"{change}: {fresh[i].Name}");
        }

        // Grandparent, parent and child in a line; a fourth object beside them.
        static Transform[] Chain()
        {
            // The world values depend on every level above. The parent, for example, lies at 1 + 2
            // * 3 = 7 in x and 2 in y, and moving the grandparent to (-5, 7, 1) must bring it to
            // (1, 7, 1).
            var grandparent = new GameObject("grandparent").Transform;
            grandparent.LocalPosition = new Vector3(1, 2, 0);
            grandparent.LocalScale = new Vector3(2, 1, 1);
            var parent = new GameObject("parent", grandparent).Transform;
            parent.LocalPosition = new Vector3(3, 0, 0);
            parent.LocalEulerAngles = new Vector3(0, 0, 30);
            var child = new GameObject("child", parent).Transform;
            child.LocalPosition = new Vector3(0, 1, 0);
            var other = new GameObject("other").Transform;
            other.LocalPosition = new Vector3(-4, 0, 0);
            other.LocalEulerAngles = new Vector3(0, 0, -90);
            return new[] { grandparent, parent, child, other };
        }

        static void Apply(string change, Transform[] t)
        {
            switch (change)
            {
                case "move the grandparent": t[0].LocalPosition = new Vector3(-5, 7, 1); break;
                case "rotate the parent": t[1].Rotate(new Vector3(0, 0, 45)); break;
                case "scale the grandparent": t[0].LocalScale = new Vector3(0.5f, 3, 1); break;
                case "place the child in the world": t[2].Position = new Vector3(9, 9, 0); break;
                case "copy a placement onto the parent": t[1].CopyPlacementFrom(t[3]); break;
                // With keepWorld false the local values stay and the world ones change: the parent
                // goes from (7, 2, 0) to (3, 0, 0), and the child below it must follow.
                case "move the parent to the root": t[1].SetParent(null, keepWorld: false); break;
                case "move the child under the other": t[2].SetParent(t[3], keepWorld: false); break;
                // Puts the whole chain one level deeper, so stale values have to be dropped for
                // three objects. The grandparent's local (1, 2, 0), turned by -90 degrees and
                // moved by -4, ends at (-2, -1, 0).
                case "move the other above the grandparent": t[0].SetParent(t[3], keepWorld: false); break;
            }
        }
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        // The limit applies to the distance as a whole and not to each axis.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} vs {actual}");
    }
}
