using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Gameplay.Cameras;

/// <summary>
/// Keeps the player's falling body in the death view: the camera turns toward it each frame, on real time so
/// the death's slow motion does not slow the turn.
/// </summary>
public static class DeathFraming
{
    /// <summary>How fast the view catches up with the body (per real second).</summary>
    public const float TurnRate = 6f;

    public static void Follow(Camera? camera, Vector3? body)
    {
        if (camera == null || body is not { } target) return;
        var eye = camera.Transform.Position;
        var toBody = target - eye;
        if (toBody.LengthSquared() < 1e-4f) return;
        var look = Rotations.LookRotation(Vector3.Normalize(toBody));
        float share = 1f - MathF.Exp(-TurnRate * Time.UnscaledDeltaTime);
        camera.Transform.Rotation = Quaternion.Slerp(camera.Transform.Rotation, look, share);
    }
}
