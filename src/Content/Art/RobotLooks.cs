/*
 * Gathers the robot looks in one list and finds one by walking it for an exact skin match.
 * RobotLookArt builds picture names from the skin, so two looks must not share one.
 */
namespace RoboIslands.Content;

/// <summary>Every robot look by its skin name.</summary>
internal static class RobotLooks
{
    public static readonly RobotLook[] All =
    {
        RobotLooksAnimals.Bat, RobotLooksAnimals.Spider, RobotLooksHeroes.Spartan, RobotLooksHeroes.Samurai, RobotLooksHeroes.Ninja,
        RobotLooksAnimals.Cat, RobotLooksAnimals.Shark, RobotLooksAnimals.Panda, RobotLooksAnimals.Rabbit, RobotLooksAnimals.Hornet,
        RobotLooksWorkers.Digger, RobotLooksWorkers.FireEngine, RobotLooksWorkers.Ambulance, RobotLooksHeroes.Spaceman, RobotLooksHeroes.Diver,
        RobotLooksParty.Vampire, RobotLooksParty.Pumpkin, RobotLooksParty.Clown, RobotLooksParty.Skeleton, RobotLooksParty.Mummy,
    };

    public static RobotLook For(string skin)
    {
        foreach (RobotLook look in All)
        {
            if (look.Skin == skin)
            {
                return look;
            }
        }
        // An unknown skin, even one differing only in letter case, throws instead of falling back
        // to a default look.
        throw new ArgumentException("No robot look '" + skin + "'");
    }
}
