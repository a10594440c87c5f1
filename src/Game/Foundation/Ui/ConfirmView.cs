using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The exit confirmation: pauses the game while it is open, and reacts to one action only (close, confirm or the
/// back key). Every way out sets the time scale back to 1 before the dialog goes.
/// </summary>
public class ConfirmView : ViewBase
{
    public const string TemplatePath = "Confirm/ConfirmView";
    public const float ClickDelay = 0.4f;

    public GameObject? closeButton;
    public GameObject? trueButton;
    public string _BackLevelName = "title";
    public bool isClicked;
    public Action? onConfirm;
    public LevelLoadType loadType = LevelLoadType.LoadingCacheStreamFadeAsync;

    /// <summary>Called right after the dialog is made, before it starts.</summary>
    public void Setup(string backLevelName, LevelLoadType mode, Action? action)
    {
        _BackLevelName = backLevelName;
        loadType = mode;
        onConfirm = action;
    }

    protected override void Start()
    {
        base.Start();
        Time.TimeScale = 0f;
        if (closeButton != null)
        {
            EventListener.Get(closeButton).onClick += OnCloseClick;
        }
        if (trueButton != null)
        {
            EventListener.Get(trueButton).onClick += OnConfirmClick;
        }
        App.Tool.BlockColliders(GameObject);
    }

    public void OnCloseClick(GameObject button) => Click(closeButton, Dismiss);

    public void OnConfirmClick(GameObject button) => Click(trueButton, Confirm);

    /// <summary>The back key's way out: no sound, no delay.</summary>
    public void Close()
    {
        if (isClicked)
        {
            return;
        }
        isClicked = true;
        Time.TimeScale = 1f;
        DestroySelf();
    }

    public void Dismiss()
    {
        Time.TimeScale = 1f;
        DestroySelf();
    }

    public void Confirm()
    {
        Time.TimeScale = 1f;
        if (onConfirm != null)
        {
            onConfirm();
        }
        else
        {
            App.Level.LoadLevel(_BackLevelName, 0f, loadType, 0f, fadeOut: true, fadeIn: true);
        }
        DestroySelf();
    }

    private void Click(GameObject? button, Action then)
    {
        if (isClicked)
        {
            return;
        }
        isClicked = true;
        App.Audio.PlayMultAudio("button_press", 1f, 1f, false);
        App.Tool.PopScale(button, 0f, realtime: true);
        // The game is paused: scaled time would never get there.
        App.Tool.DelayCall(ClickDelay, then, realtime: true);
        ClearListener(closeButton);
        ClearListener(trueButton);
    }

    private static void ClearListener(GameObject? button)
    {
        if (Exists(button) && button!.Get<EventListener>() is { } listener)
        {
            listener.onClick = null;
        }
    }

    private void DestroySelf()
    {
        if (Exists(GameObject))
        {
            Destroy(GameObject);
        }
    }
}
