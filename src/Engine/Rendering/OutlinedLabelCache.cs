namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Outlined labels drawn once into a picture and then shown as one quad: the outline costs a copy of the text
/// per direction, which is most of what the interface asks of a software rasteriser. A picture is made once the
/// same label has been drawn <see cref="StillFrames"/> frames in a row (a label that changes every frame or two,
/// such as one scaling in with its popup, scrolling or counting up, is drawn directly meanwhile: a picture made
/// for it would cost more than it saves), shared by labels that look the same at the same sub-pixel phase, and
/// freed at the end of the first frame that no longer draws it (its text changed, or it is gone).
/// </summary>
public sealed class OutlinedLabelCache<TPicture>(IOutlinedLabelRasterizer<TPicture> rasterizer) where TPicture : class
{
    /// <summary>Frames in a row a label is drawn unchanged before it gets its picture (on the last of them).</summary>
    public const int StillFrames = 3;

    private sealed class Entry
    {
        public TPicture? Picture;
        /// <summary>The picture was asked for (it may have been refused).</summary>
        public bool Made;
        public bool Used;
        public int Streak;
    }

    private readonly Dictionary<OutlinedLabelKey, Entry> _entries = new();
    private readonly List<OutlinedLabelKey> _stale = new();

    /// <summary>Pictures asked of the rasterizer since the cache was made (a figure for benchmarks: it should stop growing on a still screen).</summary>
    public long PicturesMade { get; private set; }

    /// <summary>Pictures kept now (labels the backend could not keep are not counted).</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var entry in _entries.Values)
                if (entry.Picture is not null) n++;
            return n;
        }
    }

    /// <summary>
    /// Marks the labels of a list as drawn this frame and makes the pictures of those that have stood still long
    /// enough. Call before the list is replayed and before any other target is bound (making a picture draws into it).
    /// </summary>
    public void Prepare(DrawList2D list)
    {
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (!OutlinedLabelKey.Applies(c)) continue;
            var key = OutlinedLabelKey.Of(c);
            if (!_entries.TryGetValue(key, out var entry)) _entries[key] = entry = new Entry();
            if (entry.Used) continue;
            entry.Used = true;
            if (entry.Made || ++entry.Streak < StillFrames) continue;
            entry.Picture = rasterizer.Create(c);
            entry.Made = true;
            PicturesMade++;
        }
    }

    /// <summary>The kept picture of a label drawn this frame; false means draw it directly.</summary>
    public bool TryGet(in DrawCommand2D command, out TPicture picture)
    {
        picture = null!;
        if (!OutlinedLabelKey.Applies(command) || !_entries.TryGetValue(OutlinedLabelKey.Of(command), out var entry) || entry.Picture is null)
            return false;
        picture = entry.Picture;
        return true;
    }

    /// <summary>Frees the pictures no list drew this frame and forgets the labels that did not stay.</summary>
    public void EndFrame()
    {
        _stale.Clear();
        foreach (var (key, entry) in _entries)
        {
            if (!entry.Used) _stale.Add(key);
            entry.Used = false;
        }
        foreach (var key in _stale)
            if (_entries.Remove(key, out var entry) && entry.Picture is { } p) rasterizer.Free(p);
    }

    public void Clear()
    {
        foreach (var entry in _entries.Values)
            if (entry.Picture is { } p) rasterizer.Free(p);
        _entries.Clear();
    }
}
