using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>A prop on the map that answers a tap with a little squeeze and its sound, at most once per cool-down.</summary>
public class ChooseMapClickObj : Behaviour
{
    public const string DefaultClip = "ui_click_default";

    public bool m_canClick = true;
    public float m_delay = 0.5f;
    public string m_strAudio = string.Empty;

    protected override void Awake() => EventListener.Get(GameObject).onClick += _ => OnClick();

    public void OnClick()
    {
        if (!m_canClick)
        {
            return;
        }
        App.Tool.PressScale(GameObject, 0f, false);
        if (string.IsNullOrEmpty(m_strAudio))
        {
            m_strAudio = DefaultClip;
        }
        App.Audio.PlayMultAudio(m_strAudio, 1f, 1f, false);
        m_canClick = false;
        StartRoutine(ClickCooldownRoutine());
    }

    public IEnumerator ClickCooldownRoutine()
    {
        yield return Wait.Seconds(m_delay);
        m_canClick = true;
    }
}
