using System.Diagnostics;

namespace RoboIslands.Engine.Platform;

/// <summary>
/// Opens a link with the desktop's opener program, the address passed as one process argument: no shell and no
/// command line is ever built from it.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(Uri url)
    {
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
        {
            // The shell's URL handler gets the address as a document name; it is not parsed as a command.
            start = new ProcessStartInfo(url.AbsoluteUri) { UseShellExecute = true };
        }
        else
        {
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url.AbsoluteUri);
        }
        using Process? process = Process.Start(start);
    }
}
