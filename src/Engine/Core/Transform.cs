/*
 * Keeps the tree of object placements. The local position, rotation and scale are the stored
 * truth; the world matrix and world rotation are caches that the setters mark dirty and Refresh
 * rebuilds at the next read, refreshing the parents on the way. World setters convert the value
 * into the parent's space and then write the local one. AttachChild and Detach change parent links
 * and child lists together, and SetParent wraps them with the checks, the scene's root list, the
 * kept world placement and the change of activation.
 */
using System.Numerics;

namespace RoboIslands.Engine.Core;

/// <summary>Placement of an object: parent, ordered children, local position, rotation (a quaternion) and scale.</summary>
public sealed class Transform : Component
{
    /// <summary>Counts every change of any parent; caches of what lies above an object compare it.</summary>
    internal static int s_hierarchyVersion;

    internal readonly List<Transform> m_children = new();
    private Transform? m_parent;
    private Vector3 m_localPosition;
    private Quaternion m_localRotation = Quaternion.Identity;
    private Vector3 m_localScale = Vector3.One;
    // The world placement is kept until this or an ancestor moves. A dirty object has only dirty descendants,
    // so marking stops at the first one already dirty.
    private bool m_worldDirty = true;
    /// <summary>
    /// This and the world rotation are valid only while m_worldDirty is false, so read them after
    /// Refresh.
    /// </summary>
    private Matrix4x4 m_localToWorld;
    private Quaternion m_worldRotation;

    public Transform? Parent => m_parent;

    public Transform Root
    {
        get
        {
            Transform t = this;
            while (t.m_parent != null)
            {
                t = t.m_parent;
            }
            return t;
        }
    }

    public int ChildCount => m_children.Count;

    public Transform GetChild(int index) => m_children[index];

    public IReadOnlyList<Transform> Children => m_children;

    public Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            m_localPosition = value;
            MarkWorldDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set
        {
            // Kept at unit length, because the matrix and vector conversions give a pure rotation
            // only for unit quaternions and repeated Rotate calls would let rounding build up.
            m_localRotation = Quaternion.Normalize(value);
            MarkWorldDirty();
        }
    }

    /// <summary>Negative components flip; zero components are allowed (inverses treat 1/0 as 0).</summary>
    public Vector3 LocalScale
    {
        get => m_localScale;
        set
        {
            m_localScale = value;
            MarkWorldDirty();
        }
    }

    public Vector3 Position
    {
        get => m_parent == null ? m_localPosition : LocalToWorld.Translation;
        // With an unrotated parent at (10, 0, 0) and scale 2, world (14, 0, 0) is stored as local
        // (2, 0, 0).
        set => LocalPosition = m_parent == null ? value : m_parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if (m_parent == null)
            {
                return m_localRotation;
            }
            Refresh();
            return m_worldRotation;
        }
        // World rotation is parent * local, so the parent's inverse goes on the left to get the
        // local part back.
        set => LocalRotation = m_parent == null ? value : Quaternion.Inverse(m_parent.Rotation) * value;
    }

    /// <summary>From this object's space to the world's, kept until it or an ancestor moves.</summary>
    internal Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return m_localToWorld;
        }
    }

    /// <summary>World scale as the product of local scales up the chain.</summary>
    public Vector3 LossyScale => m_parent == null ? m_localScale : m_parent.LossyScale * m_localScale;

    /// <summary>Local Euler angles in degrees, read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.FromQuaternion(m_localRotation);
        set => LocalRotation = Rotations.ToQuaternion(value);
    }

    /// <summary>World Euler angles in degrees, read back in [0, 360) with values next to 0 or 360 snapped to 0.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.FromQuaternion(Rotation);
        set => Rotation = Rotations.ToQuaternion(value);
    }

    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set
        {
            Vector3 dir = Mathf.Normalize(value);
            if (dir == Vector3.Zero)
            {
                return;
            }
            // Built from the world X axis alone, so nothing of the previous rotation carries over,
            // roll included.
            Rotation = Rotations.FromToRotation(Vector3.UnitX, dir);
        }
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public int SiblingIndex
    {
        // Without a parent the index is the place among the scene's roots, or 0 when the object
        // has no scene.
        get => m_parent != null ? m_parent.m_children.IndexOf(this) : RootList()?.IndexOf(GameObject) ?? 0;
        set
        {
            if (m_parent != null)
            {
                m_parent.m_children.Remove(this);
                // The clamp uses the count after removal: moving A to 2 in A, B, C gives B, C, A,
                // and int.MaxValue means last.
                m_parent.m_children.Insert(Math.Clamp(value, 0, m_parent.m_children.Count), this);
            }
            else if (RootList() is { } roots)
            {
                roots.Remove(GameObject);
                roots.Insert(Math.Clamp(value, 0, roots.Count), GameObject);
            }
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Rotates by Euler degrees relative to itself.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = m_localRotation * Rotations.ToQuaternion(euler);

    public void ResetWorldRotation() => Rotation = Quaternion.Identity;

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Undoes the placement in reverse, from the root down: the ancestors first, then this
        // object's position, rotation and scale. Working without a matrix inverse lets a zero
        // scale give 0 on that axis, where the matrix would have no inverse.
        Vector3 p = m_parent == null ? point : m_parent.InverseTransformPoint(point);
        return SafeDivide(Vector3.Transform(p - m_localPosition, Quaternion.Inverse(m_localRotation)), m_localScale);
    }

    /// <summary>Rotation only; scale and position are ignored.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    /// <summary>Rotation and scale, no position.</summary>
    public Vector3 TransformVector(Vector3 vector) => TransformPoint(vector) - TransformPoint(Vector3.Zero);

    /// <summary>Re-parents; null means the scene root. With keepWorld the world placement is kept.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == m_parent)
        {
            return;
        }
        // A cycle would keep the loops that climb the parents, such as Root, from ending.
        if (parent != null && (parent == this || parent.IsChildOf(this)))
        {
            Log.Error("Cannot make '" + Name + "' a child of its own descendant '" + parent.Name + "'");
            return;
        }
        GameObject go = GameObject;
        if (parent != null && parent.GameObject.m_isTemplate != go.m_isTemplate)
        {
            Log.Error("Cannot move '" + Name + "' between a template and a scene");
            return;
        }
        // Read before Detach, since without a parent these properties return the local values.
        Vector3 worldPosition = Position;
        Quaternion worldRotation = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = go.ActiveInHierarchy;
        // Gathered before the move, because Deactivate is given the objects that were active under
        // the old parent.
        List<GameObject>? activeBefore = wasActive ? Lifecycle.ActiveSubtree(go) : null;

        Detach();
        if (parent != null)
        {
            parent.AttachChild(this);
        }
        else if (!go.m_isTemplate)
        {
            // An object that had no scene yet joins the active one. A template without a parent
            // goes into no root list.
            Scene scene = go.m_scene ?? EngineState.Current.Scenes.ActiveScene;
            GameObject.SetSceneRecursive(go, scene);
            scene.m_roots.Add(go);
        }

        if (keepWorld)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            // World scale 6 under a parent of scale 2 becomes local 3. On an axis where the
            // parent's scale is 0 the result is 0, as no local value could restore the world
            // scale.
            LocalScale = SafeDivide(worldScale, parentScale);
        }

        // Activation comes last, so code it runs finds the final parent and placement. Nothing is
        // called when the object is active, or inactive, both before and after.
        bool nowActive = go.ActiveInHierarchy;
        if (wasActive && !nowActive)
        {
            Lifecycle.Deactivate(activeBefore!);
        }
        else if (!wasActive && nowActive)
        {
            Lifecycle.Activate(go);
        }
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at the parent, so an object is not its own child; SetParent therefore tests that
        // case separately.
        for (Transform? t = m_parent; t != null; t = t.m_parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A direct child by name, inactive ones included.</summary>
    public Transform? FindChild(string name)
    {
        foreach (Transform child in m_children)
        {
            // Destroyed children can still be in the list and are passed over. Among equal names
            // the first in sibling order wins.
            if (child.IsAlive && child.Name == name)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>A descendant by path "a/b/c" (or a direct child by name), inactive ones included.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            // Empty parts are skipped, so "/a//b" equals "a/b" and an empty path returns this
            // object.
            if (part.Length == 0)
            {
                continue;
            }
            // Follows only the first match at each level: if two children are named "a" and just
            // the second has a "b", "a/b" gives null.
            current = current.FindChild(part);
            if (current == null)
            {
                return null;
            }
        }
        return current;
    }

    /// <summary>
    /// The child must be detached first, or it would stay in its old parent's list as well. It
    /// takes over this object's scene.
    /// </summary>
    internal void AttachChild(Transform child)
    {
        child.m_parent = this;
        m_children.Add(child);
        child.MarkWorldDirty();
        s_hierarchyVersion++;
        GameObject.SetSceneRecursive(child.GameObject, GameObject.m_scene);
    }

    /// <summary>
    /// Leaves the object in neither a child list nor its scene's root list, so the caller has to
    /// place it again or drop it.
    /// </summary>
    internal void Detach()
    {
        if (m_parent != null)
        {
            m_parent.m_children.Remove(this);
            m_parent = null;
            MarkWorldDirty();
            s_hierarchyVersion++;
        }
        else
        {
            // A root's world placement is its local one, so nothing becomes dirty here, and no
            // parent has changed for the version to count.
            GameObject.m_scene?.m_roots.Remove(GameObject);
        }
    }

    /// <summary>
    /// Copies local values only, so the object lies relative to its own parent. Writing the fields
    /// directly needs just one dirty mark.
    /// </summary>
    internal void CopyPlacementFrom(Transform other)
    {
        m_localPosition = other.m_localPosition;
        m_localRotation = other.m_localRotation;
        m_localScale = other.m_localScale;
        MarkWorldDirty();
    }

    private void MarkWorldDirty()
    {
        if (m_worldDirty)
        {
            return;
        }
        m_worldDirty = true;
        foreach (Transform child in m_children)
        {
            child.MarkWorldDirty();
        }
    }

    private void Refresh()
    {
        if (!m_worldDirty)
        {
            return;
        }
        // Scale, then rotate, then move: the rotation's rows scaled by the scale, the position as the last row.
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(m_localRotation);
        local.M11 *= m_localScale.X;
        local.M12 *= m_localScale.X;
        local.M13 *= m_localScale.X;
        local.M21 *= m_localScale.Y;
        local.M22 *= m_localScale.Y;
        local.M23 *= m_localScale.Y;
        local.M31 *= m_localScale.Z;
        local.M32 *= m_localScale.Z;
        local.M33 *= m_localScale.Z;
        local.Translation = m_localPosition;
        if (m_parent == null)
        {
            m_localToWorld = local;
            m_worldRotation = m_localRotation;
        }
        else
        {
            // Points are row vectors, so the left matrix acts first: local, then parent.
            // Quaternion products act from the right, which is why the next line has the opposite
            // order.
            m_localToWorld = local * m_parent.LocalToWorld;
            // Kept apart from the matrix, whose scale would distort a rotation read back from it.
            m_worldRotation = Quaternion.Normalize(m_parent.Rotation * m_localRotation);
        }
        // Reading the parent's values above has refreshed all ancestors, so no clean object is
        // left below a dirty one. MarkWorldDirty relies on this when it stops early.
        m_worldDirty = false;
    }

    private List<GameObject>? RootList() => GameObject.m_scene?.m_roots;

    /// <summary>
    /// Division by a zero component gives 0 instead of infinity or NaN, which would otherwise
    /// spread into the stored local values.
    /// </summary>
    private static Vector3 SafeDivide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);
}
