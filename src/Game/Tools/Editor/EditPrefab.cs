using System.Text.Json.Nodes;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>
/// A placed level piece: it wraps the game object under it, keeps the values a layout saves, and is switched into
/// play by <see cref="ResetPrefab"/>. A piece's own object carries only its pick collider.
/// </summary>
public class EditPrefab : DragObject
{
    public EditPrefabType type = EditPrefabType.basic;
    public int prefabId;
    public string prefabName = string.Empty;
    public string description = string.Empty;
    public List<Collider2D> colliders = new();
    public bool m_needInit = true;

    private JsonObject? m_extraKeys;

    /// <summary>The keys of the piece's layout record beyond the record's own, kept so a save writes them back.</summary>
    public JsonObject? ExtraKeys => m_extraKeys;

    // Editing: every enabled collider below goes off, except the piece's own, which stays the pick area.
    protected override void Start()
    {
        if (!m_needInit)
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
    }

    /// <summary>Puts the piece into its play configuration: its pick collider off, the game colliders on.</summary>
    public virtual void ResetPrefab()
    {
        if (GameObject.Get<Collider2D>() is { } own)
        {
            own.Enabled = false;
        }
        foreach (Collider2D collider in colliders)
        {
            if (collider != null && collider.IsAlive)
            {
                collider.Enabled = true;
            }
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
    public virtual void InitByJson(Json_EditPrefab record) => m_extraKeys = record.ExtraKeys?.DeepClone().AsObject();
}
