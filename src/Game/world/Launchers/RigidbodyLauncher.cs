using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Launchers;

/// <summary>
/// Throws a group of bodies of a destroy-boss level along a direction in its own local space, each
/// pushed a little outward from the group's centre by the bias.
/// </summary>
public class RigidbodyLauncher : Behaviour
{
    internal Vector3 _direction = Vector3.UnitY;
    internal float _impulse;
    internal float _bias;

    public Vector3 Direction { get => _direction; set => _direction = value; }
    public float Impulse { get => _impulse; set => _impulse = value; }
    public float Bias { get => _bias; set => _bias = value; }
}
