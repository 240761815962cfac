/*
 * Replaces the bullet's hit test with two box sweeps along the shield's forward axis, and each
 * physics step drops the shield onto the floor. The first sweep looks for hard geometry and
 * shortens the step; the second collects what lies within that shortened step and sends each hit
 * to a handler by layer. Wall and prop hits are passed on without death.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A shield that slides along the floor: it sweeps its whole box, keeps going through walls, and mows
/// down the enemies in its way; against armoured runners it can hit for a share of their health.
/// </summary>
public class BulletControllerShield : BulletController
{
    private const int SweepMask = LayerMaskCustom.Enemy | LayerMaskCustom.Explosive | LayerMaskCustom.SoftCustomInteraction;

    public float _lifeTime = 3f;
    public float _bossDamagePercent;
    public BoxCollider? _collider;
    private RaycastHit[] _raycastHits = new RaycastHit[1];

    protected override float DefaultLifeTime => _lifeTime;

    /// <summary>Every physics step it settles onto the floor below it.</summary>
    protected override void FixedUpdate()
    {
        // Starting 0.1 up lets the ray meet a floor level with the shield; with length 1 it
        // reaches 0.9 below. With no floor there, the height is left alone.
        var origin = Transform.Position + Vector3.UnitY * 0.1f;
        if (Physics.RaycastNonAlloc(origin, -Vector3.UnitY, _raycastHits, 1f, LayerMaskCustom.CoverModeFloor) > 0)
            Transform.Position = _raycastHits[0].Point;
    }

    protected override void UpdateHits(Vector3 origin, Vector3 direction, ref float length)
    {
        if (_collider == null) return;
        var box = _collider.Bounds;
        var forward = Transform.Forward;
        var rotation = Transform.Rotation;
        if (Physics.BoxCast(box.Center, box.Extents, forward, out var wall, rotation, length, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore))
        {
            OnBulletHit(wall, direction, withDeath: false);
            // Cut before the second sweep, so nothing beyond the wall is hit in this step.
            length = wall.Distance;
        }
        var count = Physics.BoxCastNonAlloc(box.Center, box.Extents, forward, TempHits, rotation, length, SweepMask);
        for (var i = 0; i < count; i++)
        {
            var hit = TempHits[i];
            // A hit without an object gives a null layer, matches no case and is skipped.
            switch (hit.GameObject?.Layer)
            {
                case Layers.Enemy: OnBulletHitCharacter(hit, direction); break;
                case Layers.Explosive: RaiseCollide(hit.GameObject!); break;
                case not null: OnBulletHit(hit, direction, withDeath: false); break;
            }
        }
    }

    protected override void OnBulletHitCharacter(RaycastHit hit, Vector3 direction)
    {
        // Set before the base handler runs. The share is cut to a whole number: 0.25 of a health
        // of 50 gives 12.
        if (_bossDamagePercent > 0f && hit.Collider?.GetComponentInParent<IArmoredRunner>() != null
            && hit.Collider.GetComponentInParent<IKillable>() is { } armoured)
            _damage = (int)(_bossDamagePercent * armoured.MaxHealth);
        base.OnBulletHitCharacter(hit, direction);
    }
}
