using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Rendering;

/// <summary>
/// Base of everything drawn in the world: sorting layer and order, a material, a per-renderer property block,
/// world bounds and visibility. Only enabled renderers on active objects draw and can be visible.
/// </summary>
public abstract class Renderer : Component
{
    [Serialized] private string m_sortingLayerName = SortingLayers.Default;
    [Serialized] private int m_sortingOrder;
    [Serialized] private Material? m_sharedMaterial;
    [Serialized] private PropertySet m_block = new();
    private bool m_ownsMaterial;
    internal bool? m_visible;
    internal bool m_registered;
    // This frame's bounds and which cameras (bit n for the n-th in drawing order) saw them, valid while their
    // stamp is the drawing's current one: worked out once by the visibility pass, reused by culling.
    internal Bounds m_frameBounds;
    internal int m_boundsStamp = -1;
    internal uint m_seenMask;
    internal int m_seenStamp = -1;
    private SortingGroup[] m_groupsAbove = Array.Empty<SortingGroup>();
    private int m_groupsVersion = -1;
    private int m_groupsHierarchyVersion = -1;

    public string SortingLayerName
    {
        get => m_sortingLayerName;
        set => m_sortingLayerName = string.IsNullOrEmpty(value) ? SortingLayers.Default : value;
    }

    public int SortingOrder { get => m_sortingOrder; set => m_sortingOrder = value; }

    /// <summary>The material as given, possibly shared with other renderers.</summary>
    public Material? SharedMaterial
    {
        get => m_sharedMaterial;
        set
        {
            m_sharedMaterial = value;
            m_ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material: the first read makes a copy of the shared one, so changes touch no other renderer.</summary>
    public Material Material
    {
        get
        {
            if (!m_ownsMaterial || m_sharedMaterial == null)
            {
                m_sharedMaterial = m_sharedMaterial != null ? new Material(m_sharedMaterial) : new Material();
                m_ownsMaterial = true;
            }
            return m_sharedMaterial;
        }
        set
        {
            m_sharedMaterial = value;
            m_ownsMaterial = true;
        }
    }

    /// <summary>The world box it covers now; empty renderers have a zero box at their position.</summary>
    public Bounds Bounds => ComputeBounds();

    /// <summary>
    /// Seen by an enabled camera this frame. Before the renderer's first evaluation it is worked out from the
    /// geometry on the spot; a disabled renderer is never visible.
    /// </summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled)
            {
                return false;
            }
            return m_visible ?? RenderState.Current.SeenByAnyCamera(this);
        }
    }

    /// <summary>Copies the block's values into this renderer's own block (null clears it).</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block == null)
        {
            m_block.Clear();
            return;
        }
        m_block.CopyFrom(block.m_properties);
    }

    /// <summary>Fills the given block with this renderer's current block values.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block) => block.m_properties.CopyFrom(m_block);

    public bool HasPropertyBlock => !m_block.IsEmpty;

    internal PropertySet Block => m_block;

    /// <summary>False when there is nothing to draw (no sprite, no mesh, no points).</summary>
    internal abstract bool HasContent { get; }

    internal abstract Bounds ComputeBounds();

    /// <summary>Adds this renderer's items as one camera sees them.</summary>
    internal abstract void AddItems(RenderBuilder builder, CameraProjection view);

    protected internal override void OnEnable() => RenderState.Current.AddRenderer(this);

    protected internal override void OnDisable()
    {
        // Turns not visible silently; the next evaluation starts afresh.
        m_visible = null;
        RenderState.Current.RemoveRenderer(this);
    }

    protected internal override void OnCopied(Component original, CopyMap map)
    {
        var source = (Renderer)original;
        if (source.m_ownsMaterial && source.m_sharedMaterial != null)
        {
            m_sharedMaterial = new Material(source.m_sharedMaterial) { Name = source.m_sharedMaterial.Name };
            m_ownsMaterial = true;
        }
    }

    /// <summary>Texture, tint and effects from the material, then the property block over it.</summary>
    internal MaterialLook ResolveLook(Texture2D? ownTexture, Color ownColor)
    {
        Material? m = m_sharedMaterial;
        PropertySet b = m_block;
        Texture2D? texture = b.TryGetTexture(ShaderProperties.MainTex, out Texture2D? bt) ? bt : ownTexture ?? m?.MainTexture;
        Color color = b.TryGetColor(ShaderProperties.Color, out Color bc) ? bc : m?.Color ?? Color.White;
        Color tint = ownColor * color;
        if (TryFloat(ShaderProperties.AlphaTY, out float alphaScale))
        {
            tint = tint with { A = tint.A * Mathf.Clamp01(alphaScale) };
        }
        float phase = TryFloat(ShaderProperties.FillPhase, out float p) ? Mathf.Clamp01(p) : 0f;
        Color fillColor = b.TryGetColor(ShaderProperties.FillColor, out Color fc) ? fc : m?.GetColor(ShaderProperties.FillColor) ?? Color.White;
        float fill = 1f;
        if (TryFloat(ShaderProperties.Progress, out float progress))
        {
            fill = Mathf.Clamp01(progress);
        }
        else if (TryFloat(ShaderProperties.Percent, out float percent))
        {
            fill = Mathf.Clamp01(percent);
        }
        return new MaterialLook(texture, tint, fillColor, phase, fill);

        bool TryFloat(string name, out float value)
        {
            if (b.TryGetFloat(name, out value))
            {
                return true;
            }
            if (m != null && m.m_properties.TryGetFloat(name, out value))
            {
                return true;
            }
            value = 0f;
            return false;
        }
    }

    /// <summary>The world box for this stamp of the drawing, worked out once.</summary>
    internal Bounds FrameBounds(int stamp)
    {
        if (m_boundsStamp != stamp)
        {
            m_frameBounds = ComputeBounds();
            m_boundsStamp = stamp;
        }
        return m_frameBounds;
    }

    /// <summary>After a change of shape inside the drawing (particles stepped): bounds and sight are worked out again.</summary>
    internal void ForgetFrameBounds()
    {
        m_boundsStamp = -1;
        m_seenStamp = -1;
    }

    /// <summary>The enabled sorting groups on this object and above it, outermost first; looked up again only after a group or a parent changed.</summary>
    internal SortingGroup[] SortingGroupsAbove()
    {
        if (m_groupsVersion != SortingGroup.s_version || m_groupsHierarchyVersion != Transform.s_hierarchyVersion)
        {
            m_groupsAbove = SortingGroup.Above(Transform);
            m_groupsVersion = SortingGroup.s_version;
            m_groupsHierarchyVersion = Transform.s_hierarchyVersion;
        }
        return m_groupsAbove;
    }

    /// <summary>Tells the object's listeners; true when any was told.</summary>
    internal bool NotifyVisibility(bool visible)
    {
        bool told = false;
        using var components = new ListSnapshot<Component>(GameObject.m_components);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IVisibilityListener listener && components[i].IsActiveAndEnabled)
            {
                told = true;
                if (visible)
                {
                    Safe.Call(static l => l.OnBecameVisible(), listener);
                }
                else
                {
                    Safe.Call(static l => l.OnBecameInvisible(), listener);
                }
            }
        }
        return told;
    }
}
