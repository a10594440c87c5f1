using System.Text;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>
/// Whole-file reads and atomic writes by path. Failures are logged and reported by the result
/// (null or false), never thrown to the caller.
/// </summary>
public static class Files
{
    private static readonly UTF8Encoding s_utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    public static bool Exists(string? path) => !string.IsNullOrEmpty(path) && File.Exists(path);

    public static bool DirectoryExists(string? path) => !string.IsNullOrEmpty(path) && Directory.Exists(path);

    /// <summary>Creates the folder with its parents; false (logged) when that fails.</summary>
    public static bool CreateDirectory(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            Log.Warning("Could not create the folder " + path + ": " + ex.Message);
            return false;
        }
    }

    /// <summary>The file's bytes, or null with a log line when it is missing or unreadable.</summary>
    public static byte[]? ReadAllBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            Log.Warning("Could not read " + path + ": " + ex.Message);
            return null;
        }
    }

    /// <summary>The file's text as UTF-8 with a leading byte-order mark dropped, or null with a log line.</summary>
    public static string? ReadAllText(string path)
    {
        byte[]? bytes = ReadAllBytes(path);
        return bytes == null ? null : DecodeUtf8(bytes);
    }

    /// <summary>UTF-8 text of the bytes without a leading byte-order mark.</summary>
    public static string DecodeUtf8(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF)
        {
            bytes = bytes[3..];
        }
        return s_utf8NoBom.GetString(bytes);
    }

    public static bool WriteAllTextAtomic(string path, string text) => WriteAllBytesAtomic(path, s_utf8NoBom.GetBytes(text));

    /// <summary>As the plain form; <paramref name="beforeReplace"/> runs between the flush and the rename (a seam for crash tests).</summary>
    public static bool WriteAllTextAtomic(string path, string text, Action<string>? beforeReplace) =>
        WriteAllBytesAtomic(path, s_utf8NoBom.GetBytes(text), beforeReplace);

    /// <summary>
    /// Writes a temporary file beside the target, flushes it to disk and renames it over the target, so a crash or a
    /// full disk never leaves a half-written file. On failure the temporary file is deleted and the result is false.
    /// </summary>
    public static bool WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes) => WriteAllBytesAtomic(path, bytes, beforeReplace: null);

    /// <summary>As the public form; <paramref name="beforeReplace"/> runs between the flush and the rename (a seam for crash tests).</summary>
    internal static bool WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes, Action<string>? beforeReplace)
    {
        string? temp = null;
        try
        {
            string full = Path.GetFullPath(path);
            string folder = Path.GetDirectoryName(full) ?? throw new IOException("No folder in " + path);
            temp = Path.Combine(folder, "." + Path.GetFileName(full) + "." + Guid.NewGuid().ToString("N") + ".tmp");
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(full);
            File.Move(temp, full, overwrite: true);
            temp = null;
            return true;
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            Log.Warning("Could not write " + path + ": " + ex.Message);
            return false;
        }
        finally
        {
            if (temp != null)
            {
                TryDelete(temp);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (IsFileError(ex))
        {
            Log.Warning("Could not remove the temporary file " + path + ": " + ex.Message);
        }
    }

    internal static bool IsFileError(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or System.Security.SecurityException;
}
