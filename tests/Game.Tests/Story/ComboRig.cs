using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The real counter template under a main camera, with a recording sound device, stepped in frames of exactly a quarter second unless told otherwise.</summary>
internal sealed class ComboRig
{
    public const float Frame = 0.25f;

    public ComboRig()
    {
        Host = new Host();
        GameContent.RegisterAll();
        Host.SetService<IAudioBackend>(Sound);
        CameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        CameraObject.Transform.Position = new Vector3(0f, 0f, -13f);
        CameraObject.Add<Camera>();
        Counter = EncourageSystemTemplate.CreateUnder(CameraObject.Transform);
        Host.Step(Frame);
    }

    public Host Host { get; }

    public RecordingAudioBackend Sound { get; } = new();

    public GameObject CameraObject { get; }

    public EncourageSystem Counter { get; }

    public int Rewards => Sound.PlayedClips.Count(c => c == AudioNames.NumberReward);

    public void Points(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Counter.AddScore(1);
        }
    }

    /// <summary>Steps whole frames until the seconds have passed since now.</summary>
    public void Wait(float seconds, float frame = Frame)
    {
        int frames = (int)MathF.Round(seconds / frame);
        for (int i = 0; i < frames; i++)
        {
            Host.Step(frame);
        }
    }

    /// <summary>What the counter shows: the digits drawn and their alpha, and the tier picture's index.</summary>
    public (string Digits, float Alpha, int Tier) Display()
    {
        EncourageSystem c = Counter;
        string Digit(SpriteRenderer r) => Array.IndexOf(c.m_spriteNumList, r.Sprite).ToString();
        string digits = string.Concat(new[] { c.m_spriteLeft!, c.m_spriteMiddle!, c.m_spriteRight! }
            .Where(r => r.Color.A > 0f)
            .Select(Digit));
        float alpha = c.m_spriteMain!.Color.A;
        return (digits, alpha, Array.IndexOf(c.m_spriteMainList, c.m_spriteMain.Sprite));
    }

    public int HalosAlive => Counter.m_halos.Count(EngineObject.Exists);

    public int LoopHalosAlive => Counter.m_halos_Loop.Count(EngineObject.Exists);
}
