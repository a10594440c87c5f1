using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>What the privacy and contact buttons share: a click once per 0.5 s opens the language's in-app page; on long screens the button moves in.</summary>
public abstract class PageButton : Behaviour
{
    public const float ClickLock = 0.5f;

    public GameObject? _OK;
    public GameObject? _Center;
    public bool m_canClick = true;

    /// <summary>The page for Chinese and the one for every other language.</summary>
    protected abstract (string Chinese, string Other) Pages { get; }

    public void OnClick()
    {
        if (!m_canClick)
        {
            return;
        }
        m_canClick = false;
        App.Tool.PressScale(_Center, 0f, realtime: false);
        App.Audio.PlayMultAudio("button_press", 1f, 1f);
        StartRoutine(AllowAfter(ClickLock));
        OpenView(IsChinese ? Pages.Chinese : Pages.Other);
    }

    /// <summary>The page under "UI Root"; the back key simply removes it.</summary>
    public void OpenView(string resource) => ParentPages.Open(resource, restoresGestures: false);

    protected static bool IsChinese => App.Language.GetLanguage() == LanguageType.Chinese;

    protected void MoveInOnLongScreen(Vector3 place) =>
        Detection.IfLongScreen(() => _OK!.Transform.LocalPosition = place, Detection.Orientation.LandScape);

    private IEnumerator AllowAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_canClick = true;
    }
}
