namespace Chunkshot.Engine.Animation;

/// <summary>What a state plays: a clip or a blend of motions.</summary>
public abstract class Motion
{
    protected Motion(string name) => Name = name;

    public string Name { get; }

    public abstract bool IsLooping { get; }

    /// <summary>Seconds of one pass at the current parameter values.</summary>
    internal abstract float GetLength(PoseSampler sampler);

    /// <summary>Adds this motion's pose at a normalised time, weighted, to the sampler's pose.</summary>
    internal abstract void Sample(float normalizedTime, float weight, PoseSampler sampler);

    /// <summary>The clip whose events play: the one that weighs most right now.</summary>
    internal abstract Motion? DominantClip(PoseSampler sampler);

    /// <summary>The events of a clip, in time order; blends have none of their own.</summary>
    internal virtual IReadOnlyList<AnimationEvent> ClipEvents => [];

    /// <summary>Called when an instant transition leaves a state playing this motion.</summary>
    internal virtual void Leave(float normalizedTime, PoseSampler sampler) { }

    internal abstract void CollectClips(List<AnimationClip> clips);

    public override string ToString() => Name;
}
