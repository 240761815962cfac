using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Steps every enabled animator of a host once per frame, after updates and routines, in the order they
/// were enabled. Added to the host by the first animator that is enabled.
/// </summary>
public sealed class AnimatorSystem : IEngineSystem
{
    private readonly List<Animator?> _animators = new();
    private int _holes;

    public int Count => _animators.Count - _holes;

    public static AnimatorSystem Of(EngineHost host) => host.GetSystem<AnimatorSystem>() ?? host.AddSystem(new AnimatorSystem());

    internal static AnimatorSystem? Current => EngineHost.Current?.GetSystem<AnimatorSystem>();

    internal void Add(Animator animator)
    {
        if (animator.SystemSlot >= 0 && animator.SystemSlot < _animators.Count && _animators[animator.SystemSlot] == animator) return;
        animator.SystemSlot = _animators.Count;
        _animators.Add(animator);
    }

    internal void Remove(Animator animator)
    {
        var slot = animator.SystemSlot;
        if (slot < 0 || slot >= _animators.Count || _animators[slot] != animator) return;
        _animators[slot] = null;
        animator.SystemSlot = -1;
        _holes++;
    }

    void IEngineSystem.OnAfterUpdate()
    {
        // Animators enabled by a callback during the pass start next frame.
        var n = _animators.Count;
        for (var i = 0; i < n; i++)
        {
            var a = _animators[i];
            if (a is null) continue;
            try { a.StepFromClock(); }
            catch (Exception e) { Logging.Log.Exception(e, $"Animator '{a.Name}'"); }
        }
        if (_holes > 16 && _holes > _animators.Count / 4) Compact();
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _animators.Count; r++)
        {
            var a = _animators[r];
            if (a is null) continue;
            a.SystemSlot = w;
            _animators[w++] = a;
        }
        _animators.RemoveRange(w, _animators.Count - w);
        _holes = 0;
    }
}
