namespace Chunkshot.Engine.Timeline;

/// <summary>A track of clips or markers kept in start-time order.</summary>
public abstract class ClipTrack<TClip> : TimelineTrack
{
    private readonly List<TClip> _clips = new();

    public IReadOnlyList<TClip> Clips => _clips;

    /// <summary>The clips as a list, so evaluation loops do not allocate an enumerator.</summary>
    protected List<TClip> Items => _clips;

    public override float End
    {
        get
        {
            var end = 0f;
            foreach (var c in _clips) end = MathF.Max(end, EndOf(c));
            return end;
        }
    }

    protected abstract float StartOf(TClip clip);

    protected abstract float EndOf(TClip clip);

    /// <summary>Inserts after every clip that starts no later, so equal times keep the order they were added in.</summary>
    protected void Insert(TClip clip)
    {
        var i = _clips.Count;
        while (i > 0 && StartOf(_clips[i - 1]) > StartOf(clip)) i--;
        _clips.Insert(i, clip);
    }
}
