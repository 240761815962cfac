using System.Numerics;

namespace Chunkshot.Engine.Cameras;

/// <summary>Body that keeps the camera at an offset from its follow target, eased per axis.</summary>
public sealed class Transposer : CameraBody
{
    public Vector3 FollowOffset { get; set; } = new(0f, 0f, -10f);
    public FollowSpace Space { get; set; } = FollowSpace.Target;
    /// <summary>Seconds to close 99% of a gap along each axis of <see cref="Space"/>; zero follows rigidly.</summary>
    public Vector3 Damping { get; set; } = Vector3.Zero;

    public override void MutateCameraState(VirtualCamera camera, ref CameraState state, float deltaTime)
    {
        var target = camera.Follow;
        if (!CameraTargets.IsAlive(target)) return;
        var axes = Space == FollowSpace.Target ? target!.Rotation : Quaternion.Identity;
        var desired = CameraTargets.PositionOf(target!) + Vector3.Transform(FollowOffset, axes);
        if (!camera.PreviousStateIsValid || deltaTime < 0f)
        {
            state.Position = desired;
            return;
        }
        // Damp in the offset's own axes so "lag behind" and "lag sideways" can differ.
        var inv = Quaternion.Inverse(axes);
        var gap = Vector3.Transform(desired - state.Position, inv);
        state.Position += Vector3.Transform(CameraDamping.Damp(gap, Damping, deltaTime), axes);
    }
}
