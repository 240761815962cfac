namespace Chunkshot.Bench;

/// <summary>The bytes each played frame allocated, with what happened in it: frames and bytes by cause.</summary>
internal sealed class FrameAllocations
{
    private readonly List<long> _bytes = new();
    private readonly List<FrameCause> _causes = new();

    public int Count => _bytes.Count;

    public void Add(long bytes, FrameCause cause)
    {
        _bytes.Add(bytes);
        _causes.Add(cause);
    }

    /// <summary>Frames that allocated anything, and their bytes, of one cause.</summary>
    public (int Frames, int Allocating, long Bytes, long Max) Of(FrameCause cause)
    {
        int frames = 0, allocating = 0;
        long bytes = 0, max = 0;
        for (int i = 0; i < _bytes.Count; i++)
        {
            if (_causes[i] != cause) continue;
            frames++;
            if (_bytes[i] <= 0) continue;
            allocating++;
            bytes += _bytes[i];
            max = Math.Max(max, _bytes[i]);
        }
        return (frames, allocating, bytes, max);
    }

    /// <summary>Steady combat (kills included) must allocate nothing; chunk changes, paused lessons and the level's end are told apart.</summary>
    public bool CombatMet => Of(FrameCause.Combat).Allocating == 0 && Of(FrameCause.Kill).Allocating == 0;

    public long[] Sorted() => [.. _bytes.Order()];

    public string Breakdown() => string.Join(", ", Enum.GetValues<FrameCause>().Select(c =>
    {
        var (frames, allocating, bytes, max) = Of(c);
        return $"{Label(c)} {allocating} of {frames} frames, {bytes / 1024.0:F1} KB (max {max} B)";
    }));

    private static string Label(FrameCause c) => c switch
    {
        FrameCause.Combat => "combat",
        FrameCause.Kill => "kills",
        FrameCause.ChunkChange => "chunk changes",
        FrameCause.Lesson => "lessons (play paused)",
        _ => "level end",
    };
}
