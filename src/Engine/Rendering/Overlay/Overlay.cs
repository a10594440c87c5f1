using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// Immediate-mode drawing over everything else, called from <see cref="IOverlay.OnOverlay"/>. Rectangles are
/// screen pixels from the top left, y down. Drawing counts in the draw pass only; input (buttons, scrolling)
/// in the layout pass only, so a click is handled once.
/// </summary>
public static class Overlay
{
    private static readonly Style s_defaultStyle = new();
    private static readonly Style s_buttonStyle = new() { Alignment = TextAnchor.MiddleCenter, WordWrap = true };
    private static readonly Color s_buttonFace = new(0.2f, 0.2f, 0.2f, 0.75f);

    private static OverlayState State => RenderState.Current.Overlay;

    /// <summary>Multiplies everything drawn after it in the current call; white at the start of each call.</summary>
    public static Color Color
    {
        get => State.Color;
        set => State.Color = value;
    }

    /// <summary>The pass running now.</summary>
    public static OverlayPass Pass => State.Pass;

    /// <summary>The texture stretched over the rectangle, tinted by <see cref="Color"/>.</summary>
    public static void DrawTexture(Rect rect, Texture2D? texture)
    {
        if (!Drawing() || texture == null || texture.IsUnloaded)
        {
            return;
        }
        AddQuad(Place(rect), texture, State.Color, "DrawTexture");
    }

    /// <summary>A filled rectangle in <see cref="Color"/>.</summary>
    public static void Box(Rect rect)
    {
        if (Drawing())
        {
            AddQuad(Place(rect), null, State.Color, "Box");
        }
    }

    public static void Label(Rect rect, string? text, Style? style = null)
    {
        if (!Drawing() || string.IsNullOrEmpty(text))
        {
            return;
        }
        style ??= s_defaultStyle;
        Rect placed = Place(rect);
        Rect inner = style.Border.Shrink(placed);
        TextDrawing.AddText(RenderState.Current.Builder, text, style.Layout(text, placed.Width), inner, style.Alignment, ScreenClip(), State.Color);
    }

    /// <summary>
    /// True in the layout pass of the frame in which a press and release inside the rectangle complete; drawn in the
    /// draw pass. A press that starts on it next frame reaches nothing beneath (GUI, gestures, touches).
    /// </summary>
    public static bool Button(Rect rect, string? label, Style? style = null)
    {
        OverlayState state = State;
        Rect placed = Place(rect);
        if (state.Pass == OverlayPass.Layout)
        {
            state.TakePresses(placed);
            return state.InPass && state.ClickedInside(placed);
        }
        if (Drawing())
        {
            AddQuad(placed, null, s_buttonFace * state.Color, "Button");
            if (!string.IsNullOrEmpty(label))
            {
                Style s = style ?? s_buttonStyle;
                TextDrawing.AddText(RenderState.Current.Builder, label, s.Layout(label, placed.Width), s.Border.Shrink(placed), s.Alignment, ScreenClip(), state.Color);
            }
        }
        return false;
    }

    /// <summary>
    /// Starts a clipped view of a larger content rectangle, scrolled by dragging inside it or turning the wheel over it; returns the new scroll
    /// position (clamped to the content). Rectangles until <see cref="EndScrollView"/> are content coordinates. A press that
    /// starts inside the view next frame reaches nothing beneath it.
    /// </summary>
    public static Vector2 BeginScrollView(Rect viewRect, Vector2 scroll, Rect contentRect)
    {
        OverlayState state = State;
        Rect view = Place(viewRect);
        if (state.Pass == OverlayPass.Layout && state.InPass)
        {
            state.TakePresses(view);
            Vector2 wheel = state.WheelInside(view);
            scroll -= state.DragInside(view) + new Vector2(-wheel.X, wheel.Y);
        }
        scroll = new Vector2(
            Mathf.Clamp(scroll.X, 0f, MathF.Max(0f, contentRect.Width - viewRect.Width)),
            Mathf.Clamp(scroll.Y, 0f, MathF.Max(0f, contentRect.Height - viewRect.Height)));
        Rect clip = state.Clip is { } outer ? outer.Intersect(view) : view;
        state.PushScroll(clip, view.Position - scroll - contentRect.Position);
        return scroll;
    }

    public static void EndScrollView()
    {
        if (!State.PopScroll())
        {
            Log.Warning("EndScrollView without a scroll view");
        }
    }

    private static bool Drawing() => State.InPass && State.Pass == OverlayPass.Draw;

    private static Rect Place(Rect rect) => rect.Offset(State.Offset);

    /// <summary>The open scroll view's clip in screen pixels from the lower left.</summary>
    private static Rect? ScreenClip() => State.Clip is { } c ? new Rect(c.X, Screen.Height - c.YMax, c.Width, c.Height) : null;

    private static void AddQuad(Rect topLeftRect, Texture2D? texture, Color color, string name)
    {
        float h = Screen.Height;
        RenderItem item = RenderState.Current.Builder.Begin(RenderItemKind.Quad, name);
        item.Texture = texture;
        item.Tint = color;
        item.Clip = ScreenClip();
        item.AddQuad(
            new Vector2(topLeftRect.X, h - topLeftRect.YMax),
            new Vector2(topLeftRect.XMax, h - topLeftRect.YMax),
            new Vector2(topLeftRect.XMax, h - topLeftRect.Y),
            new Vector2(topLeftRect.X, h - topLeftRect.Y),
            new Rect(0f, 0f, 1f, 1f),
            color);
    }
}
