namespace Chunkshot.Engine.Animation;

internal sealed partial class LayerPlayback
{
    /// <summary>
    /// Takes the first transition that passes: any-state ones first (they may cut into a blend), then the
    /// current state's own (only when no blend is running). One transition per layer per step.
    /// </summary>
    private void TryTransitions()
    {
        var current = Current!;
        foreach (var t in Layer.AnyStateTransitions)
        {
            if (!t.CanTransitionToSelf && (Next?.State ?? current.State) == t.Destination) continue;
            if (Passes(t, current)) { Take(t, current); return; }
        }
        if (Next is not null) return;
        foreach (var t in current.State.Transitions)
            if (Passes(t, current)) { Take(t, current); return; }
    }

    private bool Passes(AnimatorStateTransition t, StatePlayback source)
    {
        if (t.Conditions.Count == 0 && !t.HasExitTime) return false;
        if (t.HasExitTime && !source.PassedExitTime(t.ExitTime)) return false;
        return _owner.Parameters.AllHold(t.Conditions);
    }

    private void Take(AnimatorStateTransition t, StatePlayback source)
    {
        _owner.Parameters.Consume(t.Conditions);
        var seconds = t.HasFixedDuration ? t.Duration : t.Duration * source.Length;
        var destination = t.Destination ?? Layer.DefaultState;
        if (seconds <= 0f)
        {
            if (destination is not null) Play(destination, t.Offset);
            return;
        }
        CrossFade(destination, seconds, t.Offset);
    }
}
