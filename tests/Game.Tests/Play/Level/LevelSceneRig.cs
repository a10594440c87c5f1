using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play.Level;

/// <summary>
/// The real game booted headless with the shipped layouts in a streaming folder of its own, a recording sound
/// device and frames of one physics step, ready to load "level1" for a chosen level and robot.
/// </summary>
internal sealed class LevelSceneRig : IDisposable
{
    public const float Step = 0.02f;
    public const string Robot = "playerbianfu";

    private readonly string m_root = Path.Combine(Path.GetTempPath(), "ri-level-" + Guid.NewGuid().ToString("N")[..8]);

    public LevelSceneRig()
    {
        Host = new Host(new HostOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        Host.SetService(new LaunchOptions { Edition = "GoogleFree", Servers = new Dictionary<string, Uri>() });
        Host.SetService<IAudioBackend>(Sound);
        Streaming = Path.Combine(m_root, "streaming");
        Directory.CreateDirectory(Path.Combine(m_root, "data"));
        Directory.CreateDirectory(Path.Combine(Streaming, LevelLayoutLoader.FolderName));
        foreach (string file in Directory.GetFiles(LayoutRig.ShippedFolder))
        {
            File.Copy(file, Path.Combine(Streaming, LevelLayoutLoader.FolderName, Path.GetFileName(file)));
        }
        Host.SetService<IFolders>(new FixedFolders(Path.Combine(m_root, "data"), Streaming));
        GameContent.RegisterAll();
        _ = App.Instance;
        Log.Enabled = true;
        Time.FixedDeltaTime = Step;
        Host.Step(Step);
    }

    public Host Host { get; }

    public RecordingAudioBackend Sound { get; } = new();

    public string Streaming { get; }

    public LevelManagerLoadLevel Driver => Finder.FindFirst<LevelManagerLoadLevel>()!;

    /// <summary>Loads "level1" for the level key and robot, with the tutorial due or not, and steps one frame.</summary>
    public LevelManagerLoadLevel Load(string levelKey, bool teaching = false, string robot = Robot)
    {
        App.Data.m_curLevelName = levelKey;
        App.Data.m_curRobotName = robot;
        App.Data.m_isBossLevel = false;
        GameData.SetNeedPlayTeaching(teaching);
        SceneManager.LoadScene(Level1Scene.Name);
        Host.Step(Step);
        return Driver;
    }

    /// <summary>Loads the level as <see cref="Load"/> does and steps until it runs (the countdown said go).</summary>
    public LevelManagerLoadLevel LoadRunning(string levelKey)
    {
        LevelManagerLoadLevel driver = Load(levelKey);
        Assert.True(StepUntil(() => driver.m_levelState == LevelState.start, 10f), levelKey + " never started");
        return driver;
    }

    public void WriteLayout(string key, string text) =>
        File.WriteAllText(Path.Combine(Streaming, LevelLayoutLoader.FolderName, key + LevelLayoutLoader.Extension), text);

    public void Steps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Step(Step);
        }
    }

    public void Seconds(float seconds) => Steps((int)MathF.Round(seconds / Step));

    public bool StepUntil(Func<bool> done, float maxSeconds) => Host.StepUntil(done, maxSeconds, Step);

    public int Played(string clip) => Sound.PlayedClips.Count(c => c == clip);

    public void Dispose()
    {
        try
        {
            Directory.Delete(m_root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
