/*
 * Moves the cat and does its own sweep in place of the base's position ring. Each frame Update
 * looks for the world first, then for the nearest character or explosive in front of it, then for
 * soft props. A character leads to OnBulletHitCharacter, an explosive to Explode and a wall to
 * Fall, and each of these ends in Land, which starts the rest time. Init makes the model's
 * rigidbody kinematic for the flight, and ReturnToPool undoes what physics did to it.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A flying cat: it clings to the first character it reaches, drops where it meets the world, and is blown
/// off an explosive it touches. It stays a little while where it ended, then goes back to the pool.
/// </summary>
public class BulletControllerCat : BulletController
{
    private const int CatMask = LayerMaskCustom.Enemy | LayerMaskCustom.Hostage | LayerMaskCustom.Explosive | LayerMaskCustom.DestroyBoss;
    private static readonly int FlyId = Animator.StringToHash("fly");
    private static readonly int HitEnemyId = Animator.StringToHash("hit_enemy");

    public Rigidbody? _rigidbody;
    public Animator? _animator;
    public GameObject? _fakeBullet;
    public float _restTime = 3f;
    /// <summary>
    /// The point the sweep follows: the model if there is one, otherwise the bullet itself. It is
    /// null until Init, and Update does not move the cat before then.
    /// </summary>
    private Transform? _transform;
    private Vector3 _oldPosition;
    private int _modelLayer;

    public override void Init(Vector3 velocity, float impulse, int damage, bool isFakeDamage, float upImpulse, float forwardImpulse,
        float trailTimeMultiplier, bool secondary)
    {
        base.Init(velocity, impulse, damage, isFakeDamage, upImpulse, forwardImpulse, trailTimeMultiplier, secondary);
        _transform = _fakeBullet != null ? _fakeBullet.Transform : Transform;
        // Relies on ReturnToPool having restored the layer; after a fall it would otherwise record
        // Hard as the model's own.
        _modelLayer = _rigidbody?.GameObject.Layer ?? 0;
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.UseGravity = false;
        }
        _animator?.SetTrigger(FlyId);
        _oldPosition = _transform.Position;
    }

    protected override void Update()
    {
        LifeTime -= Time.DeltaTime;
        if (LifeTime < 0f)
        {
            ReturnToPool();
            return;
        }
        if (IsDead || _transform == null)
        {
            FinishFlight();
            return;
        }
        var from = _oldPosition;
        // Stored before the move, so each sweep also covers the previous frame's stretch. At 0.4
        // units a frame the sweeps run 0 to 0.4, 0 to 0.8, then 0.4 to 1.2.
        _oldPosition = _transform.Position;
        Transform.Position += Velocity * Time.DeltaTime;
        var step = _transform.Position - from;
        var length = step.Length();
        var d = length > 0f ? step / length : Vector3.Zero;
        var world = Physics.Raycast(from, d, out var fall, length, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore);
        // Cuts the sweep at the wall, so nothing behind it can be hit.
        if (world) length = fall.Distance;
        if (Physics.Raycast(from, d, out var hit, length, CatMask) && hit.GameObject is { } obj)
        {
            if (obj.Layer == Layers.Explosive)
            {
                Explode(obj, hit.Point, d);
                RaiseCollide(obj);
            }
            else if (obj.Layer != Layers.Hostage || !RemoteConfigWrapper.ImmortalHostage) OnBulletHitCharacter(hit, d);
            // A target in front of the wall takes the whole frame: no soft prop is reported and
            // the cat does not fall.
            return;
        }
        var count = Physics.RaycastNonAlloc(from, d, TempHits, length, LayerMaskCustom.SoftCustomInteraction);
        for (var i = 0; i < count; i++) OnBulletHit(TempHits[i], d, withDeath: false);
        if (world) Fall(fall.Point, d);
    }

    private void Fall(Vector3 point, Vector3 n)
    {
        // Backs off 0.25 units against the flight direction, out of the surface: a hit at x = 10
        // while flying along +x puts the cat at 9.75.
        Transform.Position = point - n * 0.25f;
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = false;
            _rigidbody.UseGravity = true;
            _rigidbody.GameObject.Layer = Layers.Hard;
        }
        Land();
    }

    private void Explode(GameObject explosive, Vector3 point, Vector3 n)
    {
        // Fall comes first because it makes the body dynamic, which the push below needs.
        Fall(point, n);
        if (_rigidbody == null) return;
        _rigidbody.Velocity = Vector3.Zero;
        var away = _rigidbody.Position - explosive.Transform.Position;
        // A body exactly at the explosive's origin has no direction to be pushed in, so it just
        // falls.
        if (away.LengthSquared() > 1e-8f) _rigidbody.AddForce(Vector3.Normalize(away) * 10f, ForceMode.VelocityChange);
    }

    protected override void OnBulletHitCharacter(RaycastHit hit, Vector3 direction)
    {
        base.OnBulletHitCharacter(hit, direction);
        // Without a ragdoll there is nothing to cling to, and the cat does not land here.
        if (hit.Collider?.GetComponentInParent<KillableRagdoll>() is not { } ragdoll) return;
        Transform.SetParent(ragdoll.GetBaseTransform(hit.Collider) ?? ragdoll.Transform, worldPositionStays: true);
        _animator?.SetTrigger(HitEnemyId);
        // Turns the cat to face into the surface it hit.
        if (hit.Normal.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(-hit.Normal);
        if (_rigidbody != null) _rigidbody.IsKinematic = true;
        Transform.Position = hit.Point;
        // Has to come after the base call, which may have run Die and set the shorter
        // _afterDeatTime; Land replaces that with _restTime.
        Land();
        CombatNeighbours.PlaySound("HitCat");
    }

    // Where it ended it rests a while, then goes back instead of staying in the level for good.
    private void Land()
    {
        // Set here without calling Die, so landing itself neither hides the body nor sends a
        // BulletDieEvent. Update tells the burst on the next frame.
        IsDead = true;
        LifeTime = _restTime;
    }

    public override void ReturnToPool()
    {
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.UseGravity = false;
            _rigidbody.GameObject.Layer = _modelLayer;
        }
        if (_fakeBullet != null)
        {
            // Physics may have moved the model away from its parent, so it is put back for the
            // next flight.
            _fakeBullet.Transform.LocalPosition = Vector3.Zero;
            _fakeBullet.Transform.LocalRotation = Quaternion.Identity;
        }
        base.ReturnToPool();
    }
}
