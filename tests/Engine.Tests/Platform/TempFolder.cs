namespace RoboIslands.Engine.Tests.Platform;

/// <summary>A fresh folder under the system's temp folder, removed with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    /// <param name="inner">A sub-folder to work in (for names with spaces or '#').</param>
    public TempFolder(string? inner = null)
    {
        Root = Path.Combine(Path.GetTempPath(), "ri-tests-" + Guid.NewGuid().ToString("N"));
        Dir = inner == null ? Root : Path.Combine(Root, inner);
        Directory.CreateDirectory(Dir);
    }

    public string Root { get; }

    public string Dir { get; }

    public string File(string name) => Path.Combine(Dir, name);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
