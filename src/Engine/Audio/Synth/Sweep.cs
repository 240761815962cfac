namespace Chunkshot.Engine.Audio.Synth;

/// <summary>A value (a pitch or a filter cutoff in Hz) moving from Start to End over Duration seconds, then staying at End.</summary>
public readonly record struct Sweep(float Start, float End, float Duration, SweepCurve Curve = SweepCurve.Exponential)
{
    public static Sweep Constant(float value) => new(value, value, 0f, SweepCurve.Linear);
    public static Sweep Linear(float start, float end, float duration) => new(start, end, duration, SweepCurve.Linear);
    public static Sweep Exponential(float start, float end, float duration) => new(start, end, duration, SweepCurve.Exponential);

    public bool IsConstant => Start == End || Duration <= 0f;

    public float At(float time)
    {
        if (IsConstant || time >= Duration) return End;
        if (time <= 0f) return Start;
        float u = time / Duration;
        // an exponential sweep needs both ends above zero; otherwise fall back to a straight line
        if (Curve == SweepCurve.Exponential && Start > 0f && End > 0f) return Start * MathF.Pow(End / Start, u);
        return Start + (End - Start) * u;
    }

    /// <summary>The same sweep with both ends multiplied, e.g. to transpose a pitch sweep.</summary>
    public Sweep Scaled(float factor) => this with { Start = Start * factor, End = End * factor };
}
