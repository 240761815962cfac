using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A shield wall that slides forward along the floor at its speed, settling on the floor every physics step.</summary>
public class ShieldController : Behaviour
{
    public float _speed = 6f;
    private readonly RaycastHit[] _raycastHits = new RaycastHit[1];

    protected override void Update() => Transform.Position += Transform.Forward * _speed * EngineTime.DeltaTime;

    protected override void FixedUpdate()
    {
        if (Physics.RaycastNonAlloc(Transform.Position + Vector3.UnitY * 0.1f, -Vector3.UnitY, _raycastHits, 1f, RunnerController.FloorMask) > 0)
            Transform.Position = _raycastHits[0].Point;
    }
}
