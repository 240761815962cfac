namespace Chunkshot.Engine.Animation;

internal sealed partial class LayerPlayback
{
    /// <summary>
    /// Takes the first transition that passes: any-state ones first (they may cut into a blend), then the
    /// current state's own (only when no blend is running). One transition per layer per step.
    /// </summary>
    private void TryTransitions()
    {
        // Index loops: these run every frame for every figure and must not allocate enumerators.
        var current = Current!;
        var any = Layer.AnyStateTransitionList;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (!t.CanTransitionToSelf && (Next?.State ?? current.State) == t.Destination) continue;
            if (Passes(t, current)) { Take(t, current); return; }
        }
        if (Next is not null) return;
        var own = current.State.TransitionList;
        for (var i = 0; i < own.Count; i++)
            if (Passes(own[i], current)) { Take(own[i], current); return; }
    }

    private bool Passes(AnimatorStateTransition t, StatePlayback source)
    {
        if (t.ConditionList.Count == 0 && !t.HasExitTime) return false;
        if (t.HasExitTime && !source.PassedExitTime(t.ExitTime)) return false;
        return _owner.Parameters.AllHold(t.ConditionList);
    }

    private void Take(AnimatorStateTransition t, StatePlayback source)
    {
        _owner.Parameters.Consume(t.ConditionList);
        var seconds = t.HasFixedDuration ? t.Duration : t.Duration * source.Length;
        var destination = t.Destination ?? Layer.DefaultState;
        if (seconds <= 0f)
        {
            source.State.Motion?.Leave(source.NormalizedTime, _owner.Sampler);
            if (destination is not null) Play(destination, t.Offset);
            return;
        }
        CrossFade(destination, seconds, t.Offset);
    }
}
