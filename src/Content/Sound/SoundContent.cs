using RoboIslands.Engine.Audio;
using RoboIslands.Engine.Core;

namespace RoboIslands.Content;

/// <summary>
/// Every clip of the game, made by code and registered under "Audios/" + its name. A clip is synthesized the first
/// time it is loaded, so start-up does not pay for sounds that are never played (or read from the content pack).
/// </summary>
public static class SoundContent
{
    public const string Folder = "Audios/";

    private static readonly Lazy<IReadOnlyDictionary<string, Func<string, AudioClip>>> s_recipes = new(BuildTable);

    /// <summary>The names of every clip this content makes.</summary>
    public static IEnumerable<string> Names => s_recipes.Value.Keys;

    public static void Register()
    {
        foreach ((string name, Func<string, AudioClip> recipe) in s_recipes.Value)
        {
            Resources.Register(Folder + name, () => SynthesizedSamples.Clip(name, () => recipe(name)));
        }
    }

    private static IReadOnlyDictionary<string, Func<string, AudioClip>> BuildTable()
    {
        var table = new Dictionary<string, Func<string, AudioClip>>(StringComparer.Ordinal);
        RobotSounds.AddTo(table);
        PickupSounds.AddTo(table);
        HitSounds.AddTo(table);
        WeaponSounds.AddTo(table);
        BossSounds.AddTo(table);
        MapRoarSounds.AddTo(table);
        VoiceSounds.AddTo(table);
        UiSounds.AddTo(table);
        Jingles.AddTo(table);
        StudioJingles.AddTo(table);
        MusicLoops.AddTo(table);
        SettlementSounds.AddTo(table);
        return table;
    }
}
