using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// Aim stage of a virtual camera: turns it so its look-at target sits at (<see cref="ScreenX"/>,
/// <see cref="ScreenY"/>). Screen fractions run 0..1 from the left and from the TOP (0.5 is the centre),
/// as composition guides are read. Inside the dead zone the camera does not turn; between the dead and
/// the soft zone it eases the target back to the dead zone's edge; past the soft zone it turns at once
/// to the soft zone's edge. The camera stays upright (no roll).
/// </summary>
public sealed class Composer : CameraAim
{
    public float ScreenX { get; set; } = 0.5f;
    public float ScreenY { get; set; } = 0.5f;
    public float DeadZoneWidth { get; set; }
    public float DeadZoneHeight { get; set; }
    public float SoftZoneWidth { get; set; } = 0.8f;
    public float SoftZoneHeight { get; set; } = 0.8f;
    /// <summary>Seconds to close 99% of the turn back to the dead zone.</summary>
    public float HorizontalDamping { get; set; } = 0.5f;
    public float VerticalDamping { get; set; } = 0.5f;
    /// <summary>Offset from the target's position, in the target's axes, of the point aimed at.</summary>
    public Vector3 TrackedObjectOffset { get; set; }

    public override void MutateCameraState(VirtualCamera camera, ref CameraState state, float deltaTime)
    {
        var target = camera.LookAt;
        if (!CameraTargets.IsAlive(target)) return;
        var point = CameraTargets.PositionOf(target!) + Vector3.Transform(TrackedObjectOffset, target!.Rotation);
        var toTarget = point - state.Position;
        if (toTarget.LengthSquared() < 1e-8f) return;

        var tanV = MathF.Tan(state.Lens.FieldOfView * 0.5f * Rotations.Deg2Rad);
        var tanH = tanV * AspectRatio;
        var (targetYaw, targetPitch) = YawPitch(toTarget);
        var (yaw, pitch) = YawPitch(Vector3.Transform(Vector3.UnitZ, state.Rotation));
        var snap = !camera.PreviousStateIsValid || deltaTime < 0f;

        // Offsets of the target from the view axis, in degrees (pitch grows downward, as screen Y does).
        var ox = WrapDegrees(targetYaw - yaw);
        var oy = targetPitch - pitch;
        ox = Settle(ox, ScreenX, DeadZoneWidth, SoftZoneWidth, tanH, HorizontalDamping, deltaTime, snap);
        oy = Settle(oy, ScreenY, DeadZoneHeight, SoftZoneHeight, tanV, VerticalDamping, deltaTime, snap);
        var newPitch = Math.Clamp(targetPitch - oy, -89f, 89f);
        state.Rotation = Rotations.Euler(newPitch, targetYaw - ox, 0f);
    }

    /// <summary>Width over height of the screen the camera renders to.</summary>
    public static float AspectRatio => Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 1f;

    /// <summary>Where a world point falls on screen for a state, as fractions from the left and the top.</summary>
    public static Vector2 ScreenFraction(CameraState state, Vector3 point)
    {
        var local = Vector3.Transform(point - state.Position, Quaternion.Inverse(state.Rotation));
        if (local.Z <= 1e-6f) return new Vector2(float.NaN, float.NaN);
        var tanV = MathF.Tan(state.Lens.FieldOfView * 0.5f * Rotations.Deg2Rad);
        var tanH = tanV * AspectRatio;
        return new Vector2(0.5f + local.X / local.Z / (2f * tanH), 0.5f - local.Y / local.Z / (2f * tanV));
    }

    private static float Settle(float offset, float screen, float dead, float soft, float tanHalf,
        float damping, float deltaTime, bool snap)
    {
        var aim = AngleOf(screen, tanHalf);
        if (snap) return aim;
        soft = MathF.Max(soft, dead);
        var deadLo = AngleOf(screen - dead * 0.5f, tanHalf);
        var deadHi = AngleOf(screen + dead * 0.5f, tanHalf);
        var softLo = AngleOf(screen - soft * 0.5f, tanHalf);
        var softHi = AngleOf(screen + soft * 0.5f, tanHalf);
        var held = Math.Clamp(offset, softLo, softHi);
        var goal = Math.Clamp(held, deadLo, deadHi);
        return held + (goal - held) * CameraDamping.Fraction(damping, deltaTime);
    }

    // Angle from the view axis of a screen fraction (0.5 is on the axis).
    private static float AngleOf(float fraction, float tanHalf) =>
        MathF.Atan((fraction - 0.5f) * 2f * tanHalf) * Rotations.Rad2Deg;

    private static (float yaw, float pitch) YawPitch(Vector3 dir)
    {
        var d = Vector3.Normalize(dir);
        return (MathF.Atan2(d.X, d.Z) * Rotations.Rad2Deg, -MathF.Asin(Math.Clamp(d.Y, -1f, 1f)) * Rotations.Rad2Deg);
    }

    private static float WrapDegrees(float a)
    {
        a %= 360f;
        return a > 180f ? a - 360f : a < -180f ? a + 360f : a;
    }
}
