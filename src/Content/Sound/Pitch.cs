namespace RoboIslands.Content;

/// <summary>Note and chord names to frequencies, in equal temperament with A4 at 440 Hz.</summary>
internal static class Pitch
{
    private static readonly int[] s_letterSemitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G

    /// <summary>A note such as "C5", "F#4" or "Bb3".</summary>
    public static float Hz(string note)
    {
        (int semitone, int length) = Root(note);
        if (!int.TryParse(note.AsSpan(length), out int octave))
        {
            throw new FormatException("Not a note: " + note);
        }
        return Midi(12 * (octave + 1) + semitone);
    }

    /// <summary>
    /// The notes of a chord ("C", "Am", "G7", "Dm7", "Fsus"), root in the given octave, from the root upwards.
    /// </summary>
    public static float[] Chord(string name, int octave)
    {
        (int semitone, int length) = Root(name);
        int[] steps = name[length..] switch
        {
            "" => new[] { 0, 4, 7 },
            "m" => new[] { 0, 3, 7 },
            "7" => new[] { 0, 4, 7, 10 },
            "m7" => new[] { 0, 3, 7, 10 },
            "maj7" => new[] { 0, 4, 7, 11 },
            "sus" => new[] { 0, 5, 7 },
            _ => throw new FormatException("Not a chord: " + name),
        };
        int root = 12 * (octave + 1) + semitone;
        return steps.Select(s => Midi(root + s)).ToArray();
    }

    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    private static (int Semitone, int Length) Root(string name)
    {
        if (name.Length == 0 || name[0] < 'A' || name[0] > 'G')
        {
            throw new FormatException("Not a note: " + name);
        }
        int semitone = s_letterSemitones[name[0] - 'A'];
        if (name.Length > 1 && name[1] == '#')
        {
            return (semitone + 1, 2);
        }
        if (name.Length > 1 && name[1] == 'b')
        {
            return (semitone - 1, 2);
        }
        return (semitone, 1);
    }
}
