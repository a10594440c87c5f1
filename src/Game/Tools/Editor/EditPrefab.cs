using System.Text.Json.Nodes;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A placed level piece: it wraps the game object under it, keeps the values a layout saves, and is switched into
/// play by <see cref="ResetPrefab"/>. A piece's own object carries only its pick collider.
/// </summary>
public class EditPrefab : DragObject
{
    public LevelManager_Edit? levelManager;
    public EditPrefabType type = EditPrefabType.basic;
    public int prefabId;
    public string prefabName = string.Empty;
    public string description = string.Empty;
    public List<Collider2D> colliders = new();
    public bool m_needInit = true;

    private JsonObject? m_extraKeys;

    /// <summary>The keys of the piece's layout record beyond the record's own, kept so a save writes them back.</summary>
    public JsonObject? ExtraKeys => m_extraKeys;

    /// <summary>Keeps a copy of a record's extra keys (null: none), whatever the record's kind.</summary>
    public void KeepExtraKeys(JsonObject? keys) => m_extraKeys = keys?.DeepClone().AsObject();

    /// <summary>
    /// The click handler of a kind that binds its click and does none of the base's collider work; null for the
    /// base set-up. Such a kind binds it on creation: a shipped layout switches the piece off before it would start,
    /// and its click is still bound there (where it selects nothing).
    /// </summary>
    protected virtual Action? ClickOnlyHandler => null;

    protected override void Awake()
    {
        base.Awake();
        if (ClickOnlyHandler is { } handler)
        {
            BindClick(handler);
        }
    }

    // Editing: every enabled collider below goes off, except the piece's own, which stays the pick area.
    protected override void Start()
    {
        if (!m_needInit || ClickOnlyHandler != null)
        {
            return;
        }
        colliders = new List<Collider2D>();
        foreach (Collider2D collider in GetAllInChildren<Collider2D>())
        {
            if (collider.Enabled)
            {
                collider.Enabled = false;
                colliders.Add(collider);
            }
        }
        if (GameObject.Get<Collider2D>() is { } own && colliders.Remove(own))
        {
            own.Enabled = true;
        }
        BindClick(OnClick);
    }

    /// <summary>Selects the piece in the editor; nothing without one.</summary>
    public void OnClick()
    {
        if (levelManager != null)
        {
            levelManager.SelectPrefab(this);
        }
    }

    /// <summary>Makes a click on the piece's object call <paramref name="handler"/>.</summary>
    protected void BindClick(Action handler) => EventListener.Get(GameObject).onClick = _ => handler();

    /// <summary>
    /// Selects the piece, then shows its panel: the one wired to it, else the scene's docked panel of that kind, which
    /// then serves this piece. Returns the panel, for the piece to keep; nothing happens without an editor.
    /// </summary>
    protected TPanel? SelectAndShow<TPanel>(TPanel? panel) where TPanel : Behaviour
    {
        if (levelManager == null)
        {
            return panel;
        }
        levelManager.SelectPrefab(this);
        if (panel == null || !panel.IsAlive)
        {
            panel = Finder.FindFirst<TPanel>(includeInactive: true);
        }
        if (panel is IPiecePanel docked)
        {
            docked.Serve(this);
        }
        panel?.GameObject.SetActive(true);
        return panel;
    }

    /// <summary>Puts the piece into its play configuration: its pick collider off, the game colliders on.</summary>
    public virtual void ResetPrefab()
    {
        SwitchPickOff();
        foreach (Collider2D collider in colliders)
        {
            if (collider != null && collider.IsAlive)
            {
                collider.Enabled = true;
            }
        }
    }

    /// <summary>Switches the collider of the piece's own object off, so it takes no tap in play.</summary>
    protected void SwitchPickOff()
    {
        if (GameObject.Get<Collider2D>() is { } own)
        {
            own.Enabled = false;
        }
    }

    public virtual void CancelSelect()
    {
    }

    /// <summary>Copies the wrapped components' values into the piece's own fields.</summary>
    public virtual void InitSelf()
    {
    }

    /// <summary>Gives a layout record's values back to the wrapped components.</summary>
    public virtual void InitByJson(Json_EditPrefab record)
    {
    }
}
