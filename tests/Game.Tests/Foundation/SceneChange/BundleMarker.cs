/*
 * Builds a two-object tree whose markers hold an int, strings, a vector and a reference from root
 * to child, with accents and an apostrophe in the text, so a round trip that loses any of them
 * shows.
 */
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

/// <summary>A component with values of several kinds and a reference inside its tree, for bundle round trips.</summary>
public sealed class BundleMarker : Behaviour
{
    public int count;
    public string label = string.Empty;
    public Vector3 offset;
    public GameObject? friend;

    public static GameObject BuildTree(string rootName, Transform? parent = null)
    {
        var root = new GameObject(rootName, parent);
        var child = new GameObject("Wheel é", root.Transform);
        child.Transform.LocalPosition = new Vector3(1.5f, -0.25f, 0f);
        child.Tag = "Player";
        BundleMarker marker = root.Add<BundleMarker>();
        (marker.count, marker.label, marker.offset, marker.friend) = (7, "Zoé's robot", new Vector3(0.5f, 2f, -1f), child);
        // This marker keeps count 0, a zero offset and a null friend, so unset values are covered
        // too.
        child.Add<BundleMarker>().label = "wheel";
        return root;
    }
}
