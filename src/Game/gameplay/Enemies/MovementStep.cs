using System.Numerics;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>One walk of a classic enemy: when it starts (chunk progress), where to, how long, and the facing at the end.</summary>
[Serializable]
public sealed class MovementStep
{
    public float MovementStart;

    /// <summary>Facing at the end as a fraction of a full turn, applied as -360 x value degrees about the vertical axis.</summary>
    public float EndPointDirection;

    public float Time = 1f;
    public Vector3 DestinationPoint;
    public float Distance;
}
