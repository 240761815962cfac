namespace Chunkshot.Engine.Tweening;

// Moving the timeline: children are placed by time, callbacks fire when the play head crosses them.
public sealed partial class Sequence
{
    private protected override void Startup()
    {
        // Stable insertion sort by start: equal starts keep the order they were added in.
        for (var i = 1; i < _items.Count; i++)
        {
            var item = _items[i];
            var j = i - 1;
            while (j >= 0 && StartOf(_items[j]) > StartOf(item))
            {
                _items[j + 1] = _items[j];
                j--;
            }
            _items[j + 1] = item;
        }
    }

    private protected override void Render(int loop, float from, float to, bool fire)
    {
        var d = LoopDuration;
        if (LoopKind == LoopType.Yoyo && (loop & 1) == 1)
        {
            Backward(from < 0f ? d : d - from, d - to, fire);
            return;
        }
        var a = from;
        if (from < 0f && loop > 0)
        {
            // A new loop: restart replays from before the start; yoyo comes back from a backward pass
            // whose end already showed time 0.
            if (LoopKind == LoopType.Yoyo) a = 0f;
            else RewindChildren();
        }
        Forward(a, to, fire);
    }

    private protected override void Seek(int loop, float position)
    {
        var time = LoopKind == LoopType.Yoyo && (loop & 1) == 1 ? LoopDuration - position : position;
        RewindChildren();
        if (time > 0f || IsComplete) Forward(-1f, time, false);
    }

    private protected override void OnKilled()
    {
        foreach (var item in _items) item.Tween?.KillSilently();
    }

    /// <summary>
    /// From a (exclusive; -1 = before the start) to b (inclusive). Children are brought up to each crossed
    /// callback before it fires, so one long step keeps the order that small steps would give.
    /// </summary>
    private void Forward(float a, float b, bool fire)
    {
        for (var i = 0; i < _items.Count && !StopRequested; i++)
        {
            var item = _items[i];
            if (item.Callback is null || item.Time <= a || item.Time > b) continue;
            PlaceChildren(item.Time, false, fire);
            if (fire && !StopRequested) Invoke(item.Callback, "sequence callback");
        }
        if (!StopRequested) PlaceChildren(b, true, fire);
    }

    /// <summary>Plays children forward to time; those starting exactly then wait unless includeStarting.</summary>
    private void PlaceChildren(float time, bool includeStarting, bool fire)
    {
        for (var i = 0; i < _items.Count && !StopRequested; i++)
        {
            var item = _items[i];
            if (item.Tween is not { IsComplete: false } child) continue;
            var start = item.TweenStart;
            if (time < start || (time == start && !includeStarting)) continue;
            child.AdvanceTo(time - start, fire);
        }
    }

    /// <summary>From a down to b. Children after b go back to their start (latest first), then the rest are
    /// placed in start order so the latest one wins where several drive the same value.</summary>
    private void Backward(float a, float b, bool fire)
    {
        for (var i = _items.Count - 1; i >= 0 && !StopRequested; i--)
        {
            var item = _items[i];
            if (item.Callback is not null)
            {
                if (fire && b <= item.Time && item.Time < a) Invoke(item.Callback, "sequence callback");
            }
            else if (item.TweenStart > b && item.Tween!.HasStarted) item.Tween.GotoSilently(0f);
        }
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Tween is not { HasStarted: true } child || item.TweenStart > b) continue;
            child.GotoSilently(Math.Min(b - item.TweenStart, child.Duration));
        }
    }

    private void RewindChildren()
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var child = _items[i].Tween;
            if (child is { HasStarted: true }) child.GotoSilently(0f);
        }
    }

    private static float StartOf(in SequenceItem item) => item.Callback is not null ? item.Time : item.TweenStart;
}
