using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The scene's back-key stack: the back key (Escape) uses up the newest live entry; with none left the scene's
/// back setting loads a scene or runs <see cref="_Event"/>, quits, or asks with the exit confirmation.
/// </summary>
public class QuitApp : Behaviour, IUpdate
{
    public enum BackKind
    {
        Defult = 0,
        Quit = 1,
        Title = 2,
        EXP = 3,
    }

    public BackKind _BackType = BackKind.Title;
    public LevelLoadType _LoadType = LevelLoadType.LoadingCacheStreamFadeAsync;
    public string LevelName = "title";
    public List<QuitEvent> _QuitEventLists = new();
    public Action? _Event;

    /// <summary>Appends an entry at the newest end; the same object may stand in several entries.</summary>
    public void Register(GameObject go, Action? action = null) => _QuitEventLists.Add(new QuitEvent { go = go, action = action });

    /// <summary>Drops every entry whose object no longer exists.</summary>
    public void RemoveDeadEntries() => _QuitEventLists.RemoveAll(e => !Exists(e.go));

    public void Update()
    {
        if (!Input.GetKeyDown(Key.Escape))
        {
            return;
        }
        App.Log("back");
        RemoveDeadEntries();
        if (_QuitEventLists.Count > 0)
        {
            UseNewest();
            return;
        }
        switch (_BackType)
        {
            case BackKind.Quit:
                Device.Quit();
                break;
            case BackKind.EXP:
                AskBeforeLeaving();
                break;
            default:
                GoBack();
                break;
        }
    }

    private void UseNewest()
    {
        QuitEvent entry = _QuitEventLists[^1];
        if (Exists(entry.go))
        {
            if (entry.action != null)
            {
                // A failing action still uses its entry up.
                Safe.Call(entry.action);
            }
            else
            {
                Destroy(entry.go);
            }
        }
        // Entries the action registered stay, newest; this one goes from where it stood.
        int at = _QuitEventLists.IndexOf(entry);
        if (at >= 0)
        {
            _QuitEventLists.RemoveAt(at);
        }
    }

    private void GoBack()
    {
        if (_Event != null)
        {
            _Event();
            return;
        }
        App.Level.LoadLevel(LevelName, 0f, _LoadType, 0f, true, true);
    }

    private void AskBeforeLeaving()
    {
        if (Finder.FindFirst<ConfirmView>() != null)
        {
            return;
        }
        GuiRoot? root = GuiRoot.PopupParent;
        if (root == null)
        {
            App.LogError("The back key has no \"UI Root\" to ask under; nothing happens");
            return;
        }
        GameObject? template = App.Resource.Load<GameObject>(ConfirmView.TemplatePath, ResourceRoot.Root);
        if (template == null)
        {
            App.LogError("There is no template " + ConfirmView.TemplatePath);
            return;
        }
        GameObject popup = Ui.AddChild(root.GameObject, template);
        ConfirmView? confirm = popup.Get<ConfirmView>();
        if (confirm == null)
        {
            App.LogError(ConfirmView.TemplatePath + " has no ConfirmView");
            Destroy(popup);
            return;
        }
        confirm.Setup(LevelName, _LoadType, _Event);
        Register(popup, confirm.Close);
    }
}
