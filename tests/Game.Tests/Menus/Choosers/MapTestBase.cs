using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Choosers;

/// <summary>
/// A host with the real content and the real map, silent clips that record what plays, loads that finish at once, a
/// stand-in title, and helpers that prepare the saved progress and touch the map where a button or prop stands.
/// </summary>
public abstract class MapTestBase
{
    protected const float Frame = 1f / 60f;

    protected readonly Host m_host = new();
    protected readonly RecordingAudioBackend m_audio = new();

    protected MapTestBase()
    {
        Host.SetService<IAudioBackend>(m_audio);
        GameContent.RegisterAll();
        foreach (string name in SoundContent.Names)
        {
            Resources.Register(SoundContent.Folder + name, () => AudioClip.Silent(name, 0.3f));
        }
        SceneManager.SimulatedLoadSeconds = 0f;
        if (!SceneManager.IsRegistered(ChooseMapLevelManager.TitleScene))
        {
            SceneManager.Register(ChooseMapLevelManager.TitleScene, _ => new GameObject("title marker"));
        }
        SceneManager.Register("start", _ => new GameObject("start marker"));
    }

    protected ChooseMapLevelManager Map => Finder.FindFirst<ChooseMapLevelManager>() ?? throw new InvalidOperationException("The map is not open");

    protected ChooseMapDragCamera Drag => Map.m_dragCamera!;

    protected static Transform CameraTransform => Camera.Main!.Transform;

    protected static float CameraX => CameraTransform.Position.X;

    protected static string ActiveScene => SceneManager.ActiveScene.Name;

    protected IEnumerable<string> Played => m_audio.PlayedClips;

    /// <summary>Stores results ("1_1", 3) as won levels.</summary>
    protected static void Won(params (string Level, int Result)[] results)
    {
        foreach ((string level, int result) in results)
        {
            GameData.SaveLevelResult(level, result);
        }
    }

    /// <summary>Wins every level of the islands up to and including the given one with three stars.</summary>
    protected static void WonIslandsUpTo(int island)
    {
        foreach (string level in GameData.m_allLevelNames.Take(6 * island))
        {
            GameData.SaveLevelResult(level, 3);
        }
    }

    protected static void Visited(params int[] islands)
    {
        foreach (int island in islands)
        {
            GameData.MarkIslandVisited(island);
        }
    }

    /// <summary>Opens the map the way the game does (through the scene change) and waits until it takes input.</summary>
    protected void OpenMap(bool waitForInput = true)
    {
        _ = App.Instance;
        if (SceneManager.ActiveScene.Name != "start")
        {
            SceneManager.LoadScene("start");
            m_host.Step(Frame);
        }
        SceneManager.LoadScene(ChooseMapLevelManager.SceneName);
        m_host.Step(Frame);
        m_host.Step(Frame);
        if (waitForInput)
        {
            Assert.True(m_host.StepUntil(() => Map.AcceptsInput, 6f), "the map never took input");
        }
        m_audio.Clear();
        Log.Enabled = true;
    }

    /// <summary>Skips the first visit's sway, so the camera rests where the test puts it.</summary>
    protected static void SkipFirstVisit(float cameraX = 0f)
    {
        App.Data.m_isFirstEnterChooseMap = false;
        App.Data.SetMapCameraX(cameraX);
    }

    protected ChooseMapButton Button(string level) => Map.m_buttonArray.Single(b => b.m_levelName == level);

    protected static Vector2 ScreenOf(Vector3 world)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(world);
        return new Vector2(screen.X, screen.Y);
    }

    protected static Vector2 ScreenOf(GameObject go) => ScreenOf(go.Transform.Position);

    /// <summary>Puts the camera over the button, so that it is on screen, and taps it.</summary>
    protected void Tap(ChooseMapButton button)
    {
        LookAt(button.Transform.Position.X);
        m_host.Input.Tap(ScreenOf(button.GameObject));
        // The release of a tap reaches the game in the frame after its press.
        m_host.Step(Frame);
        m_host.Step(Frame);
    }

    /// <summary>Taps the world point where it now stands on screen.</summary>
    protected void TapAt(Vector3 world)
    {
        m_host.Input.Tap(ScreenOf(world));
        m_host.Step(Frame);
        m_host.Step(Frame);
    }

    /// <summary>The first prop of that name.</summary>
    protected static ChooseMapClickObj Prop(string name) => Finder.FindAll<ChooseMapClickObj>().First(c => c.GameObject.Name == name);

    /// <summary>The middle of the prop's touch area.</summary>
    protected static Vector3 PropSpot(ChooseMapClickObj prop) =>
        prop.Transform.Position + new Vector3(prop.GameObject.Get<Engine.Physics.BoxCollider2D>()!.Offset, 0f);

    protected static void LookAt(float x) => CameraTransform.Position = CameraTransform.Position with { X = x };

    /// <summary>A finger drag in even steps, one a frame, then a release where it stopped.</summary>
    protected void DragFinger(Vector2 from, Vector2 to, int steps, bool release = true, int finger = 0)
    {
        m_host.Input.Press(from, finger);
        m_host.Step(Frame);
        for (int i = 1; i <= steps; i++)
        {
            m_host.Input.Move(Vector2.Lerp(from, to, i / (float)steps), finger);
            m_host.Step(Frame);
        }
        if (release)
        {
            m_host.Input.Release(to, finger);
            m_host.Step(Frame);
        }
    }
}
