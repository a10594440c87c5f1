using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Play;

/// <summary>Look-at scenes only: sets every robot of the scene up as a level does (its health bar included) once the scene runs.</summary>
public class PlayerRoleDemo : Behaviour
{
    protected override void Start()
    {
        foreach (PlayerRoleNew role in Finder.FindAll<PlayerRoleNew>())
        {
            role.InitRole(registerHandOver: false);
        }
    }
}
