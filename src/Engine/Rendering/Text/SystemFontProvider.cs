/*
 * Looks for one Latin and one Chinese font and returns what it finds, Latin first. Each search
 * takes the first listed path that exists and starts fc-match only when none does. Both results
 * pass through the same check, so the list holds at most two fonts and may be empty.
 */
using System.Diagnostics;

namespace RoboIslands.Engine.Rendering;

/// <summary>Finds the system's fonts: well-known Debian paths first, then fontconfig's choice for Latin and for Chinese.</summary>
public sealed class SystemFontProvider : IFontProvider
{
    private static readonly string[] s_latin =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
    };

    private static readonly string[] s_cjk =
    {
        "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc",
        "/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
    };

    public IReadOnlyList<FontSource> FindFonts()
    {
        var fonts = new List<FontSource>();
        Add(fonts, s_latin.FirstOrDefault(File.Exists) ?? FontConfigMatch("sans-serif:lang=en"));
        Add(fonts, s_cjk.FirstOrDefault(File.Exists) ?? FontConfigMatch("sans-serif:lang=zh-cn"));
        return fonts;
    }

    private static void Add(List<FontSource> fonts, string? path)
    {
        // Both searches can end at the same file, for example when fontconfig names one font for
        // both languages; it is then listed once.
        if (path != null && File.Exists(path) && !fonts.Any(f => f.Path == path))
        {
            fonts.Add(new FontSource(path));
        }
    }

    /// <summary>The file fontconfig picks for a fixed pattern, or null when fc-match is missing or fails.</summary>
    private static string? FontConfigMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add(pattern);
            using Process? process = Process.Start(start);
            if (process == null)
            {
                return null;
            }
            // Read to the end before waiting: a process blocked on a full output pipe would not
            // exit.
            string output = process.StandardOutput.ReadToEnd().Trim();
            // If fc-match is still running after these two seconds, reading ExitCode throws
            // InvalidOperationException, which the catch below turns into null.
            process.WaitForExit(2000);
            string ext = Path.GetExtension(output).ToLowerInvariant();
            // The alternatives belong to the extension test alone, so the exit code must be 0 for
            // each of them. Empty output has no extension and gives null.
            return process.ExitCode == 0 && ext is ".ttf" or ".ttc" or ".otf" ? output : null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
