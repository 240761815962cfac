namespace Chunkshot.Engine.Audio;

/// <summary>Conversions between decibels and linear gain. -80 dB and below is silence.</summary>
public static class Decibels
{
    public const float Silent = -80f;
    public const float Max = 20f;

    public static float ToLinear(float db)
        => db <= Silent ? 0f : MathF.Pow(10f, MathF.Min(db, Max) / 20f);

    public static float FromLinear(float gain)
        => gain <= 0.0001f ? Silent : MathF.Min(Max, 20f * MathF.Log10(gain));
}
