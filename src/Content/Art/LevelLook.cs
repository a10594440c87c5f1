/*
 * Holds the colour sets that the ground and cloud painters draw with, grouped into one array per
 * island and spread over partial declarations of the same record. Islands gathers those arrays on
 * each read, after the static fields are set, so it does not depend on the order in which the
 * partial declarations initialise. Its order matters: LevelEffectArt.CloudTint uses an island's
 * position there as the index of its tint. A look's name is also a key, since Find searches by it
 * and LevelGroundArt builds its picture names from it.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>The colours of one level's ground and sky, named after the look ("meadow" ...).</summary>
internal sealed partial record LevelLook(
    string Name,
    Color Grass,
    Color GrassShade,
    Color GrassLight,
    Color Soil,
    Color SoilShade,
    Color Pebble,
    Color Flower,
    Color SkyTop,
    Color SkyBottom,
    Color Hills,
    Color HillsFar)
{
    /// <summary>Island 1's five looks, one per level: morning, noon, clover, blossom and evening meadows.</summary>
    public static readonly LevelLook[] Island1 =
    {
        new("meadow", Palette.Hex("#7EDB4C"), Palette.Hex("#4DB23A"), Palette.Hex("#C5F58A"), Palette.Hex("#C98A4E"),
            Palette.Hex("#A86C38"), Palette.Hex("#E8C38E"), Palette.Hex("#FFFFFF"), Palette.Hex("#5CC8FF"),
            Palette.Hex("#D6F5FF"), Palette.Hex("#9FE3A8"), Palette.Hex("#C4EEDD")),
        new("sunny", Palette.Hex("#8BE04A"), Palette.Hex("#55B836"), Palette.Hex("#D4FA8E"), Palette.Hex("#D9A15A"),
            Palette.Hex("#B57D3D"), Palette.Hex("#F4D9A4"), Palette.Hex("#FFE24D"), Palette.Hex("#3FB4FF"),
            Palette.Hex("#BFEBFF"), Palette.Hex("#8FD99A"), Palette.Hex("#B5E6D8")),
        new("clover", Palette.Hex("#5ED46A"), Palette.Hex("#35A84A"), Palette.Hex("#B3F5B0"), Palette.Hex("#B97A55"),
            Palette.Hex("#945C3C"), Palette.Hex("#E2B996"), Palette.Hex("#FF9FD0"), Palette.Hex("#6FD3F5"),
            Palette.Hex("#E4FBF4"), Palette.Hex("#A2E6B4"), Palette.Hex("#D0F2E4")),
        new("blossom", Palette.Hex("#A6E04E"), Palette.Hex("#73B838"), Palette.Hex("#E2F99A"), Palette.Hex("#E0A06A"),
            Palette.Hex("#C07A48"), Palette.Hex("#F8D5B0"), Palette.Hex("#FF7FAE"), Palette.Hex("#8FC9FF"),
            Palette.Hex("#FFE6F2"), Palette.Hex("#B9E3A0"), Palette.Hex("#E8DDF0")),
        new("evening", Palette.Hex("#79D05A"), Palette.Hex("#4AA63F"), Palette.Hex("#C8F29A"), Palette.Hex("#B9765A"),
            Palette.Hex("#95583F"), Palette.Hex("#E6B897"), Palette.Hex("#FFD75E"), Palette.Hex("#FF9D6E"),
            Palette.Hex("#FFE7A8"), Palette.Hex("#D7A6C8"), Palette.Hex("#F3C7C2")),
    };

    /// <summary>Every island's looks, island 1 first; each island keeps its own array in its own file.</summary>
    public static IReadOnlyList<LevelLook[]> Islands => new[] { Island1, Island2, Island3, Island4, Island5, Island6 };

    /// <summary>
    /// Searches island by island and stops at the first match, so a name used twice would yield the
    /// earlier island's look. "canyon", for example, passes Island1's five looks and matches the
    /// third of Island2.
    /// </summary>
    public static LevelLook? Find(string name)
    {
        foreach (LevelLook[] island in Islands)
        {
            foreach (LevelLook look in island)
            {
                // The comparison is ordinal and case-sensitive, so "Meadow" does not find
                // "meadow".
                if (look.Name == name)
                {
                    return look;
                }
            }
        }
        // An unknown name ends here without an exception, so callers must handle null.
        return null;
    }
}
