namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// Fixed-point conversions of the writing side: scaled, rounded half to even, and checked against the
/// stored type's range (a value that does not fit is refused, never wrapped).
/// </summary>
public static class ChunkValues
{
    public const int RotationMultiplier = 10;
    public const int PositionMultiplier = 100;
    public const int ScaleMultiplier = 100;

    /// <summary>value x multiplier, rounded to the nearest integer (halves to even), as an int16.</summary>
    public static short ToInt16(float value, int multiplier, string what)
    {
        if (!float.IsFinite(value)) throw new ChunkAuthoringException($"{what} is {value}, not a number the chunk format can store");
        double scaled = Math.Round((double)value * multiplier, MidpointRounding.ToEven);
        if (scaled < short.MinValue || scaled > short.MaxValue)
            throw new ChunkAuthoringException(
                $"{what} {value} does not fit: stored x{multiplier} as int16, it must lie in [{short.MinValue / (double)multiplier}, {short.MaxValue / (double)multiplier}]");
        return (short)scaled;
    }

    /// <summary>An Euler angle in degrees as tenths; 360 degrees after rounding is stored as 0.</summary>
    public static short ToTenths(float degrees, string what)
    {
        short v = ToInt16(degrees, RotationMultiplier, what);
        return v == 3600 ? (short)0 : v;
    }

    /// <summary>A position the reader accepts; one beyond its limit is refused here rather than written.</summary>
    public static void CheckPosition(System.Numerics.Vector3 p, string what)
    {
        foreach (var v in (ReadOnlySpan<float>)[p.X, p.Y, p.Z])
            if (!float.IsFinite(v) || MathF.Abs(v) > ChunkByteReader.PlacementLimit)
                throw new ChunkAuthoringException($"{what} {p} lies beyond ±{ChunkByteReader.PlacementLimit}");
    }

    /// <summary>A scale the reader accepts: between the minimum and maximum in size, either sign.</summary>
    public static void CheckScale(System.Numerics.Vector3 s, string what)
    {
        foreach (var v in (ReadOnlySpan<float>)[s.X, s.Y, s.Z])
            if (!float.IsFinite(v) || MathF.Abs(v) < ChunkByteReader.MinScale || MathF.Abs(v) > ChunkByteReader.MaxScale)
                throw new ChunkAuthoringException($"{what} {s} is not a scale between {ChunkByteReader.MinScale} and {ChunkByteReader.MaxScale}");
    }

    /// <summary>A position in the object list as a record id.</summary>
    public static ushort ToId(int index, string what)
    {
        if (index < 0 || index > ushort.MaxValue)
            throw new ChunkAuthoringException($"{what} {index} does not fit a record id (0 to {ushort.MaxValue})");
        return (ushort)index;
    }
}
