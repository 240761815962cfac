namespace Chunkshot.Engine.Audio.Synth;

/// <summary>
/// One bar of hits written as steps: 'x' is a full hit, 'o' a soft one (half), anything else a rest.
/// "x...x...x...x..." is four on the floor in sixteenths.
/// </summary>
public sealed class DrumPattern
{
    private readonly float[] _velocities;

    public DrumPattern(string steps)
    {
        if (steps.Length == 0) throw new ArgumentException("a pattern needs at least one step", nameof(steps));
        _velocities = steps.Select(c => c switch { 'x' or 'X' => 1f, 'o' or 'O' => 0.5f, _ => 0f }).ToArray();
    }

    public int StepCount => _velocities.Length;

    /// <summary>How hard step i is hit; 0 is a rest.</summary>
    public float this[int step] => _velocities[step % _velocities.Length];
}
