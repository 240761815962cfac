using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>An explosive's per-placement tuning; each left out keeps the template's value.</summary>
public sealed class ExplosiveSource
{
    public float? Radius;
    public float? Force;
    public float? Delay;
    public int? Damage;
    public bool? Sequence;
    public float? AgentRadius;

    /// <summary>The pooled explosion effect.</summary>
    public PoolItemType? Effect;
}
