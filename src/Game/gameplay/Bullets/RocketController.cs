using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A rocket: it flies straight and explodes at the first wall (where it was at the start of the frame
/// when that is a floor), character, explosive or debris it meets; soft props it flies through.
/// </summary>
public class RocketController : BulletController
{
    private const int ExplosiveOrDebris = LayerMaskCustom.Explosive | LayerMaskCustom.Debris;

    public GameObject? _explosivePrefab;

    protected override void Update()
    {
        if (!CountDownLife()) return;
        var dt = Time.DeltaTime;
        var from = Transform.Position;
        Transform.Position += Velocity * dt;
        var step = Transform.Position - from;
        var length = step.Length();
        var d = length > 0f ? step / length : Vector3.Zero;
        if (Physics.Raycast(from, d, out var wall, length, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore))
            Explode(wall.GameObject?.Tag == Explosive.FloorTag ? from : wall.Point);
        else if (Physics.Raycast(from, d, out var character, length, LayerMaskCustom.Character))
        {
            Explode(character.Point);
            OnBulletHitCharacter(character, d);
        }
        else if (Physics.Raycast(from, d, out var other, length, ExplosiveOrDebris)) Explode(other.Point);
        else
        {
            var count = Physics.RaycastNonAlloc(from, d, TempHits, length, LayerMaskCustom.SoftCustomInteraction);
            for (var i = 0; i < count; i++) OnBulletHit(TempHits[i], d, withDeath: false);
        }
    }

    public void Explode(Vector3 point) => ProjectileExplosion.Explode(this, _explosivePrefab, point);
}
