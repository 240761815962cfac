namespace Chunkshot.Engine.Curves;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>. Tangents are slopes (value per second); an infinite tangent
/// makes the segment a step. Weights are fractions of the segment's time span (0..1, default one third)
/// and only count on the sides named by <see cref="WeightedMode"/>.
/// </summary>
public struct Keyframe
{
    public const float DefaultWeight = 1f / 3f;

    public float Time;
    public float Value;
    public float InTangent;
    public float OutTangent;
    public float InWeight;
    public float OutWeight;
    public WeightedMode WeightedMode;

    public Keyframe(float time, float value) : this(time, value, 0f, 0f) { }

    public Keyframe(float time, float value, float inTangent, float outTangent)
        : this(time, value, inTangent, outTangent, DefaultWeight, DefaultWeight) { }

    public Keyframe(float time, float value, float inTangent, float outTangent, float inWeight, float outWeight)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
        InWeight = inWeight;
        OutWeight = outWeight;
        WeightedMode = WeightedMode.None;
    }

    public override readonly string ToString() =>
        $"({Time}, {Value}) in {InTangent} out {OutTangent} w {InWeight}/{OutWeight} {WeightedMode}";
}
