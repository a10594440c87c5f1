/*
 * Checks which objects are told when a robot runs into a trigger collider, and that touching
 * tagged ground runs the robot's count-down action. Trigger builds an implementer whose collider
 * sits on itself, on a child or on a parent, and RecordingTrigger stores each robot it is handed.
 * The tests step the host until the robot or another body has gone past the collider, then compare
 * the stored list with the expected calls. A separate test uses reflection to check the owner
 * reported by the game's own trigger components.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Tests.Play;

/// <summary>The robot's side of the level objects' contract: which entries reach which object, and the ground touch.</summary>
public class PlayerTriggerTests
{
    private readonly PlayRig m_rig = new();

    public enum Placement
    {
        /// <summary>The trigger collider is on the implementer's own object.</summary>
        OnImplementer,

        /// <summary>The trigger collider is on a child of the implementer.</summary>
        OnChildOfImplementer,

        /// <summary>The trigger collider is on the parent of the implementer.</summary>
        OnParentOfImplementer,
    }

    /// <summary>
    /// Searches the assembly that declares IPlayerTrigger, so a new component there is tested
    /// without being listed here. Abstract types, which include the interface itself, cannot be
    /// created, and a type that is not a Component could not be added to a game object.
    /// </summary>
    public static TheoryData<Type> TriggerKinds()
    {
        var kinds = new TheoryData<Type>();
        foreach (Type t in typeof(IPlayerTrigger).Assembly.GetTypes())
        {
            if (typeof(IPlayerTrigger).IsAssignableFrom(t) && !t.IsAbstract && typeof(Component).IsAssignableFrom(t))
            {
                kinds.Add(t);
            }
        }
        return kinds;
    }

    [Theory]
    [MemberData(nameof(TriggerKinds))]
    public void Every_level_object_the_robot_triggers_names_its_own_object_as_its_owner(Type kind)
    {
        var owner = new GameObject("owner");
        var trigger = (IPlayerTrigger)owner.Add(kind);
        Assert.Same(owner, trigger.GetOwnerObject());
    }

    [Theory]
    [InlineData(Placement.OnImplementer, 1)]
    [InlineData(Placement.OnChildOfImplementer, 0)]
    [InlineData(Placement.OnParentOfImplementer, 0)]
    public void A_robot_running_through_a_trigger_calls_only_an_implementer_on_the_colliders_own_object(Placement placement, int calls)
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));
        RecordingTrigger trigger = Trigger(placement, 4f);

        // The collider is 1 wide and centred on x 4, so it spans 3.5 to 4.5 and a robot beyond 7
        // has left it behind. The arrival is asserted because the cases that expect no call would
        // otherwise pass with a robot that never got there.
        Assert.True(m_rig.Host.StepUntil(() => role.Transform.Position.X > 7f, 3f, PlayRig.Step));

        Assert.Equal(calls, trigger.Players.Count);
        Assert.All(trigger.Players, p => Assert.Same(role, p));
    }

    [Fact]
    public void Every_new_entry_calls_again_and_staying_inside_calls_nothing_more()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        PlayerRoleNew role = m_rig.Landed(new Vector2(0f, 0.3f));
        // A width of 2 makes the box span x 2 to 4, which leaves the robot room to stay inside
        // during the extra steps below.
        RecordingTrigger trigger = Trigger(Placement.OnImplementer, 3f, width: 2f);

        Assert.True(m_rig.Host.StepUntil(() => trigger.Players.Count == 1, 2f, PlayRig.Step));
        m_rig.Steps(5);
        Assert.Single(trigger.Players);

        Assert.True(m_rig.Host.StepUntil(() => role.Transform.Position.X > 6f, 2f, PlayRig.Step));
        // Puts the robot back in front of the trigger at its present height, so the second run
        // makes a new entry.
        role.Transform.Position = new Vector3(0f, role.Transform.Position.Y, 0f);
        Assert.True(m_rig.Host.StepUntil(() => role.Transform.Position.X > 6f, 2f, PlayRig.Step));

        Assert.Equal(new[] { role, role }, trigger.Players);
    }

    [Fact]
    public void A_body_that_is_not_a_robot_entering_the_trigger_calls_nothing()
    {
        PlayRig.Box("Flat", -10f, 200f, 0f);
        RecordingTrigger trigger = Trigger(Placement.OnImplementer, 3f);
        var crate = new GameObject("Crate");
        crate.Transform.Position = new Vector3(0f, 0.5f, 0f);
        Rigidbody2D body = crate.Add<Rigidbody2D>();
        // A kinematic body ignores gravity and keeps the velocity it is given, so the crate glides
        // along without needing support from the floor.
        body.BodyType = RigidbodyType2D.Kinematic;
        crate.Add<BoxCollider2D>().Size = Vector2.One;
        body.Velocity = new Vector2(6f, 0f);

        m_rig.Steps(100);

        // Proves that the crate really crossed the trigger, which ends at x 3.5. Without this
        // check, an empty list could just mean that the crate never moved.
        Assert.True(crate.Transform.Position.X > 5f);
        Assert.Empty(trigger.Players);
    }

    [Theory]
    [InlineData(LevelNames.GroundTag, 1)]
    [InlineData("Untagged", 0)]
    public void Touching_ground_runs_the_count_down_action_with_the_robot(string tag, int calls)
    {
        PlayRig.Box("Floor", -10f, 200f, 0f, tag: tag);
        // The robot starts above the floor and gets its action before the first step, so the
        // recorder is in place when the first touch happens.
        PlayerRoleNew role = PlayRig.Spawn(new Vector2(0f, 1.5f));
        var seen = new List<PlayerRoleNew>();
        role.m_actionCountDown = r => seen.Add(r);

        m_rig.Steps(60);

        // For tagged ground, one call over all 60 steps also shows that resting on the floor does
        // not repeat the action.
        Assert.Equal(calls, seen.Count);
        Assert.All(seen, r => Assert.Same(role, r));
    }

    private static RecordingTrigger Trigger(Placement placement, float x, float width = 1f)
    {
        var implementer = new GameObject("Implementer");
        implementer.Transform.Position = new Vector3(x, 1.5f, 0f);
        RecordingTrigger trigger = implementer.Add<RecordingTrigger>();
        GameObject colliderObject = placement switch
        {
            Placement.OnImplementer => implementer,
            Placement.OnChildOfImplementer => new GameObject("Child", implementer.Transform),
            _ => ParentOf(implementer),
        };
        var box = colliderObject.Add<BoxCollider2D>();
        // With its centre at y 1.5, a height of 3 covers y 0 to 3, so a robot running on the
        // ground cannot pass below it.
        box.Size = new Vector2(width, 3f);
        box.IsTrigger = true;
        return trigger;
    }

    /// <summary>
    /// Moves the new parent onto the child before attaching it with its world position kept. The
    /// implementer therefore stays put, and a collider on the parent covers the same place as in
    /// the other placements.
    /// </summary>
    private static GameObject ParentOf(GameObject child)
    {
        var parent = new GameObject("Parent");
        parent.Transform.Position = child.Transform.Position;
        child.Transform.SetParent(parent.Transform, keepWorld: true);
        return parent;
    }
}

/// <summary>A level object that records who entered it.</summary>
public sealed class RecordingTrigger : Behaviour, IPlayerTrigger
{
    /// <summary>
    /// A list and not a set, so a second entry by the same robot is seen as a second item.
    /// </summary>
    public readonly List<PlayerRoleNew> Players = new();

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player) => Players.Add(player);
}
