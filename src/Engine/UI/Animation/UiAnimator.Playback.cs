using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.UI.Animation;

public sealed partial class UiAnimator
{
    // Enough to pass through a few empty states in one frame, never enough to spin forever.
    private const int MaxTransitionsPerStep = 8;
    private UiAnimatorState? _state;
    private float _time;
    private bool _entered;

    /// <summary>The state playing now, or <see cref="UiAnimatorStateInfo.None"/> before the controller starts.</summary>
    public UiAnimatorStateInfo GetCurrentStateInfo(int layer = 0)
    {
        if (_state is null) return UiAnimatorStateInfo.None;
        return new UiAnimatorStateInfo(_state.Name, _state.NameHash, _state.Tag, Normalized(_state, _time), _state.Length, _state.Loop);
    }

    /// <summary>Transitions here are instant, so there is never one in progress.</summary>
    public bool IsInTransition(int layer = 0) => false;

    public bool HasState(string name) => _controller?.GetState(name) is not null;

    /// <summary>Jumps to a state now, at a point of its first pass (0 its start, 1 its end).</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.GetState(stateName);
        if (state is null)
        {
            Log.Warning($"UiAnimator on '{Name}': no state '{stateName}'");
            return;
        }
        Enter(state, normalizedTime * state.Length);
        Sample();
    }

    /// <summary>Advances by <paramref name="deltaTime"/> seconds (times <see cref="Speed"/>) now; the late update does this each frame.</summary>
    public void Update(float deltaTime)
    {
        if (_controller is null) return;
        if (_state is null && !StartDefault()) return;
        var from = _entered ? -1f : _time;
        _entered = false;
        _time += MathF.Max(0f, deltaTime) * Speed * _state!.Speed;
        FireEvents(_state, from, _time);
        for (var i = 0; i < MaxTransitionsPerStep && FindTransition() is { } next; i++)
        {
            var (transition, destination) = next;
            ConsumeTriggers(transition);
            // The state left shows its end pose even when the frame stepped past it.
            if (!_state.Loop) Sample(_state, MathF.Min(_time, _state.Length));
            Enter(destination, 0f);
            _entered = false;
            FireEvents(_state, -1f, 0f);
        }
        Sample();
    }

    private void Restart()
    {
        _state = null;
        _targets.Clear();
        ResetParameters();
    }

    private bool StartDefault()
    {
        var name = _controller!.DefaultState;
        var state = name is null ? null : _controller.GetState(name);
        if (state is null) return false;
        Enter(state, 0f);
        return true;
    }

    private void Enter(UiAnimatorState state, float time)
    {
        _state = state;
        _time = time;
        _entered = true;
    }

    private (UiTransition, UiAnimatorState)? FindTransition()
    {
        // Index loops: the lists are read-only views, and their enumerators would allocate every frame.
        var any = _controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if ((t.CanTransitionToSelf || t.Destination != _state!.Name) && Ready(t) && _controller.GetState(t.Destination) is { } d) return (t, d);
        }
        var own = _state!.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Ready(own[i]) && _controller.GetState(own[i].Destination) is { } d) return (own[i], d);
        return null;
    }

    private bool Ready(UiTransition t)
    {
        var exit = t.HasExitTime || t.Conditions.Count == 0;
        if (exit && Normalized(_state!, _time) < (t.HasExitTime ? t.ExitTime : 1f)) return false;
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].Holds(Get(conditions[i].ParameterHash))) return false;
        return true;
    }

    private void ConsumeTriggers(UiTransition t)
    {
        var conditions = t.Conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            var id = conditions[i].ParameterHash;
            if (_controller!.Parameters.TryGetValue(id, out var p) && p.Type == UiParameterType.Trigger) _values[id] = 0f;
        }
    }

    private static float Normalized(UiAnimatorState state, float time) => state.Length > 0f ? time / state.Length : 1f;
}
