using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// A draggable panel for one long vertical page whose scroll length and start scale follow the screen's aspect
/// against a 2048 × 1536 reference. Any release ends the hold.
/// </summary>
public class ScreenScaledDragPanel : DraggablePanel, IPressHandler, IDragHandler
{
    public DragDirection dragDirection = DragDirection.Normal;
    public Vector2 _StandradScreen = new(2048f, 1536f);
    public GameObject? _Startscale;
    public int FixedDis = 715;
    public int ipadScrollLength = 6015;
    public GameObject? JianTouHelp;
    public bool hintShown = true;

    public ScreenScaledDragPanel()
    {
        bufferLength = 2.5f;
    }

    protected override Vector2 AxisDragScale => RubberBand.AxisScale(dragDirection, dragScale);

    protected override void Start()
    {
        FitToScreen();
        base.Start();
    }

    /// <summary>Scales the start object to the screen and sets the page's scroll length as the upper border.</summary>
    public void FitToScreen()
    {
        float scale = RubberBand.ScreenScale(_StandradScreen, Screen.Width, Screen.Height);
        if (_Startscale != null)
        {
            _Startscale.Transform.LocalScale = new Vector3(scale);
        }
        TakeTarget();
        float length = RubberBand.ScrollLength(scale, ipadScrollLength, FixedDis);
        App.Log(string.Format("scale :{0}  ,y :{1}", scale, length));
        maxBorder = new Vector2(0f, length);
    }

    public void OnPress(bool pressed)
    {
        if (!canDrag)
        {
            return;
        }
        if (pressed)
        {
            Hold();
            return;
        }
        Release();
    }

    public void OnDrag(Vector2 delta)
    {
        if (panelPressed)
        {
            FollowTouch();
        }
    }

    // Near the page's end the scroll hint has done its job.
    protected override void OnFollowing()
    {
        if (hintShown && Transform.LocalPosition.Y > maxBorder.Y - 10f)
        {
            JianTouHelp?.SetActive(false);
            hintShown = false;
        }
    }
}
