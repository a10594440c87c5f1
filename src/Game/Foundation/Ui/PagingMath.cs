using System.Numerics;

namespace RoboIslands.Game.Foundation;

/// <summary>The decisions of a paged scroll view, as plain numbers: which page to centre and where the spring may go.</summary>
public static class PagingMath
{
    /// <summary>Half the screen's height in GUI units (an orthographic view of size 7.68 at 100 units per world unit).</summary>
    public const float HalfScreenHeight = 768f;

    /// <summary>
    /// The content's position limits for the screen's aspect: x and y for a horizontal view, z and w for a vertical
    /// one, each rounded to the nearest whole unit (halves to even).
    /// </summary>
    public static Vector4 Limits(bool vertical, float aspect, Vector2 contentLocal, Vector2 boundsSize)
    {
        float halfWidth = HalfScreenHeight * aspect;
        if (vertical)
        {
            return new Vector4(0f, 0f, Round(-HalfScreenHeight - contentLocal.Y), Round(HalfScreenHeight - boundsSize.Y - contentLocal.Y));
        }
        return new Vector4(Round(-halfWidth - contentLocal.X), Round(halfWidth - boundsSize.X - contentLocal.X), 0f, 0f);
    }

    /// <summary>The child index of the active page nearest the point (a tie keeps the earlier page); −1 when none is active.</summary>
    public static int NearestPage(IReadOnlyList<(Vector3 Position, bool Active)> pages, Vector3 pick)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < pages.Count; i++)
        {
            if (!pages[i].Active)
            {
                continue;
            }
            float d = Vector3.DistanceSquared(pages[i].Position, pick);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = i;
            }
        }
        return best;
    }

    /// <summary>
    /// The page to centre after a release: the recorded page while the previous centring still had momentum (so a
    /// flick does not skip pages), else the nearest. Records the nearest when nothing is recorded yet.
    /// </summary>
    public static int ChoosePage(int nearest, bool holdPage, ref int pageIndex)
    {
        if (pageIndex < 0)
        {
            pageIndex = nearest;
        }
        return holdPage && pageIndex != nearest ? pageIndex : nearest;
    }

    /// <summary>
    /// In constraint mode, the edge page the panel's position asks for: true for the first page (dragged past the
    /// start), false for the last (past the end), null for neither.
    /// </summary>
    public static bool? ConstraintEdge(bool vertical, Vector4 limits, Vector3 panelLocal)
    {
        if (vertical)
        {
            return panelLocal.Y <= limits.Z ? true : panelLocal.Y >= limits.W ? false : null;
        }
        return panelLocal.X >= limits.X ? true : panelLocal.X <= limits.Y ? false : null;
    }

    /// <summary>
    /// The child index of the first or last active page by position: vertical, first is the highest; horizontal,
    /// first is the leftmost. Equal positions go to the later page; −1 when none is active.
    /// </summary>
    public static int EdgePage(IReadOnlyList<(Vector3 LocalPosition, bool Active)> pages, bool vertical, bool first)
    {
        int best = -1;
        float bestValue = 0f;
        for (int i = 0; i < pages.Count; i++)
        {
            if (!pages[i].Active)
            {
                continue;
            }
            float v = vertical ? pages[i].LocalPosition.Y : pages[i].LocalPosition.X;
            // "Higher" is the wanted direction: up for the first vertical page, left for the first horizontal one.
            float score = vertical == first ? v : -v;
            if (best < 0 || score >= bestValue)
            {
                best = i;
                bestValue = score;
            }
        }
        return best;
    }

    /// <summary>
    /// The panel position that centres a page: the panel moves against the page's offset from the centre on the axes
    /// the view can move; constraint mode clamps it to the limits of the scroll axis.
    /// </summary>
    public static Vector3 SpringTarget(Vector3 panelLocal, Vector3 offset, bool canMoveX, bool canMoveY, bool constraint, bool vertical, Vector4 limits)
    {
        if (!canMoveX)
        {
            offset.X = 0f;
        }
        if (!canMoveY)
        {
            offset.Y = 0f;
        }
        offset.Z = 0f;
        Vector3 target = panelLocal - offset;
        if (constraint)
        {
            if (vertical)
            {
                target.Y = ClampToPair(target.Y, limits.Z, limits.W);
            }
            else
            {
                target.X = ClampToPair(target.X, limits.Y, limits.X);
            }
        }
        return target;
    }

    /// <summary>Below a gives a, else above b gives b: a reversed pair (content larger than the screen) still yields one of its bounds.</summary>
    public static float ClampToPair(float value, float a, float b) => value < a ? a : value > b ? b : value;

    private static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);
}
