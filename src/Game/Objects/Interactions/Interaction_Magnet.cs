/*
 * Swaps the pickup for a separate magnet object that travels with the robot. The contact plays the
 * pickup's vanishing animation, builds a new object with a trigger circle, a Magnet and a body,
 * moves the ring onto it, and hangs it under the robot. Magnet.Attach receives the robot, the ring
 * and the lifetime, and the component works from there.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Objects;

/// <summary>The magnet pickup: the robot gets a ring of <see cref="m_radius"/> that pulls coins for <see cref="m_lifeDuration"/> s.</summary>
public class Interaction_Magnet : Behaviour, IPlayerTrigger
{
    public const string PropChild = "Magnet";
    public const string RingChild = "Ring";
    public const string MagnetObjectName = "magnet";

    public float m_lifeDuration = 10f;
    public float m_radius = 5f;

    private bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        LevelObjectContact.PlaySound(AudioNames.ItemDefault);
        LevelObjectContact.PlaySound(AudioNames.RandomPickupVoice());
        SkeletonAnimation? ring = Transform.FindChild(RingChild)?.GameObject.Get<SkeletonAnimation>();
        LevelObjectContact.Vanish(Transform.FindChild(PropChild)?.GameObject.Get<SkeletonAnimation>(), GameObject);

        var go = new GameObject(MagnetObjectName);
        go.Transform.Position = Transform.Position;
        CircleCollider2D circle = go.Add<CircleCollider2D>();
        circle.Radius = m_radius;
        // As a trigger the circle reports overlaps without pushing anything away.
        circle.IsTrigger = true;
        Magnet magnet = go.Add<Magnet>();
        Rigidbody2D body = go.Add<Rigidbody2D>();
        if (ring != null)
        {
            // The ring leaves the pickup's hierarchy, so it does not share the fate of the object
            // handed to Vanish.
            ring.Transform.SetParent(go.Transform, keepWorld: true);
            ring.Transform.LocalPosition = Vector3.Zero;
            ring.GameObject.SetActive(true);
        }
        magnet.Attach(player, ring, m_lifeDuration, Magnet.FadeSeconds);

        // A kinematic body ignores gravity and forces, so the magnet stays where its parent
        // carries it.
        body.BodyType = RigidbodyType2D.Kinematic;
        go.Transform.LocalScale = Vector3.One;
        // Falls back to the robot's root when the named child is missing. The next line then
        // centres the magnet on whichever parent was chosen.
        go.Transform.SetParent(player.Transform.FindChild(Magnet.ParentName) ?? player.Transform, keepWorld: true);
        go.Transform.LocalPosition = Vector3.Zero;
    }
}
