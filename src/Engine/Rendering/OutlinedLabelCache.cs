namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Outlined labels drawn once into a picture and then shown as one quad: the outline costs a copy of the text
/// per direction, which is most of what the interface asks of a software rasteriser. A picture is made when
/// the same label is drawn a second frame in a row (a label that changes every frame, such as one scaling in
/// with its popup or scrolling, is drawn directly meanwhile), shared by labels that look the same at the same
/// sub-pixel phase, and freed at the end of the first frame that no longer draws it (its text changed, or it is gone).
/// </summary>
public sealed class OutlinedLabelCache<TPicture>(IOutlinedLabelRasterizer<TPicture> rasterizer) where TPicture : class
{
    private sealed class Entry
    {
        public TPicture? Picture;
        public bool Used;
    }

    private readonly Dictionary<OutlinedLabelKey, Entry> _entries = new();
    private HashSet<OutlinedLabelKey> _seenBefore = new(), _seenNow = new();
    private readonly List<OutlinedLabelKey> _stale = new();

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
    /// Marks the labels of a list as drawn this frame and makes the pictures of those that were drawn the frame
    /// before. Call before the list is replayed and before any other target is bound (making a picture draws into it).
    /// </summary>
    public void Prepare(DrawList2D list)
    {
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (!OutlinedLabelKey.Applies(c)) continue;
            var key = OutlinedLabelKey.Of(c);
            if (_entries.TryGetValue(key, out var entry))
            {
                entry.Used = true;
                continue;
            }
            if (_seenBefore.Contains(key)) _entries[key] = new Entry { Picture = rasterizer.Create(c), Used = true };
            else _seenNow.Add(key);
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

    /// <summary>Frees the pictures no list drew this frame.</summary>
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
        (_seenBefore, _seenNow) = (_seenNow, _seenBefore);
        _seenNow.Clear();
    }

    public void Clear()
    {
        foreach (var entry in _entries.Values)
            if (entry.Picture is { } p) rasterizer.Free(p);
        _entries.Clear();
        _seenBefore.Clear();
        _seenNow.Clear();
    }
}
