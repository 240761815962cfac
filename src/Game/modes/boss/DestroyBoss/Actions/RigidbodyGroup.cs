using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Hands bodies to the physics (falling, with gravity) or takes them back (kinematic, no gravity).</summary>
public sealed class RigidbodyGroup : Behaviour
{
    public List<Rigidbody> _rigidbodiesToEnable = new();
    public List<Rigidbody> _rigidbodiesToDisable = new();

    public void EnablePhysics()
    {
        foreach (var body in _rigidbodiesToEnable)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }
    }

    public void DisablePhysics()
    {
        foreach (var body in _rigidbodiesToDisable)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
        }
    }
}
