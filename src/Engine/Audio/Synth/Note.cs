namespace Chunkshot.Engine.Audio.Synth;

/// <summary>Musical pitches as MIDI note numbers (A4 = 69 = 440 Hz) and names like "C4", "F#3", "Bb2".</summary>
public static class Note
{
    private static readonly int[] Semitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G

    public static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>The MIDI number of a note name: a letter, optional '#' or 'b', then the octave (C4 = 60).</summary>
    public static int Parse(string name)
    {
        if (name.Length < 2) throw new FormatException($"'{name}' is not a note name");
        char letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') throw new FormatException($"'{name}' is not a note name");
        int semitone = Semitones[letter - 'A'];
        int at = 1;
        if (name[at] == '#') { semitone++; at++; }
        else if (name[at] == 'b') { semitone--; at++; }
        if (!int.TryParse(name.AsSpan(at), out int octave)) throw new FormatException($"'{name}' has no octave");
        return (octave + 1) * 12 + semitone;
    }
}
