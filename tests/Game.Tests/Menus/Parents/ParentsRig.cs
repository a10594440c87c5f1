using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

/// <summary>The real title with its grown-ups' corners, a recording URL opener and quit handler, and helpers to tap, answer the lock and press the back key.</summary>
internal sealed class ParentsRig
{
    public readonly Host Host;
    public readonly RecordingUrlOpener Opener = new();
    public readonly RecordingQuitHandler Quit = new();
    public readonly List<string> Changes = new();

    public ParentsRig(string edition = "GoogleFree", string culture = "en-US", bool kidLock = true, int width = 1280, int height = 720, Host? host = null)
    {
        Host = host ?? MenuTestHost.Boot(edition, width: width, height: height);
        Host.SetService<IUrlOpener>(Opener);
        Host.SetService<IQuitHandler>(Quit);
        SetLanguage(culture);
        App.Instance._UseKidLock = kidLock;
        App.Level.AddLevelStartListener(Changes.Add);
    }

    public static void SetLanguage(string culture)
    {
        Host.SetService<IDeviceLanguage>(new CultureDeviceLanguage(culture));
        App.Language.type = LanguageMode.System;
    }

    /// <summary>Player mode with every language enabled: the game shows exactly this one.</summary>
    public static void Choose(LanguageType language)
    {
        App.Language.type = LanguageMode.Player;
        App.Language.selectLanguage = (1 << MgrLanguage.LanguageCount) - 1;
        App.Language.SetLanguage(language);
    }

    public void EnterTitle()
    {
        SceneManager.LoadScene("title");
        Host.StepFrames(2);
    }

    public ParentButton Button => Finder.FindFirst<ParentButton>()!;

    public ParentInterface? Page => Finder.FindFirst<ParentInterface>();

    public NumLockView? Lock => Finder.FindFirst<NumLockView>();

    public bool GesturesOn => Finder.FindFirst<GestureInput>(includeInactive: true)!.Enabled;

    /// <summary>The title, the parents' button live, a tap on it, and the page's first 0.5 s over.</summary>
    public ParentInterface OpenPage()
    {
        EnterTitle();
        Host.StepSeconds(1.05f);
        Tap(Button.back!);
        ParentInterface page = Page ?? throw new InvalidOperationException("the parents' page did not open");
        Host.StepSeconds(0.55f);
        return page;
    }

    public Vector2 ScreenOf(GameObject go) => GuiRoot.PopupParent!.WorldToScreen(go.Transform.Position);

    /// <summary>Down in one frame, up in the next, then a frame.</summary>
    public void Tap(GameObject go) => TapAt(ScreenOf(go));

    public void TapAt(Vector2 screen)
    {
        Host.Input.Press(screen);
        Host.StepFrames(1);
        Host.Input.Release(screen);
        Host.StepFrames(2);
    }

    public void Press(GameObject go)
    {
        Host.Input.Press(ScreenOf(go));
        Host.StepFrames(1);
    }

    public void Release(GameObject go)
    {
        Host.Input.Release(ScreenOf(go));
        Host.StepFrames(1);
    }

    /// <summary>Waits past the lock's first 0.1 s, taps the right answer and waits until the lock has gone.</summary>
    public void PassLock()
    {
        NumLockView view = Lock ?? throw new InvalidOperationException("no lock is open");
        Host.StepSeconds(0.15f);
        Tap(view._Anses[view.m_rightIndex]!);
        Host.StepSeconds(0.7f);
    }

    public void Back()
    {
        Host.Input.KeyPress(Key.Escape);
        Host.StepFrames(2);
    }

    /// <summary>The open in-app page (contact or privacy), by its template's name.</summary>
    public string? OpenPageName => Finder.FindFirst<PrivacyPolicy>()?.GameObject.Name;
}
