using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Tweening;

/// <summary>
/// The live top-level tweens of one host, in creation order. Dead and nested entries are dropped only when no
/// loop over the list is running, so callbacks may create and kill tweens at any time; tweens created during
/// a step first play in the next one. The host never steps it: it only kills everything at shutdown.
/// </summary>
internal sealed class TweenRunner : IEngineSystem
{
    private static readonly Predicate<Tween> IsGone = static t => t.IsKilled || t.Parent is not null;

    private readonly List<Tween> _tweens = new(256);
    private int _iterating;
    private bool _dirty;
    private bool _stepping;

    public void Add(Tween tween)
    {
        tween.Runner = this;
        _tweens.Add(tween);
    }

    public void MarkDirty() => _dirty = true;

    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _tweens)
                if (!t.IsKilled && t.Parent is null) n++;
            return n;
        }
    }

    public void Step(float scaledDelta, float unscaledDelta)
    {
        if (_stepping)
        {
            Log.Error("Tweens.Step called from inside a tween callback; ignored");
            return;
        }
        _stepping = true;
        _iterating++;
        try
        {
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var t = _tweens[i];
                if (!t.WantsStep)
                {
                    // Idle tweens kept for replays die with their target too, or the list would hold them forever.
                    if (!t.IsKilled && t.Parent is null && t.TargetIsGone) t.KillInternal();
                    continue;
                }
                if (t.TargetIsGone)
                {
                    t.KillInternal();
                    continue;
                }
                try
                {
                    t.Update((t.Unscaled ? unscaledDelta : scaledDelta) * t.Speed);
                }
                catch (Exception e)
                {
                    Log.Exception(e, "tween step (the tween is killed)");
                    t.KillInternal();
                }
                if (t.IsComplete && t.AutoKill) t.KillInternal();
            }
        }
        finally
        {
            _iterating--;
            _stepping = false;
        }
        Compact();
    }

    /// <summary>Kills the top-level tweens whose target or id equals key; returns how many.</summary>
    public int Kill(object? key, bool complete) => ForMatching(key, complete ? TweenAction.KillComplete : TweenAction.Kill);

    public int ForMatching(object? key, TweenAction action)
    {
        var n = 0;
        _iterating++;
        try
        {
            var count = _tweens.Count;
            for (var i = 0; i < count; i++)
            {
                var t = _tweens[i];
                if (t.IsKilled || t.Parent is not null) continue;
                if (key is not null && !Matches(t, key)) continue;
                n++;
                switch (action)
                {
                    case TweenAction.Kill: t.Kill(); break;
                    case TweenAction.KillComplete: t.Kill(true); break;
                    case TweenAction.Pause: t.Pause(); break;
                    case TweenAction.Play: t.Play(); break;
                    case TweenAction.Complete: t.Complete(); break;
                }
            }
        }
        finally
        {
            _iterating--;
        }
        Compact();
        return n;
    }

    /// <summary>Live, playing top-level tweens with this target or id.</summary>
    public int CountMatching(object key)
    {
        var n = 0;
        foreach (var t in _tweens)
            if (t.WantsStep && Matches(t, key)) n++;
        return n;
    }

    void IEngineSystem.OnShutdown() => ForMatching(null, TweenAction.Kill);

    private static bool Matches(Tween t, object key) => Equals(t.TargetRef, key) || Equals(t.IdRef, key);

    private void Compact()
    {
        if (!_dirty || _iterating > 0) return;
        _dirty = false;
        _tweens.RemoveAll(IsGone);
    }
}
