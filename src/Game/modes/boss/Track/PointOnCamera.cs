using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Keeps its object turned toward the boss level camera, world up.</summary>
public sealed class PointOnCamera : Behaviour
{
    public Transform? _cameraTransform;

    protected override void Start() => _cameraTransform = Data.SceneLinks.BossMode?.PatternController?.LevelCamera?.Transform;

    protected override void Update()
    {
        if (_cameraTransform != null) Transform.LookAt(_cameraTransform.Position, Vector3.UnitY);
    }
}
