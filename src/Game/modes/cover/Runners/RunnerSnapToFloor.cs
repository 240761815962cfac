/*
 * Casts a ray down at each probe point every physics step, sums the floor normals and eases the
 * body's local rotation toward the pitch of that sum against the parent. The target turns about
 * local X only, so a sideways slope adds no roll.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Tilts a runner's body (a child of the runner root) toward the slope under its probe points.</summary>
public class RunnerSnapToFloor : Behaviour
{
    private const float ProbeLength = 5f;

    private float _smoothing = 8f;
    private Vector3[] _snapPoint = [new(0f, 0f, 0.3f), new(0f, 0f, -0.3f)];

    public float Smoothing { get => _smoothing; set => _smoothing = value; }
    public Vector3[] SnapPoints { get => _snapPoint; set => _snapPoint = value; }

    protected override void FixedUpdate()
    {
        var parent = Transform.Parent;
        if (parent == null) return;
        var sum = Vector3.Zero;
        foreach (var offset in _snapPoint)
        {
            // Starting one unit up, the ray reaches 4 units below the body's height.
            var origin = Transform.Position + Vector3.UnitY + offset;
            if (Physics.Raycast(origin, -Vector3.UnitY, out var hit, ProbeLength, RunnerController.FloorMask, QueryTriggerInteraction.Ignore))
                sum += hit.Normal;
            else
            {
                // A miss counts as a normal pointing flat ahead: with one level hit, (0,1,0) plus
                // (0,0,1) tilts 45 degrees forward.
                var forward = parent.Forward;
                sum += new Vector3(forward.X, 0f, forward.Z);
            }
        }
        // An empty probe list or cancelling normals leave no direction, so the rotation stays.
        if (sum.LengthSquared() < 1e-8f) return;
        var angle = SignedAngle(parent.Up, Vector3.Normalize(sum), parent.Right);
        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, target, Math.Clamp(EngineTime.DeltaTime * _smoothing, 0f, 1f));
    }

    /// <summary>The angle in radians from <paramref name="from"/> to <paramref name="to"/> about <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var cross = Vector3.Cross(from, to);
        // Atan2 gives 0 to pi without needing unit vectors; the axis then decides the sign.
        var angle = MathF.Atan2(cross.Length(), Vector3.Dot(from, to));
        return Vector3.Dot(cross, axis) < 0f ? -angle : angle;
    }
}
