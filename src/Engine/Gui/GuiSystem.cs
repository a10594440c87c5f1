using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Gui;

/// <summary>
/// The GUI's state for one run: roots, event cameras, layouts, touches and the focused field. It dispatches the
/// frame's input before the gestures see it, and adds the widgets to the render list.
/// </summary>
internal sealed class GuiSystem : FrameSystem, IRenderContributor
{
    public readonly List<GuiRoot> Roots = new();
    public readonly List<EventCamera> Cameras = new();
    public readonly List<ILayoutElement> Layouts = new();
    public readonly Dictionary<int, GuiTouch> Touches = new();
    internal readonly List<GuiHit> m_hits = new();
    private readonly List<EventCamera> m_camerasByDepth = new();
    private static readonly Type[] s_layoutOrder = { typeof(Anchor), typeof(RectLayout), typeof(GridLayout) };

    public static GuiSystem Current => EngineState.Current.System<GuiSystem>();

    public override void Join(FrameSchedule schedule)
    {
        schedule.Take(FrameSlot.GuiDispatch, DispatchInput);
        Graphics.AddGuiContributor(this);
    }

    public GuiTouch? CurrentTouch { get; private set; }

    public InputField? Focus { get; private set; }

    /// <summary>A new list each call: depths are public fields that may change at any time, and there are only a few cameras.</summary>
    public List<EventCamera> SortedCameras() =>
        // A stable sort: equal depths keep the order they were enabled in.
        Cameras.OrderByDescending(c => c.Depth).ToList();

    /// <summary>The cameras as <see cref="SortedCameras"/> orders them, in a list kept for the hit tests (nothing in them changes it).</summary>
    internal List<EventCamera> CamerasByDepth()
    {
        m_camerasByDepth.Clear();
        m_camerasByDepth.AddRange(Cameras);
        // Stable insertion sort, highest depth first: equal depths keep the order they were enabled in.
        for (int i = 1; i < m_camerasByDepth.Count; i++)
        {
            EventCamera c = m_camerasByDepth[i];
            int j = i - 1;
            while (j >= 0 && m_camerasByDepth[j].Depth < c.Depth)
            {
                m_camerasByDepth[j + 1] = m_camerasByDepth[j];
                j--;
            }
            m_camerasByDepth[j + 1] = c;
        }
        return m_camerasByDepth;
    }

    public void SetFocus(InputField? field)
    {
        if (Focus == field)
        {
            return;
        }
        InputField? previous = Focus;
        Focus = field;
        if (previous != null && EngineObject.Exists(previous))
        {
            previous.FocusLost();
        }
    }

    /// <summary>The front object under a screen point for the first camera (highest depth) that accepts this kind of input and hits.</summary>
    public (GameObject? Hit, EventCamera? Camera, Vector3 Point) Raycast(Vector2 screen, bool mouse)
    {
        foreach (EventCamera camera in CamerasByDepth())
        {
            if (!camera.IsActiveAndEnabled || !camera.Accepts(mouse))
            {
                continue;
            }
            if (camera.Kind == EventCameraKind.Gui)
            {
                if (GuiRaycaster.Raycast(screen, camera.EventMask) is GuiHit hit)
                {
                    return (hit.GameObject, camera, hit.Point);
                }
            }
            else if (camera.PickWorld(screen, out GameObject? worldHit, out Vector3 point) && worldHit != null)
            {
                return (worldHit, camera, point);
            }
        }
        return (null, null, Vector3.Zero);
    }

    private void DispatchInput()
    {
        RunLayout();
        IReadOnlyList<InputEvent> events = Engine.Input.Input.Events;
        for (int i = 0; i < events.Count; i++)
        {
            InputEvent e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    PointerDown(TouchId(e.FingerId), e.Position);
                    break;
                case InputEventKind.PointerMove:
                    PointerMove(TouchId(e.FingerId), e.Position);
                    break;
                case InputEventKind.PointerUp:
                    PointerUp(TouchId(e.FingerId), e.Position);
                    break;
                case InputEventKind.KeyDown:
                    if (Focus != null && EngineObject.Exists(Focus))
                    {
                        Focus.OnKey(e.Key);
                    }
                    break;
                case InputEventKind.Character:
                    if (Focus != null && EngineObject.Exists(Focus))
                    {
                        Focus.OnCharacter(e.Codepoint);
                    }
                    break;
                case InputEventKind.Scroll when e.Scroll.Y != 0f:
                    Scroll(Engine.Input.Input.PointerPosition, e.Scroll.Y);
                    break;
            }
        }
    }

    /// <summary>The widgets drawn this frame, in order; rebuilt in the render phase.</summary>
    public readonly List<GuiDrawItem> DrawList = new();
    private readonly List<(GuiDrawItem Item, int Order)> m_drawOrder = new();

    /// <summary>The GUI pass: lays out, lists the visible widgets, and lets each add its items.</summary>
    public void AddItems(RenderBuilder builder)
    {
        RunLayout();
        GuiDrawListBuilder.Build(Roots, DrawList, m_drawOrder);
        foreach (GuiDrawItem placed in DrawList)
        {
            Safe.Call(static (b, p) => p.Widget.AddRenderItems(b, p), builder, placed);
        }
    }

    /// <summary>Places anchored, laid-out and grid children before hit tests and before drawing.</summary>
    public void RunLayout()
    {
        foreach (GuiRoot root in Roots)
        {
            root.KeepScale();
        }
        // Anchors first, then rectangles, then grids, which place the rectangles' children; other elements last.
        using var elements = new ListSnapshot<ILayoutElement>(Layouts);
        for (int pass = 0; pass <= s_layoutOrder.Length; pass++)
        {
            for (int i = 0; i < elements.Count; i++)
            {
                ILayoutElement element = elements[i];
                int rank = Array.IndexOf(s_layoutOrder, element.GetType());
                if ((rank < 0 ? s_layoutOrder.Length : rank) != pass || element is not Component { IsActiveAndEnabled: true })
                {
                    continue;
                }
                Safe.Call(static e => e.ApplyLayout(), element);
            }
        }
    }

    /// <summary>The mouse (finger 0 on the desktop) is one touch with a fixed id; other fingers keep theirs.</summary>
    internal static int TouchId(int finger) => finger == DeviceInputTranslator.MouseFinger ? Ui.MouseTouchId : finger;

    private void PointerDown(int id, Vector2 position)
    {
        if (Touches.TryGetValue(id, out GuiTouch? stale))
        {
            // A lost release (window focus change): finish the old press first.
            PointerUp(id, stale.ScreenPos);
        }
        var touch = new GuiTouch(id, position);
        Touches[id] = touch;
        (GameObject? hit, EventCamera? camera, Vector3 point) = Raycast(position, touch.IsMouse);
        touch.Camera = camera;
        touch.LastWorldHit = point;
        touch.Pressed = hit;
        // Focus goes before anything the same press does elsewhere, so end-of-edit handlers see the old state.
        if (Focus != null && (hit == null || hit != Focus.GameObject))
        {
            SetFocus(null);
        }
        if (hit != null)
        {
            Deliver(touch, hit, static (IPressHandler h) => h.OnPress(true));
        }
    }

    private void PointerMove(int id, Vector2 position)
    {
        if (!Touches.TryGetValue(id, out GuiTouch? touch))
        {
            return;
        }
        Vector2 delta = position - touch.ScreenPos;
        if (delta == Vector2.Zero)
        {
            return;
        }
        touch.ScreenPos = position;
        touch.Delta = delta;
        touch.TotalDelta += delta;
        GameObject? pressed = touch.Pressed;
        if (pressed == null || !pressed.IsAlive)
        {
            return;
        }
        if (!touch.DragStarted && touch.TotalDelta.Length() > touch.DragThreshold)
        {
            touch.DragStarted = true;
            Deliver(touch, pressed, static (IDragStartHandler h) => h.OnDragStart());
        }
        if (touch.DragStarted)
        {
            Deliver(touch, pressed, static (IDragHandler h, Vector2 d) => h.OnDrag(d), delta);
        }
    }

    private void PointerUp(int id, Vector2 position)
    {
        if (!Touches.TryGetValue(id, out GuiTouch? touch))
        {
            return;
        }
        PointerMove(id, position);
        touch.Delta = Vector2.Zero;
        Touches.Remove(id);
        GameObject? pressed = touch.Pressed;
        if (pressed == null || !pressed.IsAlive)
        {
            return;
        }
        (GameObject? under, _, _) = Raycast(position, touch.IsMouse);
        if (touch.DragStarted)
        {
            Deliver(touch, pressed, static (IDragEndHandler h) => h.OnDragEnd());
        }
        Deliver(touch, pressed, static (IPressHandler h) => h.OnPress(false));
        bool clicks = touch.ClickNotification == ClickNotification.Always
            || (touch.ClickNotification == ClickNotification.BasedOnDelta && touch.TotalDelta.Length() <= touch.ClickThreshold);
        if (clicks && under == pressed && pressed.IsAlive)
        {
            Deliver(touch, pressed, static (IClickHandler h) => h.OnClick());
        }
    }

    /// <summary>The wheel's turn goes to the object under the pointer.</summary>
    internal void Scroll(Vector2 pointer, float amount)
    {
        (GameObject? hit, EventCamera? camera, Vector3 point) = Raycast(pointer, mouse: true);
        if (hit != null)
        {
            var touch = new GuiTouch(Ui.MouseTouchId, pointer) { Camera = camera, LastWorldHit = point, Pressed = hit };
            Deliver(touch, hit, (IScrollHandler h) => h.OnScroll(amount));
        }
    }

    /// <summary>Sends a message to every enabled handler on the object, with the touch visible as the current one.</summary>
    private void Deliver<T>(GuiTouch touch, GameObject target, Action<T> call) where T : class =>
        Deliver(touch, target, static (T handler, Action<T> c) => c(handler), call);

    /// <summary>With the call's argument passed along, so a static lambda serves and a drag frame makes no closure.</summary>
    private void Deliver<T, TArg>(GuiTouch touch, GameObject target, Action<T, TArg> call, TArg argument) where T : class
    {
        GuiTouch? outer = CurrentTouch;
        CurrentTouch = touch;
        try
        {
            using var components = new ListSnapshot<Component>(target.m_components);
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                {
                    Safe.Call(call, handler, argument);
                }
            }
        }
        finally
        {
            CurrentTouch = outer;
        }
    }
}
