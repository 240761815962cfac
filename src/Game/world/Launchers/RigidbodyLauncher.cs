using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.World.Launchers;

/// <summary>
/// Throws a group of bodies of a destroy-boss level along a direction in its own local space, each
/// pushed a little outward from the group's centre by the bias.
/// </summary>
public class RigidbodyLauncher : Behaviour
{
    public List<Rigidbody> _rigidbodies = new();
    internal Vector3 _direction = Vector3.UnitY;
    internal float _impulse;
    internal float _bias;

    public Vector3 Direction { get => _direction; set => _direction = value; }
    public float Impulse { get => _impulse; set => _impulse = value; }
    public float Bias { get => _bias; set => _bias = value; }

    public void Launch()
    {
        if (_rigidbodies.Count == 0) return;
        var direction = SafeNormal(Vector3.Transform(_direction, Transform.Rotation));
        var centre = Vector3.Zero;
        foreach (var body in _rigidbodies) centre += body.Transform.Position;
        centre /= _rigidbodies.Count;
        var watcher = GameContext.Current.Service<ILaunchedBodies>();
        foreach (var body in _rigidbodies)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            var spread = SafeNormal(body.Transform.Position - centre);
            body.AddForce(_impulse * (direction + spread * _bias), ForceMode.Impulse);
            watcher?.Launched(body);
        }
    }

    // A lone body has no spread: the zero vector stays zero instead of turning into NaN.
    private static Vector3 SafeNormal(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;
}
