using System.Numerics;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>Progress around a tower (or a cottage): the share of a full turn from the chunk's start direction to the camera.</summary>
public sealed class AroundTowerCurveProgress : CurveProgress
{
    private const float _angleToPercent = 0.0027777778f;

    private RoundPatternBounds? _bounds;

    protected override void RecalculateBounds() => _bounds = CurrentPattern?.GetComponent<RoundPatternBounds>();

    protected override float GetPatternPercent()
    {
        var cameraParent = Data.SceneLinks.MainCameraHolder?.Parent;
        if (_bounds == null || cameraParent == null) return 0f;
        return PercentOfTurn(cameraParent.Forward, _bounds.PatternStartDirection);
    }

    /// <summary>The turn from the start direction to the camera (seen from the tower's axis), 0 to 1.</summary>
    internal static float PercentOfTurn(Vector3 cameraForward, Vector3 startDirection)
    {
        var f = Normalize(cameraForward);
        var s = Normalize(startDirection);
        var a = new Vector3(-f.X, 0f, -f.Z);
        var b = new Vector3(s.X, 0f, s.Z);
        float angle = UnsignedAngle(a, b);
        if (Vector3.Cross(a, b).Y < 0f) angle = 360f - angle;
        return angle * _angleToPercent;
    }

    private static float UnsignedAngle(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (lengths < 1e-15f) return 0f;
        float cos = Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f);
        return MathF.Acos(cos) * 180f / MathF.PI;
    }

    private static Vector3 Normalize(Vector3 v) => v.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(v);
}
