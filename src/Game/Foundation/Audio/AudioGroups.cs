namespace RoboIslands.Game.Foundation;

/// <summary>
/// The kinds of sound the audio manager keeps in its table. As flags, a group operation names the kinds it covers;
/// the group operations visit the kinds in the order of their values.
/// </summary>
[Flags]
public enum AudioGroups
{
    None = 0,
    Named = 1,
    Bundle = 2,
    Persistent = 4,
    Objects = 8,
    Joint = 16,
    All = Named | Bundle | Persistent | Objects | Joint,
}
