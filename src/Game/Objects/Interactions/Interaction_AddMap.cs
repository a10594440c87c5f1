/*
 * Places a copy of the level manager's map at an anchor the first time the robot enters, then
 * leaves it standing on its own in the scene.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>Adds the next stretch of scenery (the level manager's <c>prefab_Map</c>) at <see cref="trans_parent"/> on the robot's first touch.</summary>
public class Interaction_AddMap : Behaviour, IPlayerTrigger
{
    public LevelManagerNew_Base? levelManager;
    public Transform? trans_parent;
    public bool m_isFirst = true;

    /// <summary>
    /// A manager assigned beforehand is kept; the search runs only when the field is null.
    /// </summary>
    protected override void Awake() => levelManager ??= Finder.FindFirst<LevelManagerNew_Base>();

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        GameObject? map = levelManager != null ? levelManager.prefab_Map : null;
        if (map == null)
        {
            return;
        }
        GameObject copy = Instantiate(map, trans_parent, keepWorld: false);
        // Zero relative to trans_parent puts the copy exactly on the anchor; detaching with
        // keepWorld then holds that place.
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.SetParent(null, keepWorld: true);
        copy.SetActive(true);
    }
}
