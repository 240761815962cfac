namespace Chunkshot.Engine.Animation;

/// <summary>One state playing on a layer: its time, this step's time range, and its behaviour copies.</summary>
internal sealed class StatePlayback
{
    // Keeps normalised time small on states that loop for hours; whole passes carry no meaning there.
    private const float Rebase = 4096f;

    private const float ExitSlack = 1e-5f;

    private bool _advanced;

    public StatePlayback(AnimatorState state, StateMachineBehaviour[] behaviours, float normalizedTime, PoseSampler sampler) =>
        Begin(state, behaviours, normalizedTime, sampler);

    /// <summary>Starts the state afresh: a layer reuses the playbacks of the states it left.</summary>
    public void Begin(AnimatorState state, StateMachineBehaviour[] behaviours, float normalizedTime, PoseSampler sampler)
    {
        State = state;
        Behaviours = behaviours;
        // Known from the start, so a state entered this step already reports its length.
        Length = state.Motion?.GetLength(sampler) ?? 1f;
        NormalizedTime = PreviousTime = normalizedTime;
        Speed = 0f;
        FirstStep = true;
        _advanced = false;
    }

    public AnimatorState State { get; private set; } = null!;
    public StateMachineBehaviour[] Behaviours { get; private set; } = [];
    public float NormalizedTime { get; private set; }
    /// <summary>Where this step's advance started.</summary>
    public float PreviousTime { get; private set; }
    /// <summary>True during the first advance after the state began: its start point counts as passed then.</summary>
    public bool FirstStep { get; private set; } = true;
    public float Length { get; private set; }
    public float Speed { get; private set; }
    public bool Loop => State.Motion?.IsLooping ?? false;

    public void Advance(float deltaTime, PoseSampler sampler)
    {
        FirstStep = !_advanced;
        _advanced = true;
        Length = State.Motion?.GetLength(sampler) ?? 1f;
        var speed = State.Speed;
        if (State.SpeedParameterHash != 0) speed *= sampler.Parameters.GetFloat(State.SpeedParameterHash);
        Speed = speed;
        PreviousTime = NormalizedTime;
        NormalizedTime += deltaTime * speed / Math.Max(Length, 1e-4f);
        if (NormalizedTime > Rebase && Loop)
        {
            NormalizedTime -= Rebase - 1f;
            PreviousTime -= Rebase - 1f;
        }
    }

    public void Restart(float normalizedTime)
    {
        NormalizedTime = PreviousTime = normalizedTime;
        FirstStep = true;
        _advanced = false;
    }

    /// <summary>Whether this step passed a normalised exit time (every loop for exit times below 1 on loops).</summary>
    public bool PassedExitTime(float exitTime)
    {
        // Normalised time is a sum of small steps: a clip played for exactly its length may read 0.9999999.
        if (!Loop) return NormalizedTime >= exitTime - ExitSlack;
        var point = exitTime < 1f ? exitTime + MathF.Floor(NormalizedTime - exitTime) : exitTime;
        if (point > NormalizedTime || point < 0f) return false;
        return FirstStep ? point >= PreviousTime : point > PreviousTime;
    }

    /// <summary>Queues the events of the dominant clip this step passed, once per pass.</summary>
    public void CollectEvents(PoseSampler sampler, int layer, List<AnimatorNotice> into)
    {
        var clip = State.Motion?.DominantClip(sampler);
        if (clip is null || clip.ClipEvents.Count == 0 || NormalizedTime < PreviousTime) return;
        var info = Info();
        float from = PreviousTime, to = NormalizedTime;
        var loop = clip.IsLooping;
        var length = Math.Max(clip.GetLength(sampler), 1e-4f);
        var lastPass = loop ? (int)MathF.Floor(to) : 0;
        // A huge step still fires each event a few times at most.
        var firstPass = loop ? Math.Max((int)MathF.Floor(from), lastPass - 2) : 0;
        var events = clip.ClipEvents;
        for (var pass = firstPass; pass <= lastPass; pass++)
            for (var k = 0; k < events.Count; k++)
            {
                var e = events[k];
                var at = pass + e.Time / length;
                var after = FirstStep ? at >= from : at > from;
                if (after && at <= to) into.Add(new AnimatorNotice(AnimatorNoticeKind.Event, null, info, layer, e));
            }
    }

    public AnimatorStateInfo Info() => new(State.Name, State.NameHash, State.Tag, State.TagHash, NormalizedTime, Length, Speed, Loop);
}
