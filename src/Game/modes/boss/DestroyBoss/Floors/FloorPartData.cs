using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>One slot of the floor-part service: a piece waiting for the boss, tipping or falling, or free.</summary>
public sealed class FloorPartData
{
    public PartState State;
    public Transform? Transform;
    public Collider? Collider;
    public Vector3 Velocity;
    public float Timer;
    public Vector2 StartPosition;
    public Vector3 RotationAxis;
}
