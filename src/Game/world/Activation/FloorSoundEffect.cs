/*
 * Polls for a floor under the object and plays one sound when it finds it. Start caches the
 * transform and calls Init, which a subclass can override to delay the check; Update does nothing
 * until checking has been switched on.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.World.Shared;

namespace Chunkshot.Game.World.Activation;

/// <summary>A landing sound: once its object (or one of its extra points) has a floor right below, it plays once.</summary>
public class FloorSoundEffect : Behaviour
{
    public const string FloorTag = "Floor";

    public float _checkDistance = 0.2f;
    /// <summary>The sound effect's asset name.</summary>
    public string _soundEffect = "";
    public Transform[] _additionalPoints = Array.Empty<Transform>();

    private Transform? _transform;
    private bool _checking;

    public bool Played { get; private set; }

    protected override void Start()
    {
        _transform = Transform;
        Init();
    }

    public virtual void Init() => _checking = true;

    protected void StartChecking() => _checking = true;

    protected override void Update()
    {
        if (!_checking || _transform == null) return;
        // The extra points are tried only when the object's own position finds no floor.
        if (!OverFloor(_transform.Position))
        {
            bool any = false;
            foreach (var point in _additionalPoints)
                if (point != null && OverFloor(point.Position))
                {
                    any = true;
                    break;
                }
            if (!any) return;
        }
        _checking = false;
        Played = true;
        WorldSounds.Play(_soundEffect);
    }

    /// <summary>
    /// The hit must be on the hard layer and carry the floor tag. With the default 0.2, a point
    /// 0.15 above the floor counts and one 0.25 above does not.
    /// </summary>
    private bool OverFloor(Vector3 point) =>
        Physics.Raycast(point, -Vector3.UnitY, out var hit, _checkDistance, 1 << Layers.Hard) && hit.GameObject?.Tag == FloorTag;
}
