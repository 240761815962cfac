/*
 * Frees a decoration's body on a blast or shot and then applies the matching force; both paths go
 * through Wake, which returns null when there is no body.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.World.Activation;

/// <summary>A wall decoration: blasts throw it off the wall, a shot makes it jump toward the shooter.</summary>
public class WallDecor : Behaviour, IExplosionTarget, IHitTarget
{
    private Rigidbody? _rigidbody;

    protected override void Start() => _rigidbody = GetComponent<Rigidbody>();

    public void Explode(Explosive bomb, float explosionRadius)
    {
        if (Wake() is not { } body) return;
        body.AddExplosionForce(bomb.ExplosionForce, bomb.GetCenter(), bomb.ExplosionRadius, 0f, ForceMode.Impulse);
    }

    /// <summary>
    /// The direction is reversed and the impulse doubled: a shot of 3 along +X pushes with 6 along
    /// -X.
    /// </summary>
    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) =>
        Wake()?.AddForceAtPosition(-direction * (2f * bulletImpulse), position, ForceMode.Impulse);

    private Rigidbody? Wake()
    {
        // Looks the body up on demand, so a hit arriving before Start still works.
        var body = _rigidbody ??= GetComponent<Rigidbody>();
        if (body == null) return null;
        body.IsKinematic = false;
        body.UseGravity = true;
        return body;
    }
}
