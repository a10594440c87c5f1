/*
 * Works out once per frame which cameras see which renderers, then builds the sorted list of items
 * to draw. EvaluateVisibility stores on each renderer its bounds, a mask of the cameras that saw
 * it and the stamp they belong to; BuildWorldAndGui reads these through DrawnBy and tests again
 * only where they cannot be trusted. Renderers and contributors add their items through Builder,
 * and each stretch of the list is sorted as soon as it is complete. Items come from a pool that is
 * reused on every build, so an item taken from List is only valid until the next one.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>Everything the drawing keeps for one run of the engine: visibility, the render list and the overlay, in every frame.</summary>
internal sealed class RenderState : FrameSystem
{
    // Cameras past this many in drawing order are looked at again by culling.
    private const int MaskedCameras = 32;

    private readonly List<RenderItem> m_pool = new();
    /// <summary>
    /// Index of the first free pool item; items below it belong to the current list.
    /// </summary>
    private int m_rented;
    /// <summary>
    /// Scratch array for the visibility loop, often longer than the number of renderers.
    /// </summary>
    private Renderer[] m_snapshot = Array.Empty<Renderer>();
    private readonly List<Camera> m_drawOrder = new();
    private readonly List<PreparedView> m_views = new();
    // One per visibility pass, and one more when its listeners ran; renderers' kept bounds carry the stamp they were made in.
    private int m_stamp;

    public readonly List<Renderer> Renderers = new();
    public readonly List<Camera> Cameras = new();
    public readonly List<string> SortingLayerNames = new() { SortingLayers.Default };
    public readonly HashSet<string> UnknownSortingLayers = new();
    public readonly List<IRenderContributor> GuiContributors = new();
    public readonly RenderList List = new();
    public readonly OverlayState Overlay = new();
    public readonly RenderBuilder Builder;

    private RenderState()
    {
        // Field initializers have already run here, so the builder receives a state whose lists
        // exist.
        Builder = new RenderBuilder(this);
    }

    public static RenderState Current => EngineState.Current.System<RenderState>();

    public override void Join(FrameSchedule schedule)
    {
        schedule.Take(FrameSlot.Visibility, EvaluateVisibility);
        schedule.Take(FrameSlot.Render, BuildWorldAndGui);
        schedule.Take(FrameSlot.Overlay, Overlay.RunPasses);
        // A press that starts on the overlay's buttons is its own: the input hands on only the rest.
        Input.InputSystem.Current.State.TakesPress = Overlay.TakesPressAt;
        EngineState.Current.UnusedAssetsUnloading += TextureSweep.Run;
        Host.SetService<Physics.ISlicePieceRenderer>(new SlicePieceRenderer());
    }

    public void AddRenderer(Renderer r)
    {
        // The flag makes repeated calls harmless without searching the list, and also tells the
        // visibility loop whether a renderer has left since its snapshot.
        if (!r.m_registered)
        {
            r.m_registered = true;
            Renderers.Add(r);
        }
    }

    public void RemoveRenderer(Renderer r)
    {
        if (r.m_registered)
        {
            r.m_registered = false;
            Renderers.Remove(r);
        }
    }

    public void AddCamera(Camera c)
    {
        // A camera listed twice would have its whole world drawn twice.
        if (!Cameras.Contains(c))
        {
            Cameras.Add(c);
        }
    }

    public void RemoveCamera(Camera c) => Cameras.Remove(c);

    /// <summary>
    /// Returns one shared list that is refilled on each call, so a caller must not keep it across
    /// another call. A camera's position in it is also its bit number in the renderers' masks.
    /// </summary>
    public List<Camera> CamerasInDrawOrder()
    {
        m_drawOrder.Clear();
        foreach (Camera c in Cameras)
        {
            if (c.IsActiveAndEnabled)
            {
                m_drawOrder.Add(c);
            }
        }
        // Stable: equal depths keep the order the cameras were enabled in.
        for (int i = 1; i < m_drawOrder.Count; i++)
        {
            Camera c = m_drawOrder[i];
            int j = i - 1;
            // The strict comparison stops at an equal depth: depths 2, 0, 2 become 0, 2, 2 with
            // the first 2 still ahead of the second.
            while (j >= 0 && m_drawOrder[j].Depth > c.Depth)
            {
                m_drawOrder[j + 1] = m_drawOrder[j];
                j--;
            }
            m_drawOrder[j + 1] = c;
        }
        return m_drawOrder;
    }

    /// <summary>
    /// Answers on the spot from fresh bounds, for renderers with no evaluated visibility yet. It
    /// leaves the kept mask and stamps alone.
    /// </summary>
    public bool SeenByAnyCamera(Renderer r)
    {
        if (!r.HasContent)
        {
            return false;
        }
        Bounds bounds = r.ComputeBounds();
        int layer = r.GameObject.Layer;
        foreach (Camera c in Cameras)
        {
            if (c.IsActiveAndEnabled && c.SeesLayer(layer) && Sees(c, c.Projection, bounds))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the box overlaps the camera's view at the box's own distance (the frustum slice there).</summary>
    public static bool Sees(Camera camera, CameraProjection view, Bounds bounds) =>
        Sees(camera, view, bounds, view.ToViewRotation, view.TanHalfFieldOfView);

    private static bool Sees(Camera camera, CameraProjection view, Bounds bounds, System.Numerics.Quaternion toView, float tanHalf)
    {
        BoxCorners corners = new(bounds);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        // Only corners 0 to 3 are measured, giving the box's extent across the view.
        for (int i = 0; i < 4; i++)
        {
            System.Numerics.Vector3 v = view.ToView(corners[i], toView);
            minX = MathF.Min(minX, v.X);
            maxX = MathF.Max(maxX, v.X);
            minY = MathF.Min(minY, v.Y);
            maxY = MathF.Max(maxY, v.Y);
        }
        float distance = view.ToView(bounds.Center, toView).Z;
        // Depth is judged by the box's centre alone. With a near clip of 0.3, a centre at 0.2 is
        // rejected in perspective but passes in an orthographic view, which has no near test.
        if (distance > camera.FarClip || (!view.Orthographic && distance < camera.NearClip))
        {
            return false;
        }
        return view.ViewRect(distance, tanHalf).Overlaps(new Rect(minX, minY, maxX - minX, maxY - minY));
    }

    /// <summary>
    /// Reset leaves Pass, Kind and m_sequence from the previous use, so whoever rents the item has
    /// to set them. Renting does not add it to List.
    /// </summary>
    public RenderItem RentItem()
    {
        if (m_rented == m_pool.Count)
        {
            m_pool.Add(new RenderItem());
        }
        RenderItem item = m_pool[m_rented++];
        item.Reset();
        return item;
    }

    private Renderer[] Snapshot()
    {
        // Grows to twice the need, so 5 renderers with room for 4 give 10 slots; only the first
        // Renderers.Count entries count.
        if (m_snapshot.Length < Renderers.Count)
        {
            m_snapshot = new Renderer[Renderers.Count * 2];
        }
        Renderers.CopyTo(m_snapshot);
        return m_snapshot;
    }

    private void EvaluateVisibility()
    {
        m_stamp++;
        List<Camera> cameras = CamerasInDrawOrder();
        m_views.Clear();
        foreach (Camera c in cameras)
        {
            m_views.Add(new PreparedView(c.Projection));
        }
        bool notified = false;
        int count = Renderers.Count;
        // The loop walks a copy because listeners called from it may enable or disable renderers,
        // which changes the list.
        Renderer[] all = Snapshot();
        for (int i = 0; i < count; i++)
        {
            Renderer r = all[i];
            // Emptying the slot keeps the long-lived array from holding on to removed renderers.
            all[i] = null!;
            if (!r.m_registered || !r.IsActiveAndEnabled)
            {
                continue;
            }
            bool now = SeenBy(r, cameras);
            // A renderer not yet evaluated counts as unseen, so starting out of view notifies
            // nobody.
            bool before = r.m_visible ?? false;
            // Stored before the listeners run, so one that reads IsVisible gets the new answer.
            r.m_visible = now;
            if (now != before && r.NotifyVisibility(now))
            {
                notified = true;
            }
        }
        if (notified)
        {
            // Listeners may have moved, shown or hidden things: culling works everything out afresh.
            m_stamp++;
        }
    }

    // Every camera's answer is kept for culling, which then needs no second look at an unshaken camera.
    private bool SeenBy(Renderer r, List<Camera> cameras)
    {
        bool seen = false;
        uint mask = 0;
        if (r.HasContent)
        {
            Bounds bounds = r.FrameBounds(m_stamp);
            int layer = r.GameObject.Layer;
            // The loop goes on after a hit because the mask needs each camera's answer: seen by
            // cameras 0 and 2 gives binary 101, which is 5.
            for (int k = 0; k < cameras.Count; k++)
            {
                Camera c = cameras[k];
                PreparedView p = m_views[k];
                if (c.SeesLayer(layer) && Sees(c, p.View, bounds, p.ToView, p.TanHalf))
                {
                    seen = true;
                    // Shifting a uint by 32 wraps round to bit 0 and would credit the first
                    // camera, so later cameras only set the seen flag.
                    if (k < MaskedCameras)
                    {
                        mask |= 1u << k;
                    }
                }
            }
        }
        r.m_seenMask = mask;
        r.m_seenStamp = m_stamp;
        return seen;
    }

    /// <summary>
    /// The index must be the camera's place in the same order the visibility pass used.
    /// </summary>
    private bool DrawnBy(Camera camera, int index, PreparedView view, Renderer r)
    {
        if (!r.HasContent)
        {
            return false;
        }
        bool unshaken = camera.ShakeOffset == System.Numerics.Vector3.Zero && camera.ShakeRotation == System.Numerics.Vector3.Zero;
        // The mask was made with Projection while drawing uses DrawProjection, so it only serves a
        // camera without shake. A stamp that differs, as after listeners ran or bounds were
        // forgotten, also forces a new test.
        if (unshaken && index < MaskedCameras && r.m_seenStamp == m_stamp)
        {
            return (r.m_seenMask & (1u << index)) != 0;
        }
        return camera.SeesLayer(r.GameObject.Layer) && Sees(camera, view.View, r.FrameBounds(m_stamp), view.ToView, view.TanHalf);
    }

    private void BuildWorldAndGui()
    {
        // Frees the whole pool at once; the old list is emptied with it because its items are
        // about to be overwritten.
        m_rented = 0;
        List.m_items.Clear();
        List.Frame = Time.FrameCount;
        List.ClearColor = RenderList.EmptySky;
        // Particles step before culling, so their new shape is what gets tested.
        ParticleSystem.StepAll(Renderers);

        bool cleared = false;
        List<Camera> cameras = CamerasInDrawOrder();
        for (int k = 0; k < cameras.Count; k++)
        {
            Camera camera = cameras[k];
            if (!cleared && camera.ClearsScreen)
            {
                List.ClearColor = camera.BackgroundColor;
                cleared = true;
            }
            CameraProjection view = camera.DrawProjection;
            var prepared = new PreparedView(view);
            Builder.StartCamera(camera, view);
            // Sorting only from this index keeps each camera's items behind those of the cameras
            // before it.
            int first = List.m_items.Count;
            foreach (Renderer r in Renderers)
            {
                if (DrawnBy(camera, k, prepared, r))
                {
                    r.AddItems(Builder, view);
                }
            }
            SortRange(first, WorldOrder.Compare);
        }

        Builder.StartPass(RenderPass.Gui);
        int guiStart = List.m_items.Count;
        using (var contributors = new ListSnapshot<IRenderContributor>(GuiContributors))
        {
            for (int i = 0; i < contributors.Count; i++)
            {
                // The static lambda takes its arguments as parameters, so no closure is allocated
                // per call.
                Safe.Call(static (c, b) => c.AddItems(b), contributors[i], Builder);
            }
        }
        SortRange(guiStart, GuiOrder.Compare);
        // No sort follows, so items added after this keep the order they arrive in.
        Builder.StartPass(RenderPass.Overlay);
    }

    // Sorting a span with a kept delegate: the list's range sort makes a new delegate from its comparer on every call.
    private void SortRange(int first, Comparison<RenderItem> order) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(List.m_items)[first..].Sort(order);

    /// <summary>A camera's view with its inverse rotation and half-angle tangent worked out once for many boxes.</summary>
    private readonly struct PreparedView
    {
        public readonly CameraProjection View;
        public readonly System.Numerics.Quaternion ToView;
        public readonly float TanHalf;

        public PreparedView(CameraProjection view)
        {
            View = view;
            ToView = view.ToViewRotation;
            TanHalf = view.TanHalfFieldOfView;
        }
    }

    private static class WorldOrder
    {
        public static readonly Comparison<RenderItem> Compare = CompareItems;

        private static int CompareItems(RenderItem a, RenderItem b)
        {
            ReadOnlySpan<SortKey> pa = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(a.m_sortPath);
            ReadOnlySpan<SortKey> pb = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(b.m_sortPath);
            int n = Math.Min(pa.Length, pb.Length);
            for (int i = 0; i < n; i++)
            {
                int c = pa[i].CompareTo(in pb[i]);
                if (c != 0)
                {
                    return c;
                }
            }
            // Paths equal over their shared length, even if one is longer, fall back to the
            // sequence number. Span sorting is not stable, so this tie-break is what keeps the
            // order steady between frames.
            return a.m_sequence.CompareTo(b.m_sequence);
        }
    }

    private static class GuiOrder
    {
        public static readonly Comparison<RenderItem> Compare = CompareItems;

        private static int CompareItems(RenderItem a, RenderItem b)
        {
            // Panel depth wins outright: panel 1 with widget 9 comes before panel 2 with widget 0.
            int c = a.PanelDepth.CompareTo(b.PanelDepth);
            if (c != 0)
            {
                return c;
            }
            c = a.WidgetDepth.CompareTo(b.WidgetDepth);
            return c != 0 ? c : a.m_sequence.CompareTo(b.m_sequence);
        }
    }
}
