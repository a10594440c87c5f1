/*
 * Leaves the centring to a ScrollContentAdapter above the page, or springs the clipping panel
 * itself when there is none.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Foundation;

/// <summary>On a page of a paged scroll view: a tap centres that page.</summary>
public class ScrollItemCenterClick : Behaviour, IClickHandler
{
    public const float SpringStrength = 6f;

    public void OnClick()
    {
        ScrollContentAdapter? adapter = GameObject.GetInParent<ScrollContentAdapter>();
        if (adapter != null)
        {
            // A disabled adapter swallows the tap; the panel code below is not a fallback for it.
            if (adapter.Enabled)
            {
                adapter.CenterOn(Transform);
            }
            return;
        }
        Panel? panel = GameObject.GetInParent<Panel>();
        if (panel == null || !panel.Clipping)
        {
            return;
        }
        Transform panelTransform = panel.Transform;
        // Moving the panel by the opposite of the page's place centres it: a page at x 300 gives a
        // target of -300.
        Vector3 target = -panelTransform.InverseTransformPoint(Transform.Position);
        ScrollView? view = panel.GameObject.Get<ScrollView>();
        if (view != null && !view.CanMoveHorizontally)
        {
            // A locked axis keeps the panel's present coordinate.
            target.X = panelTransform.LocalPosition.X;
        }
        if (view != null && !view.CanMoveVertically)
        {
            target.Y = panelTransform.LocalPosition.Y;
        }
        SpringPanel.SpringMove(panel.GameObject, target, SpringStrength);
    }
}
