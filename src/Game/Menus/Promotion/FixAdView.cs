using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Menus;

/// <summary>Fits the grid's clipping to the screen: from <see cref="m_TitleHeight"/> below the panel's origin down to the screen's height below it.</summary>
public class FixAdView : Behaviour
{
    /// <summary>The wall's GUI root is always this many units wide.</summary>
    public const int GuiWidth = 1024;

    public float m_TitleHeight = 60f;

    /// <summary>The screen's height in the wall's GUI units.</summary>
    public static float ScreenHeight => Screen.Width > 0 ? (float)Screen.Height * GuiWidth / Screen.Width : 0f;

    protected override void Start()
    {
        if (GameObject.Get<Panel>() is not { } panel)
        {
            return;
        }
        float h = ScreenHeight;
        float t = m_TitleHeight;
        panel.Clipping = true;
        panel.ClipCenter = new Vector2(0f, -(h + t) / 2f);
        panel.ClipSize = new Vector2(2000f, h - t);
    }
}
