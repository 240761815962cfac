using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.World.Explosives;

// Floor contact: where the explosive rests, so its blast can leave a scorch there.
public partial class Explosive : ICollisionHandler
{
    public const string FloorTag = "Floor";

    private Vector3 _collisionPoint;
    private Transform? _floorTransform;
    private bool _touchesFloor;

    public bool TouchesFloor => _touchesFloor;
    public Transform? FloorTransform => _floorTransform;

    /// <summary>Leaves a burn mark where it rests on a floor, unless explosions are non-lethal; true when one was left.</summary>
    public bool TryBurnFloor()
    {
        if (!_touchesFloor || !_burnsFloor || GlobalSettings.NonLetalExplosions) return false;
        PoolManager.SpawnObject(_floorBurnPrefab, _collisionPoint, Quaternion.Identity);
        return true;
    }

    // Reads the contact in its callbacks and keeps none of it.
    public bool KeepsCollisions => false;

    public void OnCollisionEnter(Collision collision) => TouchFloor(collision);

    public void OnCollisionStay(Collision collision) => TouchFloor(collision);

    public void OnCollisionExit(Collision collision)
    {
        if (collision.GameObject.Tag == FloorTag) _touchesFloor = false;
    }

    private void TouchFloor(Collision collision)
    {
        if (collision.GameObject.Tag != FloorTag) return;
        _touchesFloor = true;
        _collisionPoint = collision.Point;
        _floorTransform = collision.Transform;
    }
}
