namespace Chunkshot.Engine.Animation;

/// <summary>
/// The running state machine of one layer: the current state, the state fading in (if any), and the blend
/// between them. A blend interrupted by an any-state transition, or started from the bones' current pose,
/// fades out of a frozen copy of the pose instead of a playing state.
/// </summary>
internal sealed partial class LayerPlayback
{
    private readonly AnimatorRuntime _owner;
    // Playbacks of states left, for the next states entered: a figure changing state makes no garbage.
    private readonly Stack<StatePlayback> _spare = new(2);

    public LayerPlayback(AnimatorRuntime owner, AnimatorControllerLayer layer, int index, int slots)
    {
        _owner = owner;
        Layer = layer;
        Index = index;
        Weight = index == 0 ? 1f : layer.DefaultWeight;
        Output = new PoseBuffer(slots);
        Frozen = new PoseBuffer(slots);
        Output.Resolve(owner.Binding.Bind);
        if (layer.DefaultState is { } start) Current = owner.CreatePlayback(start, 0f, Index);
        // The first blend needs a second playback; it is made now, not at the figure's first change of state.
        if (Current is not null) _spare.Push(new StatePlayback(Current.State, [], 0f, owner.Sampler));
    }

    public AnimatorControllerLayer Layer { get; }
    public int Index { get; }
    public float Weight { get; set; }
    public StatePlayback? Current { get; private set; }
    public StatePlayback? Next { get; private set; }
    public bool FromFrozen { get; private set; }
    public float TransitionElapsed { get; private set; }
    public float TransitionDuration { get; private set; }
    public PoseBuffer Output { get; }
    public PoseBuffer Frozen { get; }
    public bool InTransition => Next is not null;

    /// <summary>How far the blend into <see cref="Next"/> has come, 0 to 1.</summary>
    public float BlendWeight => Next is null ? 0f : TransitionDuration <= 0f ? 1f : Math.Clamp(TransitionElapsed / TransitionDuration, 0f, 1f);

    public void Step(float deltaTime)
    {
        var sampler = _owner.Sampler;
        var notices = _owner.Notices;
        if (Current is null) return;
        Current.Advance(deltaTime, sampler);
        if (!FromFrozen) Current.CollectEvents(sampler, Index, notices);
        if (Next is not null)
        {
            Next.Advance(deltaTime, sampler);
            Next.CollectEvents(sampler, Index, notices);
            TransitionElapsed += deltaTime;
        }
        TryTransitions();
        if (Next is not null && TransitionElapsed >= TransitionDuration) FinishTransition();
        _owner.NotifyUpdate(Current, Index);
        if (Next is not null) _owner.NotifyUpdate(Next, Index);
    }

    /// <summary>Samples this layer's pose into <see cref="Output"/>.</summary>
    public void Evaluate()
    {
        var sampler = _owner.Sampler;
        sampler.Pose = Output;
        Output.Clear();
        if (Current is not null)
        {
            var s = BlendWeight;
            if (FromFrozen) Output.AddPose(Frozen, 1f - s, _owner.Binding.LayerMasks[Index]);
            else if (s < 1f) Current.State.Motion?.Sample(Current.NormalizedTime, 1f - s, sampler);
            if (Next is not null && s > 0f) Next.State.Motion?.Sample(Next.NormalizedTime, s, sampler);
        }
        Output.Resolve(_owner.Binding.Bind);
    }

    public void Play(AnimatorState state, float normalizedTime)
    {
        ExitAll();
        Current = Enter(state, normalizedTime);
    }

    /// <summary>
    /// Starts fading into a state. Called during a blend, the pose shown so far is frozen and faded out;
    /// with <paramref name="fromCurrentPose"/> the bones' present pose is, whatever moved them.
    /// </summary>
    public void CrossFade(AnimatorState? destination, float seconds, float offset, bool fromCurrentPose = false)
    {
        destination ??= Layer.DefaultState;
        if (destination is null) return;
        if (Current is null)
        {
            Play(destination, offset);
            return;
        }
        if (seconds <= 0f && !fromCurrentPose)
        {
            Play(destination, offset);
            return;
        }
        if (fromCurrentPose)
        {
            _owner.Binding.Capture(Frozen);
            FromFrozen = true;
        }
        else if (Next is not null)
        {
            Frozen.CopyFrom(Output);
            FromFrozen = true;
        }
        else FromFrozen = false;
        if (Next is not null)
        {
            Leave(Current);
            Current = Next;
        }
        Next = Enter(destination, offset);
        TransitionElapsed = 0f;
        TransitionDuration = Math.Max(seconds, 1e-4f);
    }

    private void FinishTransition()
    {
        Leave(Current!);
        Current = Next;
        Next = null;
        FromFrozen = false;
    }

    private void ExitAll()
    {
        if (Current is not null) Leave(Current);
        if (Next is not null) Leave(Next);
        Current = Next = null;
        FromFrozen = false;
    }

    private StatePlayback Enter(AnimatorState state, float normalizedTime) =>
        _owner.CreatePlayback(state, normalizedTime, Index, _spare.TryPop(out var spare) ? spare : null);

    private void Leave(StatePlayback playback)
    {
        _owner.NotifyExit(playback, Index);
        _spare.Push(playback);
    }
}
