using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;
using RoboIslands.Tests.Shared;

namespace RoboIslands.Game.Tests.Foundation.Ui;

/// <summary>A scene with "UI Root", a back-key stack and the real lock templates; counts how often the lock passes and cancels.</summary>
internal sealed class LockRig
{
    public readonly GuiFixture Scene = new();
    public int Passed;
    public int Cancelled;
    public NumLockView View = null!;

    public LockRig()
    {
        GameContent.RegisterAll();
        App.Language.type = LanguageMode.Player;
        App.Language.SetLanguage(LanguageType.English);
        new GameObject("QuitApp").Add<QuitApp>();
    }

    public Host Host => Scene.Host;

    public bool IsOpen => EngineObject.Exists(View);

    public GameObject Right => View._Anses[View.m_rightIndex]!;

    /// <summary>The first wrong answer after the right one.</summary>
    public GameObject Wrong => View._Anses[(View.m_rightIndex + 1) % 3]!;

    /// <summary>Opens the plain lock, or the one with a cancel action, and waits past its first 0.1 s.</summary>
    public NumLockView Open(bool withCancel, bool alternative = false)
    {
        GameObject popup = withCancel
            ? App.Prefab.ShowNumLockWithCancel(() => Passed++, () => Cancelled++, alternative)!
            : App.Prefab.ShowNumLock(() => Passed++)!;
        View = popup.Get<NumLockView>()!;
        Scene.Frame();
        Host.StepSeconds(0.15f);
        return View;
    }

    /// <summary>Down in one frame, up in the next.</summary>
    public void Tap(GameObject go)
    {
        Scene.Press(go);
        Scene.Release();
    }

    public void Back()
    {
        Host.Input.KeyPress(Key.Escape);
        Scene.Frame();
    }
}
