using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Animation;

/// <summary>A two-bone rig whose "Arm" angle about X tells which clip is showing.</summary>
internal static class TestRig
{
    public static GameObject Build(out Transform arm, out Transform leg)
    {
        var root = new GameObject("Rig");
        arm = new GameObject("Arm").Transform;
        arm.SetParent(root.Transform, false);
        arm.LocalPosition = new Vector3(0, 1, 0);
        leg = new GameObject("Leg").Transform;
        leg.SetParent(root.Transform, false);
        return root;
    }

    /// <summary>A clip holding Arm at a fixed angle about X.</summary>
    public static AnimationClip Hold(string name, float armDegrees, float length = 1f, bool loop = true) =>
        new ClipBuilder(name, length, loop).Rotate("Arm", 0f, armDegrees, 0, 0).Build();

    /// <summary>Signed angle of a local rotation about X, in degrees.</summary>
    public static float AngleX(Transform t)
    {
        var e = Rotations.ToEuler(t.LocalRotation).X;
        return e > 180f ? e - 360f : e;
    }
}
