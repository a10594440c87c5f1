using RoboIslands.Engine.Audio;

namespace RoboIslands.Content;

/// <summary>
/// The background music: eight-bar loops of lead, bass, chords and drums, each in its own key and tempo. Every loop
/// is a whole number of bars and its tails wrap round to its start, so it repeats without a seam.
/// </summary>
internal static class MusicLoops
{
    private static readonly Envelope s_lead = new(0.01f, 1.2f, 0.05f);

    public static void AddTo(Dictionary<string, Func<string, AudioClip>> table)
    {
        // Title: bouncy and welcoming, in C.
        table.Add("bgm_title", name => new Song(120f, 8, 201)
            .Line("E5 . G5 . C6 - G5 . | D5 . G5 . B5 - G5 . | C5 . E5 . A5 - G5 E5 | F5 - A5 - G5 - . . | "
                + "E5 G5 C6 G5 E5 G5 C6 . | D5 G5 B5 G5 D6 - B5 . | A5 - G5 - F5 - E5 D5 | C5 - - - . . G4 .",
                Wave.Pulse, 0.45f, s_lead, 0.15f)
            .Bass("C G Am F C G F C", Wave.Triangle, 0.45f)
            .Arpeggio("C G Am F C G F C", Wave.Triangle, 0.12f)
            .Drums("k.h.s.h.k.k.s.h.", 0.45f)
            .Build(name));

        // The island map: an easy stroll, in F.
        table.Add("bgm_level_choose", name => new Song(104f, 8, 202)
            .Line("A4 - C5 - F5 - E5 - | G5 - E5 - C5 - - - | D5 - F5 - A5 - G5 F5 | D5 - - - Bb4 - C5 - | "
                + "A4 C5 F5 A5 G5 - F5 - | E5 - G5 - C6 - - - | D6 - C6 - Bb5 - A5 G5 | F5 - - - C5 - . .",
                Wave.Triangle, 0.6f, s_lead, 0.2f)
            .Bass("F C Dm Bb F C Bb C", Wave.Sine, 0.5f)
            .Pad("F C Dm Bb F C Bb C", Wave.Sine, 0.25f)
            .Drums("k...h...s...h...", 0.35f)
            .Build(name));

        // The robot garage: busy and mechanical, in G.
        table.Add("bgm_player_choose", name => new Song(128f, 8, 203)
            .Line("G5 . G5 A5 B5 . D6 . | B5 . G5 . E5 - . . | C5 . E5 G5 C6 . B5 . | A5 - F#5 - D5 - . . | "
                + "G5 A5 B5 D6 B5 A5 G5 . | E5 G5 B5 E6 D6 - B5 . | C6 . B5 . A5 . G5 . | F#5 - A5 - D6 - . .",
                Wave.Pulse, 0.4f, s_lead)
            .Bass("G Em C D G Em C D", Wave.Saw, 0.3f)
            .Arpeggio("G Em C D G Em C D", Wave.Square, 0.08f)
            .Drums("k.h.s.hkk.h.s.h.", 0.45f)
            .Build(name));

        // Three level tunes, all quick and sunny, so the playlist never drags.
        table.Add("bgm_game_1", name => new Song(140f, 8, 204)
            .Line("C5 E5 G5 C6 - G5 E5 G5 | A5 - F5 - C5 - F5 A5 | G5 - D5 - B4 - D5 G5 | E5 - C5 - - - . . | "
                + "A4 C5 E5 A5 - E5 C5 E5 | F5 - A5 - C6 - A5 F5 | G5 - B5 - D6 - B5 G5 | C6 - - - G5 - E5 -",
                Wave.Square, 0.35f, s_lead)
            .Bass("C F G C Am F G C", Wave.Triangle, 0.5f)
            .Pad("C F G C Am F G C", Wave.Triangle, 0.15f)
            .Drums("k.h.s.h.k.hks.hh", 0.5f)
            .Build(name));

        table.Add("bgm_game_2", name => new Song(132f, 8, 205)
            .Line("F#5 - A5 - D6 - A5 - | B5 - F#5 - D5 - F#5 - | G5 - B5 - D6 - B5 G5 | A5 - C#6 - E6 - - - | "
                + "D6 C#6 B5 A5 F#5 - A5 - | B5 A5 F#5 D5 B4 - D5 - | G5 - A5 - B5 - D6 - | C#6 - - - A5 - . .",
                Wave.Triangle, 0.6f, s_lead, 0.15f)
            .Bass("D Bm G A D Bm G A", Wave.Triangle, 0.5f)
            .Arpeggio("D Bm G A D Bm G A", Wave.Pulse, 0.1f)
            .Drums("k..hs.h.k.khs.h.", 0.5f)
            .Build(name));

        table.Add("bgm_game_3", name => new Song(146f, 8, 206)
            .Line("A5 . C6 . E6 - C6 . | F5 . A5 . C6 - A5 . | G5 . C6 . E6 - D6 C6 | B5 - G5 - D5 - . . | "
                + "E5 A5 C6 E6 D6 C6 A5 . | F5 A5 C6 F6 E6 - C6 . | E6 D6 C6 G5 E5 - G5 . | D6 - B5 - G5 - E5 -",
                Wave.Pulse, 0.4f, s_lead)
            .Bass("Am F C G Am F C G", Wave.Square, 0.25f)
            .Pad("Am F C G Am F C G", Wave.Sine, 0.2f)
            .Drums("k.hhs.h.k.hhs.hs", 0.5f)
            .Build(name));

        // The boss fight: faster and bolder, in E minor, still more cheeky than grim.
        table.Add("bgm_battle", name => new Song(152f, 8, 207)
            .Line("E5 . E5 G5 B5 . E6 . | C6 . B5 . G5 . E5 . | D5 . F#5 A5 D6 . C6 B5 | E5 - - - B4 - E5 - | "
                + "G5 . G5 A5 B5 . E6 . | E6 . D6 . C6 . B5 . | A5 . D6 . F#5 . A5 . | B5 - - - D#6 - B5 -",
                Wave.Square, 0.4f, s_lead)
            .Bass("Em C D Em Em C D B7", Wave.Saw, 0.35f)
            .Arpeggio("Em C D Em Em C D B7", Wave.Triangle, 0.15f)
            .Drums("k.hks.h.kkhks.hs", 0.55f)
            .Build(name));
    }
}
