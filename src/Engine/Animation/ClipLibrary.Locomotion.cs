/*
 * Builds the run, walk, fall and die clips. Run and walk share Stride, which writes two mirrored
 * contact keys with a passing key after each; fall and die list their keys by hand. TryGet calls
 * these builders through the Stock table on the first request for a name and keeps the result. Die
 * also uses two pose arrays, filled out by the Neutral and Merge helpers of ClipPoses.
 */
using static Chunkshot.Engine.Animation.ClipPoses;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Animation;

public static partial class ClipLibrary
{
    /// <summary>A stride cycle: arms swing against the legs, the back knee folds, the hips bob twice per cycle.</summary>
    private static AnimationClip Stride(string name, float length, float legSwing, float armSwing, float knee, float lean, float bob)
    {
        var half = length * 0.5f;
        var b = new ClipBuilder(name, length, loop: true);
        // s mirrors the pose: 1 puts the left leg behind and the right in front, -1 swaps them
        // half a cycle later. Negative X swings a limb forward. No key is written at length
        // itself, so the loop has to lead from the last passing key, at three quarters, back to
        // the key at 0.
        foreach (var (t, s) in new[] { (0f, 1f), (half, -1f) })
        {
            // The head takes back 60% of the spine's lean and half of the chest's twist, which
            // keeps the face steadier. For run, lean 12 gives a head pitch of -7.2, and arm swing
            // 50 twists the chest by 8.9 and the head by -4.4 degrees.
            b.Pose(t,
                (B.LeftUpperLeg, legSwing * s, 0, 0), (B.RightUpperLeg, -legSwing * s, 0, 0),
                (B.LeftLowerLeg, s > 0 ? knee : knee * 0.3f, 0, 0), (B.RightLowerLeg, s > 0 ? knee * 0.3f : knee, 0, 0),
                (B.LeftFoot, s > 0 ? 20 : -10, 0, 0), (B.RightFoot, s > 0 ? -10 : 20, 0, 0),
                (B.LeftUpperArm, -armSwing * s, 0, -5), (B.RightUpperArm, armSwing * s, 0, 5),
                (B.LeftLowerArm, -20 - armSwing, 0, 0), (B.RightLowerArm, -20 - armSwing, 0, 0),
                (B.Spine, lean, 0, 0), (B.Chest, 0, 8 * s * armSwing / 45f, 0), (B.Head, -lean * 0.6f, -4 * s * armSwing / 45f, 0));
            // Passing: the leg that was in front is straight under the body, the other swings through with its knee up.
            var (support, swing) = s > 0 ? ((B.RightUpperLeg, B.RightLowerLeg), (B.LeftUpperLeg, B.LeftLowerLeg)) : ((B.LeftUpperLeg, B.LeftLowerLeg), (B.RightUpperLeg, B.RightLowerLeg));
            // Lies midway between contacts, at 0.15 and 0.45 for run. Only leg bones are keyed
            // here; feet, arms and trunk have just the two contact keys. Run's swinging thigh goes
            // to -42 * 0.4 = -16.8 with the knee at 80.
            b.Pose(t + half * 0.5f, (support.Item1, 0, 0, 0), (support.Item2, 4, 0, 0), (swing.Item1, -legSwing * 0.4f, 0, 0), (swing.Item2, knee, 0, 0));
            // Lowest at contact, when the legs are spread, and highest at passing, when one leg
            // stands straight.
            b.Move(B.Hips, t, 0, -bob, 0).Move(B.Hips, t + half * 0.5f, 0, bob, 0);
            // Marks both contacts: 0 and 0.3 for run, 0 and 0.5 for walk.
            b.Event(t, "Footstep");
        }
        return b.Build();
    }

    /// <summary>
    /// The literal has to match RunClip: TryGet caches under the requested key, while Register
    /// stores under the clip's own Name.
    /// </summary>
    private static AnimationClip Run() => Stride("run", 0.6f, legSwing: 42, armSwing: 50, knee: 80, lean: 12, bob: 0.035f);

    private static AnimationClip Walk() => Stride("walk", 1.0f, legSwing: 24, armSwing: 22, knee: 38, lean: 3, bob: 0.015f);

    /// <summary>A stumble, then down flat on the front with the arms thrown out to catch the fall.</summary>
    private static AnimationClip Fall() => new ClipBuilder("fall", 1.0f)
        .Pose(0f, (B.Hips, 0, 0, 0), (B.Spine, 0, 0, 0), (B.Head, 0, 0, 0),
            (B.LeftUpperArm, 0, 0, 0), (B.RightUpperArm, 0, 0, 0), (B.LeftUpperLeg, 0, 0, 0), (B.LeftLowerLeg, 0, 0, 0))
        .Pose(0.25f, (B.Hips, 12, 0, 0), (B.Spine, 22, 0, 0), (B.Head, -15, 0, 0),
            (B.LeftUpperArm, -70, 0, -15), (B.RightUpperArm, -60, 0, 15), (B.LeftUpperLeg, -30, 0, 0), (B.LeftLowerLeg, 40, 0, 0))
        .Pose(0.7f, (B.Hips, 86, 0, 0), (B.Spine, 4, 0, 0), (B.Head, -30, 0, 8),
            (B.LeftUpperArm, -150, 0, -35), (B.RightUpperArm, -150, 0, 35), (B.LeftUpperLeg, 4, 0, 0), (B.LeftLowerLeg, 20, 0, 0))
        .Pose(1.0f, (B.Hips, 90, 0, 0), (B.Spine, 0, 0, 0), (B.Head, -28, 0, 12),
            (B.LeftUpperArm, -160, 0, -45), (B.RightUpperArm, -160, 0, 45), (B.LeftUpperLeg, 0, 0, 0), (B.LeftLowerLeg, 12, 0, 0))
        .Move(B.Hips, 0f, 0, 0, 0).Move(B.Hips, 0.25f, 0, -0.08f, 0.08f)
        .Move(B.Hips, 0.7f, 0, -0.6f, 0.3f).Move(B.Hips, 0.8f, 0, -0.56f, 0.32f).Move(B.Hips, 1.0f, 0, -0.6f, 0.32f)
        .Event(0.7f, "Landed")
        .Build();

    /// <summary>Shot dead: thrown back, knees buckle, flat on the back with the arms flung out, one small bounce.</summary>
    private static AnimationClip Die() => new ClipBuilder("die", 1.1f)
        .Pose(0f, KeyInterpolation.Linear, Neutral(DieFlung, DieDown))
        .Pose(0.1f, DieFlung)
        .Pose(0.5f, (B.Hips, -30, 0, 0), (B.LeftUpperLeg, -40, 0, -4), (B.LeftLowerLeg, 60, 0, 0),
            (B.RightUpperLeg, -25, 0, 4), (B.RightLowerLeg, 45, 0, 0), (B.Chest, -20, 10, 0), (B.Head, -20, 0, 8))
        .Pose(0.85f, DieDown)
        .Pose(0.95f, Merge(DieDown, [(B.Head, -4, 0, 15), (B.Chest, 4, 10, 0)]))
        .Pose(1.1f, DieDown)
        .Move(B.Hips, 0f, 0, 0, 0, KeyInterpolation.Linear).Move(B.Hips, 0.1f, 0, 0, -0.05f)
        .Move(B.Hips, 0.5f, 0, -0.25f, -0.15f).Move(B.Hips, 0.85f, 0, -0.6f, -0.3f)
        .Move(B.Hips, 0.95f, 0, -0.56f, -0.31f).Move(B.Hips, 1.1f, 0, -0.6f, -0.32f)
        .Event(0.85f, "Landed")
        .Build();

    /// <summary>
    /// Names no leg bones, so the legs go from their zero key at 0 straight to the buckle at 0.5.
    /// </summary>
    private static readonly (string, float, float, float)[] DieFlung =
    [
        (B.Hips, -8, 0, 0), (B.Spine, -10, 0, 0), (B.Chest, -22, 10, 0), (B.Head, -28, 0, 6),
        (B.LeftUpperArm, -40, 0, -55), (B.RightUpperArm, -40, 0, 55), (B.LeftLowerArm, -25, 0, 0), (B.RightLowerArm, -25, 0, 0),
    ];

    /// <summary>
    /// Keyed at 0.85 and 1.1, and the base of the bounce at 0.95, so an edit here shifts all three.
    /// A bone added here also gets a zero key at 0 through Neutral.
    /// </summary>
    private static readonly (string, float, float, float)[] DieDown =
    [
        (B.Hips, -88, 0, 0), (B.Spine, 0, 0, 0), (B.Chest, 0, 10, 0), (B.Head, -10, 0, 15),
        (B.LeftUpperArm, 10, 0, -75), (B.RightUpperArm, 10, 0, 70), (B.LeftLowerArm, -15, 0, 0), (B.RightLowerArm, -25, 0, 0),
        (B.LeftUpperLeg, -8, 0, -8), (B.LeftLowerLeg, 12, 0, 0), (B.RightUpperLeg, 0, 0, 6), (B.RightLowerLeg, 4, 0, 0),
    ];
}
