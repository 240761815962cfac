/*
 * Carries one object's fall between steps; the slot is reusable when State is Empty, and Timer
 * matters only in Fall.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>One slot of the floor-object service.</summary>
public sealed class FloorObjectData
{
    public ObjectState State;
    public Transform? Transform;
    public Vector3 Velocity;
    public float Timer;
    public Vector2 StartPosition;
    public Action? Callback;
}
