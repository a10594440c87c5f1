using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Engine.Animation;

/// <summary>A named set of attachments, by slot name and attachment key.</summary>
public sealed class Skin
{
    private readonly Dictionary<(string Slot, string Key), Attachment> m_attachments = new();

    public Skin(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public int Count => m_attachments.Count;

    public IEnumerable<(string Slot, string Key, Attachment Attachment)> Attachments =>
        m_attachments.Select(p => (p.Key.Slot, p.Key.Key, p.Value));

    /// <summary>Whether any attachment has a picture to draw (looked at every frame, so without a query).</summary>
    public bool HasAnyPicture
    {
        get
        {
            foreach (Attachment a in m_attachments.Values)
            {
                if (a.HasPicture)
                {
                    return true;
                }
            }
            return false;
        }
    }

    public void SetAttachment(string slot, string key, Attachment attachment) => m_attachments[(slot, key)] = attachment;

    public Attachment? GetAttachment(string slot, string key) =>
        m_attachments.TryGetValue((slot, key), out Attachment? a) ? a : null;

    public bool RemoveAttachment(string slot, string key) => m_attachments.Remove((slot, key));

    /// <summary>
    /// Copies the template's attachment under the slot and key, showing another picture, into this skin under the
    /// same slot and key. Logs and returns false when the template, its attachment or the picture is missing.
    /// </summary>
    public bool CopyRemapped(Skin? template, string slot, string key, Sprite? picture, Material? material, string? pictureName = null)
    {
        Attachment? source = template?.GetAttachment(slot, key);
        if (source == null)
        {
            Log.Warning("Skin '" + (template?.Name ?? "null") + "' has no attachment '" + key + "' in slot '" + slot + "'");
            return false;
        }
        if (picture == null)
        {
            Log.Warning("No picture to put into slot '" + slot + "' of skin '" + Name + "'");
            return false;
        }
        SetAttachment(slot, key, source.Remapped(picture, pictureName, material));
        return true;
    }

    /// <summary>As the sprite form, with the whole texture as the picture.</summary>
    public bool CopyRemapped(Skin? template, string slot, string key, Texture2D? picture, Material? material, string? pictureName = null) =>
        CopyRemapped(template, slot, key, picture == null ? null : new Sprite(picture), material, pictureName);
}
