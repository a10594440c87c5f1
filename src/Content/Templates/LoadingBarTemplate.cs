/*
 * Builds the progress bar as a small tree of sprites under the camera's transform and returns the
 * LoadingBar component wired to it. CreateUnder makes the root, adds the component, then creates
 * each piece through Part and stores the fill renderer, the head's transform and the limits on the
 * component. Piece positions are local to the root, so moving the root moves the whole bar.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>The level's progress bar along the top of the view: a track, its green fill, the robot head sliding to the flag.</summary>
public static class LoadingBarTemplate
{
    public const string ObjectName = "LoadingBar";

    // At the level's own depth, so one unit here is one unit of the level.
    public const float Distance = 13f;
    public const float Top = 6.75f;
    public const int SortingOrder = 490;
    /// <summary>
    /// Local x at the two ends of the head's range. The head is created at the left end, -5.87, and
    /// the flag stands at 6.55, just beyond the right end.
    /// </summary>
    public static readonly Vector2 HeadRange = new(-5.87f, 5.87f);
    public const float LeftLimit = -5f;
    public const float RightLimit = 5f;

    public static LoadingBar CreateUnder(Transform camera)
    {
        var root = new GameObject(ObjectName, camera);
        root.Transform.LocalPosition = new Vector3(0f, Top, Distance);
        LoadingBar bar = root.Add<LoadingBar>();

        // Sorting orders climb from 490 to 493, so the head is drawn over the flag, the flag over
        // the fill and the fill over the track.
        Part("Track", root.Transform, SettlementArt.BarTrack(), Vector3.Zero, SortingOrder);
        bar.m_sprite = Part("Fill", root.Transform, SettlementArt.BarFill(), Vector3.Zero, SortingOrder + 1);
        bar.m_sprite.SetPropertyBlock(Fill(0f));
        Part("Flag", root.Transform, SettlementArt.BarFlag(), new Vector3(6.55f, 0.35f, 0f), SortingOrder + 2);
        SpriteRenderer head = Part("Head", root.Transform, SettlementArt.BarHead(), new Vector3(HeadRange.X, 0.1f, 0f), SortingOrder + 3);
        bar.m_transHead = head.Transform;
        bar.m_headRange = HeadRange;
        bar.m_leftLimit = LeftLimit;
        bar.m_rightLimit = RightLimit;
        return bar;
    }

    private static MaterialPropertyBlock Fill(float percent)
    {
        var block = new MaterialPropertyBlock();
        block.SetFloat(ShaderProperties.Percent, percent);
        return block;
    }

    private static SpriteRenderer Part(string name, Transform parent, Sprite sprite, Vector3 at, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
