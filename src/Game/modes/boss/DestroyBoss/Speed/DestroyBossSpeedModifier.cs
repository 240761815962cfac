using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>From its start on the track (the point plus an offset) the boss walks at its default speed times the target speed.</summary>
public sealed class DestroyBossSpeedModifier : Behaviour, IComparable<DestroyBossSpeedModifier>
{
    public float _pathOffset;
    public float _targetSpeed = 1f;
    private DestroyBossPathPoint? _pathPoint;

    public float PathOffset => _pathOffset;
    public float TargetSpeed => _targetSpeed;
    public float StartPosition => (_pathPoint ??= GetComponent<DestroyBossPathPoint>())?.PathPosition + _pathOffset ?? _pathOffset;

    public bool CanStart(float pathPosition) => pathPosition >= StartPosition;

    public float DistanceTo(float pathPosition) => pathPosition - StartPosition;

    public int CompareTo(DestroyBossSpeedModifier? other) => other == null ? 1 : StartPosition.CompareTo(other.StartPosition);
}
