/*
 * Gives tracks of plain ranges their bounds and a chainable AddClip; the cast to TSelf holds only
 * when a subclass names itself as TSelf.
 */
namespace Chunkshot.Engine.Timeline;

/// <summary>A track whose clips are plain time ranges.</summary>
public abstract class RangeTrack<TSelf> : ClipTrack<TimeRange> where TSelf : RangeTrack<TSelf>
{
    public TSelf AddClip(float start, float duration)
    {
        Insert(new TimeRange(start, duration));
        return (TSelf)this;
    }

    protected override float StartOf(TimeRange clip) => clip.Start;

    protected override float EndOf(TimeRange clip) => clip.End;
}
