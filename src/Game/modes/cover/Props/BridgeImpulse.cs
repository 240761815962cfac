using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>An impulse along a direction in the object's own axes, handed to its killing target on start.</summary>
public class BridgeImpulse : Behaviour
{
    public float _impulse;
    public Vector3 _direction;

    public float Impulse { get => _impulse; set => _impulse = value; }
    public Vector3 Direction { get => _direction; set => _direction = value; }
}
