using Raylib_cs;

namespace RoboIslands.Desktop;

/// <summary>Saves what the window shows as a PNG; call after the frame is drawn and before it is presented.</summary>
internal static class Screenshots
{
    /// <summary>Writes the file and tells its size and number of distinct colours; false when it could not be written.</summary>
    public static unsafe bool Save(string path, out string summary)
    {
        // Draws still queued in the batch are not on the screen yet.
        Rlgl.DrawRenderBatchActive();
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            int colours = CountColours(image);
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
            bool saved = Raylib.ExportImage(image, path);
            summary = saved
                ? $"Screenshot {path}: {image.Width}x{image.Height}, {colours} colours"
                : $"Screenshot {path} could not be written";
            return saved;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            summary = $"Screenshot {path} could not be written: {ex.Message}";
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static unsafe int CountColours(Image image)
    {
        Raylib_cs.Color* pixels = Raylib.LoadImageColors(image);
        try
        {
            var seen = new HashSet<uint>();
            var span = new ReadOnlySpan<uint>(pixels, image.Width * image.Height);
            foreach (uint pixel in span)
            {
                seen.Add(pixel);
            }
            return seen.Count;
        }
        finally
        {
            Raylib.UnloadImageColors(pixels);
        }
    }
}
