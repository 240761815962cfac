namespace Chunkshot.Engine.Audio.Synth;

/// <summary>A chord as a root (MIDI number) and the intervals above it in semitones.</summary>
public sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    public static Chord Major(string root) => new(Note.Parse(root), new[] { 0, 4, 7 });
    public static Chord Minor(string root) => new(Note.Parse(root), new[] { 0, 3, 7 });
    public static Chord Sus4(string root) => new(Note.Parse(root), new[] { 0, 5, 7 });
    public static Chord Minor7(string root) => new(Note.Parse(root), new[] { 0, 3, 7, 10 });
    public static Chord Major7(string root) => new(Note.Parse(root), new[] { 0, 4, 7, 11 });

    /// <summary>MIDI numbers of the chord's notes, lowest first.</summary>
    public IEnumerable<int> Notes => Intervals.Select(i => Root + i);
}
