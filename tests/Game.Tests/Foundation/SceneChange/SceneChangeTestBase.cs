using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.SceneChange;

/// <summary>
/// A host with the real content, its streaming data folder in a temporary folder, loads that finish within two
/// frames, and three small scenes: "start" (where each test begins), "target" and "title".
/// </summary>
public abstract class SceneChangeTestBase : IDisposable
{
    protected const float Frame = 1f / 60f;

    protected readonly Host m_host = new();
    protected readonly string m_root = Path.Combine(Path.GetTempPath(), "scene-change-" + Guid.NewGuid().ToString("N")[..8]);

    protected SceneChangeTestBase()
    {
        Host.SetService<IFolders>(new FixedFolders(Path.Combine(m_root, "data"), Streaming));
        GameContent.RegisterAll();
        SceneManager.SimulatedLoadSeconds = 0f;
        foreach (string name in new[] { "start", "target", "title" })
        {
            SceneManager.Register(name, _ => new GameObject(name + " marker"));
        }
    }

    protected string Streaming => Path.Combine(m_root, "streaming");

    protected static MgrLevel Level => App.Level;

    protected static string ActiveScene => SceneManager.ActiveScene.Name;

    /// <summary>Writes every bundle of the registered content into the streaming folder and switches App to bundles.</summary>
    protected void UseBundles()
    {
        Assert.True(ContentBundles.WriteAll(Streaming) > 0);
        App.Instance._AssetType = AssetType.Bundle;
    }

    protected string BundlePath(string fileName) => Path.Combine(Streaming, fileName);

    /// <summary>Makes App, loads the scene and starts reading the log from here.</summary>
    protected void StartIn(string scene)
    {
        _ = App.Instance;
        SceneManager.LoadScene(scene);
        m_host.Step(Frame);
        Log.Enabled = true;
        m_host.Log.Clear();
    }

    protected IEnumerable<string> Errors => m_host.Log.OfKind(LogKind.Error).Select(e => e.Text);

    public void Dispose()
    {
        try
        {
            Directory.Delete(m_root, recursive: true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }
}
