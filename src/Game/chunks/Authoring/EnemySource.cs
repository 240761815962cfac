using Chunkshot.Game.Core;

namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>An enemy's per-placement settings; each left out keeps the template's value.</summary>
public sealed class EnemySource
{
    public float? Attention;
    public float? Shoot;
    public EnemyIdleState? Idle;
    public EnemyAimShootState? Aim;
    public EnemyIdleState? After;
    public float? Stun;
    public bool? KillByGravity;

    /// <summary>Phases as [attention, start shoot, end shoot, shoot delta].</summary>
    public float[][]? Phases;
}
