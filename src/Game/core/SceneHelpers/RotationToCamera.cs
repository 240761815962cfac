using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>
/// Keeps an object facing away from the main camera, so its visible side points at it: upright and
/// turning about the vertical only, or as a full billboard.
/// </summary>
public sealed class RotationToCamera : Behaviour
{
    private bool _rotateOnlyHorizontally = true;
    private Transform? _cameraTransform;
    private Transform? _transform;

    public bool RotateOnlyHorizontally { get => _rotateOnlyHorizontally; set => _rotateOnlyHorizontally = value; }

    protected override void Awake()
    {
        _cameraTransform = Data.SceneLinks.MainCameraTransform;
        _transform = Transform;
        Turn();
    }

    protected override void Update() => Turn();

    private void Turn()
    {
        if (_cameraTransform is null || _transform is null || _cameraTransform.IsDestroyed) return;
        var d = _cameraTransform.Position - _transform.Position;
        if (_rotateOnlyHorizontally)
        {
            // (d × up) × up is −d without its vertical part.
            var forward = Vector3.Cross(Vector3.Cross(d, Vector3.UnitY), Vector3.UnitY);
            if (forward.LengthSquared() < 1e-12f) return;
            _transform.Rotation = Rotations.LookRotation(Vector3.Normalize(forward), Vector3.UnitY);
        }
        else if (d.LengthSquared() > 1e-12f)
        {
            _transform.Forward = -Vector3.Normalize(d);
        }
    }
}
