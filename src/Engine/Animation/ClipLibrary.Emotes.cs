/*
 * Builds the celebration, greeting, roar and smash clips, each call making a new one through
 * ClipBuilder. The looping ones repeat their beats with Hold and put no key at the full length,
 * leaving the return to the first key to the looped sampling. The others key the same rest pose at
 * both ends. Keys may be added in any order, because BoneTrack sorts them by time, which lets a
 * loop add a wave or tremble between chained calls. Events sit on the times of pose keys, so
 * retiming a pose means moving its event as well.
 */
using static Chunkshot.Engine.Animation.ClipPoses;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Animation;

public static partial class ClipLibrary
{
    /// <summary>Arms up in a V, fists pumping, a hop on every pump.</summary>
    private static AnimationClip Win() => new ClipBuilder("win", 1.2f, loop: true)
        .Hold([0f, 0.6f], (B.LeftUpperArm, 0, 0, -155), (B.RightUpperArm, 0, 0, 155), (B.LeftLowerArm, -10, 0, 0),
            (B.RightLowerArm, -10, 0, 0), (B.Head, -12, 0, 0), (B.LeftUpperLeg, 0, 0, 0), (B.LeftLowerLeg, 0, 0, 0),
            (B.RightUpperLeg, 0, 0, 0), (B.RightLowerLeg, 0, 0, 0))
        .Hold([0.3f, 0.9f], (B.LeftUpperArm, 0, 0, -135), (B.RightUpperArm, 0, 0, 135), (B.LeftLowerArm, -45, 0, 0),
            (B.RightLowerArm, -45, 0, 0), (B.Head, -4, 0, 0), (B.LeftUpperLeg, -18, 0, 0), (B.LeftLowerLeg, 30, 0, 0),
            (B.RightUpperLeg, -18, 0, 0), (B.RightLowerLeg, 30, 0, 0))
        .Move(B.Hips, 0f, 0, 0.08f, 0).Move(B.Hips, 0.3f, 0, -0.05f, 0).Move(B.Hips, 0.6f, 0, 0.08f, 0).Move(B.Hips, 0.9f, 0, -0.05f, 0)
        .Build();

    /// <summary>A bouncing dance: knees pump on every beat, one arm up, swapping sides each bar.</summary>
    private static AnimationClip Dance() => new ClipBuilder("dance", 1.0f, loop: true)
        .Pose(0f, (B.RightUpperArm, 0, 0, 135), (B.RightLowerArm, -20, 0, 0), (B.LeftUpperArm, -20, 0, -30), (B.LeftLowerArm, -70, 0, 0),
            (B.Hips, 0, 0, 8), (B.Chest, 0, 12, -6), (B.Head, 6, 0, -8))
        .Pose(0.5f, (B.RightUpperArm, -20, 0, 30), (B.RightLowerArm, -70, 0, 0), (B.LeftUpperArm, 0, 0, -135), (B.LeftLowerArm, -20, 0, 0),
            (B.Hips, 0, 0, -8), (B.Chest, 0, -12, 6), (B.Head, 6, 0, 8))
        .Hold([0f, 0.5f], (B.LeftUpperLeg, 0, 0, -4), (B.RightUpperLeg, 0, 0, 4), (B.LeftLowerLeg, 0, 0, 0), (B.RightLowerLeg, 0, 0, 0))
        .Hold([0.25f, 0.75f], (B.LeftUpperLeg, -18, 0, -4), (B.RightUpperLeg, -18, 0, 4), (B.LeftLowerLeg, 34, 0, 0), (B.RightLowerLeg, 34, 0, 0))
        .Move(B.Hips, 0f, 0, 0, 0).Move(B.Hips, 0.25f, 0, -0.07f, 0).Move(B.Hips, 0.5f, 0, 0, 0).Move(B.Hips, 0.75f, 0, -0.07f, 0)
        .Event(0f, "Beat").Event(0.5f, "Beat")
        .Build();

    /// <summary>A wave: the right arm comes up and the forearm swings side to side, then drops back.</summary>
    private static AnimationClip Greeting()
    {
        // Kept in a variable so that the loop below can add keys before the clip is finished. Only
        // the right arm, head and chest are keyed. The forearm's -20 at 0.3 s leans it away from
        // the first swing to +25.
        var b = new ClipBuilder("greeting", 1.6f)
            .Pose(0f, (B.RightUpperArm, 0, 0, 0), (B.RightLowerArm, 0, 0, 0), (B.Head, 0, 0, 0), (B.Chest, 0, 0, 0))
            .Pose(0.3f, (B.RightUpperArm, 0, 0, 150), (B.RightLowerArm, 0, 0, -20), (B.Head, 0, 0, 8), (B.Chest, 0, 0, -4));
        var side = 1f;
        // Gives six keys, +25 and -25 in turn, at 0.45, 0.61, 0.77, 0.93, 1.09 and about 1.25 s.
        // The last one is there because the float sum ends just under 1.25; a small change to the
        // start, step or limit can drop it and leave the forearm on the other side.
        for (var t = 0.45f; t < 1.25f; t += 0.16f, side = -side) b.Rotate(B.RightLowerArm, t, 0, 0, 25 * side);
        // The forearm is left out at 1.3 s, since its last swing key is only just before; from
        // there it eases straight to 0 at 1.6 s while the upper arm is still held up.
        return b.Pose(1.3f, (B.RightUpperArm, 0, 0, 140), (B.Head, 0, 0, 6), (B.Chest, 0, 0, -3))
            .Pose(1.6f, (B.RightUpperArm, 0, 0, 0), (B.RightLowerArm, 0, 0, 0), (B.Head, 0, 0, 0), (B.Chest, 0, 0, 0))
            .Build();
    }

    /// <summary>Wind up, then lean in with the arms wide and the chin up, trembling, and settle.</summary>
    private static AnimationClip Roar()
    {
        // The wind-up at 0.3 s leans spine and chest the opposite way to the roar, which makes the
        // lunge to 0.6 s longer. It leaves the legs out, so they are already bending towards their
        // 0.6 s key.
        var b = new ClipBuilder("roar", 1.4f)
            .Pose(0f, Neutral(RoarPose))
            .Pose(0.3f, (B.Spine, -6, 0, 0), (B.Chest, -15, 0, 0), (B.Head, -20, 0, 0),
                (B.LeftUpperArm, 30, 0, -20), (B.RightUpperArm, 30, 0, 20), (B.LeftLowerArm, -30, 0, 0), (B.RightLowerArm, -30, 0, 0))
            .Pose(0.6f, RoarPose);
        var side = 1f;
        // Four chest keys, at 0.7, 0.8, 0.9 and 1.0 s, rock Z between +2.5 and -2.5. The next sum
        // reaches 1.1 and ends the loop, leaving that time to the pose below. X stays at 15 to
        // match the chest in RoarPose; change both together, or the chest jerks as the trembling
        // starts.
        for (var t = 0.7f; t < 1.1f; t += 0.1f, side = -side) b.Rotate(B.Chest, t, 15, 0, 2.5f * side);
        // Keys the roar again so that arms, head and legs hold still from 0.6 to 1.1 s; without it
        // they would start drifting back to rest during the tremble. The hips repeat their key for
        // the same reason.
        return b.Pose(1.1f, RoarPose)
            .Pose(1.4f, Neutral(RoarPose))
            .Move(B.Hips, 0f, 0, 0, 0).Move(B.Hips, 0.6f, 0, -0.08f, 0.05f).Move(B.Hips, 1.1f, 0, -0.08f, 0.05f).Move(B.Hips, 1.4f, 0, 0, 0)
            .Event(0.6f, "Roar")
            .Build();
    }

    /// <summary>
    /// Spine and chest lean 18 + 15 = 33 degrees forward, and the head's -30 takes nearly all of
    /// that back, so the face stays up.
    /// </summary>
    private static readonly (string, float, float, float)[] RoarPose =
    [
        (B.Spine, 18, 0, 0), (B.Chest, 15, 0, 0), (B.Head, -30, 0, 0),
        (B.LeftUpperArm, -20, 0, -70), (B.RightUpperArm, -20, 0, 70), (B.LeftLowerArm, -60, 0, 0), (B.RightLowerArm, -60, 0, 0),
        (B.LeftUpperLeg, -20, 0, -10), (B.RightUpperLeg, -20, 0, 10), (B.LeftLowerLeg, 30, 0, 0), (B.RightLowerLeg, 30, 0, 0),
    ];

    /// <summary>An overhand smash: the right arm goes back and up with the chest turned, then comes down hard.</summary>
    private static AnimationClip Attack() => new ClipBuilder("attack", 0.9f)
        .Pose(0f, Neutral(AttackWindUp, AttackStrike))
        .Pose(0.35f, AttackWindUp)
        .Pose(0.5f, KeyInterpolation.Smooth, AttackStrike)
        .Pose(0.9f, Neutral(AttackWindUp, AttackStrike))
        .Move(B.Hips, 0f, 0, 0, 0).Move(B.Hips, 0.35f, 0, -0.02f, -0.06f).Move(B.Hips, 0.5f, 0, -0.06f, 0.12f).Move(B.Hips, 0.9f, 0, 0, 0)
        .Event(0.5f, "Hit")
        .Build();

    /// <summary>
    /// Held at 0.35 s, with the arm raised 160 degrees, not far from straight up. It lists the same
    /// seven bones as AttackStrike; a bone in only one of the tables would have no key at the
    /// other's time.
    /// </summary>
    private static readonly (string, float, float, float)[] AttackWindUp =
    [
        (B.RightUpperArm, -160, 0, 20), (B.RightLowerArm, -60, 0, 0), (B.LeftUpperArm, -40, 0, -20),
        (B.Chest, -8, 25, 0), (B.Spine, -10, 0, 0), (B.LeftUpperLeg, -20, 0, 0), (B.LeftLowerLeg, 20, 0, 0),
    ];

    /// <summary>
    /// Reached 0.15 s after the wind-up: the arm comes down from -160 to -55, which is 105 degrees,
    /// while the chest turns 45, from 25 to -20. Attack raises its "Hit" event at this same 0.5 s.
    /// </summary>
    private static readonly (string, float, float, float)[] AttackStrike =
    [
        (B.RightUpperArm, -55, -10, 0), (B.RightLowerArm, -10, 0, 0), (B.LeftUpperArm, 20, 0, -15),
        (B.Chest, 10, -20, 0), (B.Spine, 25, 0, 0), (B.LeftUpperLeg, -30, 0, 0), (B.LeftLowerLeg, 25, 0, 0),
    ];
}
