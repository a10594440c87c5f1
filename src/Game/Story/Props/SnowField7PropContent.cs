/*
 * Adds one text line per setup fault to a list owned by the caller, and carries on after a fault
 * unless the next tests would have nothing to read. Check is the entry for the scene's props: it
 * searches them out, inactive ones included, passes turrets to CheckTurret and, if the scene has
 * turrets or zones, ends with CheckTags. Both of these use KinematicTrigger for the body and
 * trigger rules. MechaBullet is a separate entry that Check does not call; its caller supplies the
 * node and the mecha.
 */
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Story;

/// <summary>
/// What the props of story level 7 ask of their scene, one line per fault for the content checker: their
/// references, and the tags and bodies their trigger zones see. Tweened actors and stepped shots need a kinematic
/// body, or no trigger pair would ever report them.
/// </summary>
public static class SnowField7PropContent
{
    /// <summary>The tags of the colliders that the props react to.</summary>
    public static readonly string[] Tags = { Bullet.PlayerMechaTag, Node7DoorTrigger.BossTag, LevelNames.GroundTag };

    /// <summary>Every fault of the level 7 props in the scene; nothing when it has none of them.</summary>
    public static void Check(List<string> problems)
    {
        List<Turret> turrets = Finder.FindAll<Turret>(includeInactive: true);
        List<Node7AttackTrigger> attacks = Finder.FindAll<Node7AttackTrigger>(includeInactive: true);
        List<Node7DoorTrigger> doors = Finder.FindAll<Node7DoorTrigger>(includeInactive: true);
        foreach (Turret turret in turrets)
        {
            CheckTurret(turret, problems);
        }
        foreach (Node7AttackTrigger attack in attacks)
        {
            // The zone reads both references through null checks, so a missing one would use up
            // its single run and end the attack silently.
            Need(attack, nameof(attack.levelManager), attack.levelManager, problems);
            Need(attack, nameof(attack.turret), attack.turret, problems);
        }
        foreach (Node7DoorTrigger door in doors)
        {
            Need(door, nameof(door.doorTrans), door.doorTrans, problems);
            Need(door, nameof(door.doorTarget), door.doorTarget, problems);
        }
        foreach (EnemyEnterScreen marker in Finder.FindAll<EnemyEnterScreen>(includeInactive: true))
        {
            // Without the node the marker still hides itself when seen, and the boss's run never
            // starts.
            Need(marker, nameof(marker.node7), marker.node7, problems);
        }
        foreach (SnowField7WoodBoard board in Finder.FindAll<SnowField7WoodBoard>(includeInactive: true))
        {
            Need(board, nameof(board.selfRigid), board.selfRigid, problems);
            // Pieces and impulses pair up by index. With 4 rigids and 3 addForces the board still
            // breaks, but the fourth piece gets a zero impulse plus the random scatter.
            if (board.rigids.Length != board.addForces.Length)
            {
                problems.Add(Name(board) + " has " + board.rigids.Length + " rigids and " + board.addForces.Length + " addForces");
            }
            // The board skips a null entry when it breaks, so that piece would never be switched
            // on.
            if (Array.IndexOf(board.rigids, null) >= 0)
            {
                problems.Add(Name(board) + " has a gap in its rigids");
            }
        }
        // Boards and entrance markers alone do not bring the tag check. A single turret or zone
        // does, and then all of Tags are required.
        if (turrets.Count + attacks.Count + doors.Count > 0)
        {
            CheckTags(problems);
        }
    }

    private static void CheckTurret(Turret turret, List<string> problems)
    {
        Need(turret, nameof(turret.skeletonAnimation), turret.skeletonAnimation, problems);
        Need(turret, nameof(turret.bullet), turret.bullet, problems);
        Need(turret, nameof(turret.bulletParent), turret.bulletParent, problems);
        Need(turret, nameof(turret.rotateTrans), turret.rotateTrans, problems);
        Need(turret, nameof(turret.rotateExample), turret.rotateExample, problems);
        Need(turret, nameof(turret.paoKouTrans), turret.paoKouTrans, problems);
        if (turret.skeletonAnimation != null)
        {
            StoryContentChecker.Skeleton(Name(turret), turret.skeletonAnimation, new[] { Turret.Launch2 }, problems);
            AnimationData? launch = turret.skeletonAnimation.SkeletonData?.FindAnimation(Turret.Launch2);
            // The turret fires only from this event, so without it the animation would play and no
            // shot would leave. A missing animation adds no line here.
            if (launch != null && !HasEvent(launch, Turret.LaunchEvent))
            {
                problems.Add(Name(turret) + ": \"" + Turret.Launch2 + "\" has no event \"" + Turret.LaunchEvent + "\"");
            }
        }
        // Need has already reported the missing bullet; the tests below read through it.
        if (turret.bullet == null)
        {
            return;
        }
        Bullet? shot = turret.bullet.Get<Bullet>();
        if (shot == null)
        {
            problems.Add(Name(turret) + "'s bullet has no Bullet");
            return;
        }
        Need(shot, nameof(shot.levelManager), shot.levelManager, problems);
        // The turret activates each copy itself after aiming it, so the template can stay off.
        if (turret.bullet.ActiveSelf)
        {
            problems.Add(Name(turret) + "'s bullet template is active; it would fly by itself");
        }
        // The explosion is optional: a null one is no fault.
        if (shot.explodeGo != null && shot.explodeGo.ActiveSelf)
        {
            problems.Add(Name(turret) + "'s explosion template is active");
        }
        KinematicTrigger("the turret's bullet template", turret.bullet.Get<Collider2D>(), problems);
    }

    /// <summary>
    /// Each tag must sit on at least one collider, and each collider with the mecha's or the boss's
    /// tag must also pass KinematicTrigger. Two boss colliders, one of them without a body, give
    /// one line, for that one.
    /// </summary>
    private static void CheckTags(List<string> problems)
    {
        List<Collider2D> colliders = Finder.FindAll<Collider2D>(includeInactive: true);
        foreach (string tag in Tags)
        {
            bool found = false;
            foreach (Collider2D collider in colliders)
            {
                if (!collider.GameObject.CompareTag(tag))
                {
                    continue;
                }
                // Set before the body test, so a badly set up collider is not also reported as a
                // missing tag.
                found = true;
                // The ground is exempt because the boards break on a collision with it, which a
                // trigger would not give.
                if (tag != LevelNames.GroundTag)
                {
                    KinematicTrigger("the collider tagged \"" + tag + "\" on '" + collider.GameObject.Name + "'", collider, problems);
                }
            }
            if (!found)
            {
                problems.Add("no collider is tagged \"" + tag + "\"");
            }
        }
    }

    /// <summary>A collider moved by tweens or steps needs a kinematic body and must be a trigger to meet the zones and pass through falling pieces.</summary>
    public static void KinematicTrigger(string what, Collider2D? collider, List<string> problems)
    {
        if (collider == null)
        {
            problems.Add(what + " has no collider");
            return;
        }
        // The parents are searched only when the collider reports no attached body. A missing body
        // and a body of another type share one message, and the trigger test below runs either
        // way.
        Rigidbody2D? body = collider.AttachedRigidbody ?? collider.GetInParent<Rigidbody2D>();
        if (body == null || body.BodyType != RigidbodyType2D.Kinematic)
        {
            problems.Add(what + " has no kinematic body; no trigger would see it move");
        }
        if (!collider.IsTrigger)
        {
            problems.Add(what + " is not a trigger");
        }
    }

    /// <summary>
    /// The mecha's shot is copied as it stands and nothing activates the copy: it must be active, parked inside the
    /// barrel behind its picture, with its explosion first and its "Smoke" both off.
    /// </summary>
    public static void MechaBullet(PerformanceNode node, MechaModel? mecha, List<string> problems)
    {
        string name = "node '" + node.GameObject.Name + "': the mecha's bullet";
        Transform? bullet = mecha?.bullet;
        if (mecha == null || bullet == null)
        {
            problems.Add(name + " is missing");
            return;
        }
        if (!bullet.GameObject.ActiveSelf)
        {
            problems.Add(name + " is inactive; its copy would never show");
        }
        // Looked up first because the first child is compared with it: with the smoke at index 0,
        // the explosion counts as missing. A bullet without children gets two lines, one for the
        // explosion and one for the smoke.
        Transform? smoke = bullet.FindChild(SnowField7Node8.SmokeName);
        if (bullet.ChildCount == 0 || bullet.GetChild(0) == smoke)
        {
            problems.Add(name + " has no explosion as its first child");
        }
        else if (bullet.GetChild(0).GameObject.ActiveSelf)
        {
            problems.Add(name + "'s explosion is active");
        }
        if (smoke == null || smoke.GameObject.ActiveSelf)
        {
            problems.Add(name + " needs an inactive child \"" + SnowField7Node8.SmokeName + "\"");
        }
        SpriteRenderer? picture = bullet.Get<SpriteRenderer>();
        // The muzzle's own renderers come first; the named child of the gun is tried when the
        // muzzle is unset or has none.
        SpriteRenderer? barrel = mecha.muzzle?.GetInChildren<SpriteRenderer>(includeInactive: true)
            ?? mecha.gunTrans?.FindChild(MechaModel.MuzzleName)?.GetInChildren<SpriteRenderer>(includeInactive: true);
        if (picture == null || barrel == null)
        {
            problems.Add(name + " or the barrel has no picture");
            return;
        }
        Bounds inside = barrel.Bounds;
        System.Numerics.Vector3 at = picture.Bounds.Center;
        // Only the picture's centre is tested, in x and y, and the edges count as inside. For a
        // barrel from x 2 to 4, a centre at 4 passes and one at 4.1 is reported.
        if (at.X < inside.Min.X || at.X > inside.Max.X || at.Y < inside.Min.Y || at.Y > inside.Max.Y)
        {
            problems.Add(name + " is not parked inside the barrel");
        }
        // Equal orders are reported too: against a barrel at 5, the bullet passes at 4 but not at
        // 5.
        if (picture.SortingOrder >= barrel.SortingOrder)
        {
            problems.Add(name + " is drawn in front of the barrel");
        }
    }

    /// <summary>
    /// Matches the exact name, case included, just as the turret compares it when the event
    /// arrives.
    /// </summary>
    private static bool HasEvent(AnimationData animation, string name)
    {
        foreach (SkeletonEvent e in animation.Events)
        {
            if (e.Name == name)
            {
                return true;
            }
        }
        return false;
    }

    private static string Name(Component prop) => prop.GetType().Name + " '" + prop.GameObject.Name + "'";

    /// <summary>
    /// Reports a null reference and returns, so several gaps in one prop each get a line, such as:
    /// Turret 'Gun' has no bullet.
    /// </summary>
    private static void Need(Component prop, string field, object? value, List<string> problems)
    {
        if (value == null)
        {
            problems.Add(Name(prop) + " has no " + field);
        }
    }
}
