/*
 * Builds the standing, gun and damage clips, each call making a new one through ClipBuilder from
 * poses given as Euler degrees away from the bind pose. Hips movement is keyed apart from the
 * rotations, so a change to the legs usually needs a matching change to the hips height. The gun
 * clips are made to meet: the shot begins and ends on the aim pose with the hips at -0.03, and the
 * lowering of the gun starts from that same pose and height. Change one of them and the others
 * must follow, or the figure jumps between clips.
 */
using static Chunkshot.Engine.Animation.ClipPoses;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Animation;

public static partial class ClipLibrary
{
    /// <summary>
    /// The second pose at 0 gives chest, spine and head a starting key, so that they have something
    /// to move from towards 1.2 s. No key closes the loop at 2.4 s; the way back is left to the
    /// sampling, which is told the length and that the clip loops.
    /// </summary>
    private static AnimationClip Idle() => new ClipBuilder("idle", 2.4f, loop: true)
        .Pose(0f, Relaxed)
        .Pose(0f, (B.Chest, 0, 0, 0), (B.Spine, 0, 0, 0), (B.Head, 0, 0, 0))
        .Pose(1.2f, (B.Chest, -3, 2, 0), (B.Spine, 1, 0, 0), (B.Head, 3, 5, 0),
            (B.LeftUpperArm, 0, 0, -8), (B.RightUpperArm, 0, 0, 8), (B.LeftLowerArm, -10, 0, 0), (B.RightLowerArm, -10, 0, 0))
        .Move(B.Hips, 0f, 0, 0, 0).Move(B.Hips, 1.2f, 0, -0.012f, 0)
        .Build();

    /// <summary>
    /// The pose is written ClipPoses.Aim because plain Aim would mean this method. The sway stays
    /// small, with the chest turning 4 degrees and the hips sinking 0.008, so the gun hardly leaves
    /// the target.
    /// </summary>
    private static AnimationClip Aim() => new ClipBuilder("aim", 1.6f, loop: true)
        .Pose(0f, ClipPoses.Aim)
        .Pose(0.8f, Merge(ClipPoses.Aim, [(B.Chest, 2, -4, 0), (B.RightUpperArm, -87, -11, 0)]))
        .Move(B.Hips, 0f, 0, -0.03f, 0).Move(B.Hips, 0.8f, 0, -0.038f, 0)
        .Build();

    /// <summary>One shot from the aim: a hard kick up in 50 ms, then back onto the target.</summary>
    private static AnimationClip Shoot() => new ClipBuilder("shoot", 0.35f)
        .Pose(0f, KeyInterpolation.Linear, ClipPoses.Aim)
        .Pose(0.05f, Recoil)
        .Pose(0.35f, ClipPoses.Aim)
        .Move(B.Hips, 0f, 0, -0.03f, 0, KeyInterpolation.Linear).Move(B.Hips, 0.05f, 0, -0.03f, -0.035f).Move(B.Hips, 0.35f, 0, -0.03f, 0)
        .Event(0f, "Shoot")
        .Build();

    /// <summary>After the shots: the gun comes down to a ready hold.</summary>
    private static AnimationClip AfterShoot() => new ClipBuilder("after-shoot", 0.6f)
        .Pose(0f, ClipPoses.Aim)
        .Pose(0.6f, LowReady)
        .Move(B.Hips, 0f, 0, -0.03f, 0).Move(B.Hips, 0.6f, 0, -0.02f, 0)
        .Build();

    /// <summary>Knocked back by a hit: the chest and head snap back, arms fly out, then recover.</summary>
    private static AnimationClip Hit() => new ClipBuilder("hit", 0.45f)
        .Pose(0f, KeyInterpolation.Linear, Neutral(HitPose))
        .Pose(0.08f, HitPose)
        .Pose(0.45f, Neutral(HitPose))
        .Move(B.Hips, 0f, 0, 0, 0, KeyInterpolation.Linear).Move(B.Hips, 0.08f, 0, -0.02f, -0.06f).Move(B.Hips, 0.45f, 0, 0, 0)
        .Build();

    /// <summary>
    /// The peak of the hit, reached at 0.08 s and then let go over the remaining 0.37 s. Hit also
    /// hands this table to Neutral for its first and last keys, so both ends of the clip match. Arm
    /// Z angles are mirrored, negative on the left and positive on the right, to throw both arms
    /// outwards.
    /// </summary>
    private static readonly (string, float, float, float)[] HitPose =
    [
        (B.Spine, -8, 0, 0), (B.Chest, -16, 6, 0), (B.Head, -22, 0, 6),
        (B.LeftUpperArm, 12, 0, -28), (B.RightUpperArm, 12, 0, 28), (B.LeftLowerArm, -20, 0, 0), (B.RightLowerArm, -20, 0, 0),
        (B.LeftUpperLeg, -6, 0, 0), (B.LeftLowerLeg, 10, 0, 0),
    ];

    /// <summary>Dazed: hunched, head rolling, arms limp, knees soft.</summary>
    private static AnimationClip Stun() => new ClipBuilder("stun", 0.9f, loop: true)
        .Pose(0f, (B.Spine, 12, 0, 4), (B.Chest, 6, 0, 3), (B.Head, 14, 0, 14),
            (B.LeftUpperArm, 6, 0, -4), (B.RightUpperArm, 6, 0, 10), (B.LeftLowerArm, -18, 0, 0), (B.RightLowerArm, -12, 0, 0),
            (B.LeftUpperLeg, -12, 0, 0), (B.LeftLowerLeg, 18, 0, 0), (B.RightUpperLeg, -8, 0, 0), (B.RightLowerLeg, 14, 0, 0))
        .Pose(0.45f, (B.Spine, 12, 0, -4), (B.Chest, 6, 0, -3), (B.Head, 14, 0, -14),
            (B.LeftUpperArm, 6, 0, -10), (B.RightUpperArm, 6, 0, 4), (B.LeftLowerArm, -12, 0, 0), (B.RightLowerArm, -18, 0, 0),
            (B.LeftUpperLeg, -8, 0, 0), (B.LeftLowerLeg, 14, 0, 0), (B.RightUpperLeg, -12, 0, 0), (B.RightLowerLeg, 18, 0, 0))
        .Move(B.Hips, 0f, 0.02f, -0.05f, 0).Move(B.Hips, 0.45f, -0.02f, -0.05f, 0)
        .Build();

    /// <summary>Down on the right knee with the gun held ready; the pose holds at the end.</summary>
    private static AnimationClip Kneel() => new ClipBuilder("kneel", 0.5f)
        .Pose(0f, Neutral(KneelPose))
        .Pose(0.5f, KneelPose)
        .Move(B.Hips, 0f, 0, 0, 0).Move(B.Hips, 0.5f, 0, -0.3f, -0.05f)
        .Build();

    /// <summary>
    /// The left thigh lifts 82 degrees and the lower leg bends back by the same 82, which keeps
    /// that shin about upright; on the right 8 + 92 = 100 degrees lays the shin roughly level
    /// behind. Kneel drops the hips by 0.3 to go with these angles.
    /// </summary>
    private static readonly (string, float, float, float)[] KneelPose = Merge(LowReady,
    [
        (B.LeftUpperLeg, -82, 0, -4), (B.LeftLowerLeg, 82, 0, 0), (B.LeftFoot, 0, 0, 0),
        (B.RightUpperLeg, 8, 0, 4), (B.RightLowerLeg, 92, 0, 0), (B.RightFoot, 40, 0, 0),
        (B.Spine, 6, 0, 0), (B.Head, -4, 0, 0),
    ]);
}
