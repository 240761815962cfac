using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The helicopter leaving with the rescued hostages once the win cut-scene is over: while enabled it climbs and
/// gathers speed along its nose, on scaled time.
/// </summary>
public sealed class HelicopterDeparture : Behaviour
{
    public float Climb { get; set; } = 2.5f;
    public float Acceleration { get; set; } = 6f;
    public float MaxSpeed { get; set; } = 14f;

    private float _speed;

    public float Speed => _speed;

    protected override void OnEnable() => _speed = 0f;

    protected override void Update() => Advance(Time.DeltaTime);

    public void Advance(float scaledDelta)
    {
        _speed = MathF.Min(MaxSpeed, _speed + Acceleration * scaledDelta);
        var forward = Transform.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() > 1e-6f) forward = Vector3.Normalize(forward);
        Transform.Position += (forward * _speed + Vector3.UnitY * Climb) * scaledDelta;
    }
}
