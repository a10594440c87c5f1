namespace RoboIslands.Engine.Platform;

/// <summary>Records the links it is asked to open; the default when no platform was installed.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>When set, <see cref="Open"/> throws it, as a system opener that fails would.</summary>
    public Exception? FailWith { get; set; }

    public void Open(Uri url)
    {
        if (FailWith != null)
        {
            throw FailWith;
        }
        Opened.Add(url.AbsoluteUri);
    }
}
