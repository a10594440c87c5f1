using System.Numerics;

namespace RoboIslands.Game.Menus;

/// <summary>Where the wall puts its posters and icons, as plain numbers.</summary>
public static class AdWallLayout
{
    public const int IconsPerRow = 6;
    public const float PosterY = -145f;
    /// <summary>Height of the grid's top part before its first row, and of one row.</summary>
    public const float GridTop = 355f;

    /// <summary>The page of the k-th poster: 0, −1, +1, −2, +2 ... so the first stands in the middle.</summary>
    public static int Slot(int k)
    {
        if (k <= 0)
        {
            return 0;
        }
        int s = (k + 1) / 2;
        return k % 2 == 1 ? -s : s;
    }

    /// <summary>The local position of the n-th icon: rows of six from the start, one step right per column and one down per row.</summary>
    public static Vector3 IconPosition(Vector3 start, Vector2 space, int n) =>
        start + new Vector3(space.X * (n % IconsPerRow), -space.Y * (n / IconsPerRow), 0f);

    /// <summary>The bottom marker's y under a grid of so many rows, with H the window's height.</summary>
    public static float DownY(float windowHeight, int rows, float rowStep) => 1f - MathF.Max(windowHeight, GridTop + rowStep * rows);
}
