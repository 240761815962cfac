using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline. Build it before it first plays; the nested tweens are then
/// driven by the sequence (their own delay shifts them, their update mode and controls are ignored).
/// Without a target of its own, a sequence takes the target of the first tween put in it, so killing by
/// target reaches it. Sequences do not ease; Incremental loops restart.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<SequenceItem> _items = new();
    private float _lastStart;

    internal Sequence() => EaseKind = Ease.Linear;

    /// <summary>Adds a tween at the current end.</summary>
    public Sequence Append(Tween tween) => Insert(LoopDuration, tween);

    /// <summary>Adds a tween at the start time of the one added last, so they play together.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds a tween at the start, pushing everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdd(tween)) return this;
        Shift(tween.DelaySeconds + tween.Duration);
        Attach(0f, tween);
        return this;
    }

    public Sequence Insert(float atPosition, Tween tween)
    {
        if (CanAdd(tween)) Attach(Math.Max(0f, atPosition), tween);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(LoopDuration, callback);

    public Sequence PrependCallback(Action callback) => InsertCallback(0f, callback);

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (RejectLocked()) return this;
        atPosition = Math.Max(0f, atPosition);
        _items.Add(new SequenceItem { Time = atPosition, Callback = callback });
        LoopDuration = Math.Max(LoopDuration, atPosition);
        return this;
    }

    /// <summary>Empty time at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (!RejectLocked()) LoopDuration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Empty time at the start.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!RejectLocked()) Shift(Math.Max(0f, seconds));
        return this;
    }

    private void Shift(float seconds)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            item.Time += seconds;
            _items[i] = item;
        }
        _lastStart += seconds;
        LoopDuration += seconds;
    }

    private void Attach(float at, Tween tween)
    {
        if (tween.LoopCount < 0)
        {
            Log.Warning("A tween with endless loops cannot be nested; it plays once");
            tween.LoopCount = 1;
        }
        tween.Parent = this;
        tween.Runner?.MarkDirty();
        TargetRef ??= tween.TargetRef;
        _items.Add(new SequenceItem { Time = at, Tween = tween });
        _lastStart = at;
        LoopDuration = Math.Max(LoopDuration, at + tween.DelaySeconds + tween.Duration);
    }

    private bool CanAdd(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (RejectLocked()) return false;
        if (tween == this || tween.IsKilled || tween.Parent is not null || tween.HasStarted)
        {
            Log.Error("Only a fresh tween that is in no sequence can be added to a sequence");
            return false;
        }
        return true;
    }

    private bool RejectLocked()
    {
        if (!HasStarted && Parent is null) return false;
        Log.Error("A sequence cannot change once it has started or been nested");
        return true;
    }
}
