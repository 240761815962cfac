/*
 * Holds the bone rotations that skin clips are made of, and the helpers that derive new poses from
 * them. A clip takes one upper-body array and one stance. The arrays are shared and their elements
 * can be written, so change a pose through Merge or Recoil, which return new arrays. HipsDrop
 * compares stances by reference: a merged or copied Sit no longer equals Sit and gets a drop of 0.
 */
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// Bone rotations (Euler degrees from the bind pose) the skin clips are put together from: upper-body holds
/// and aims, lower-body stances. -X lifts an arm or leg forward, +X bends the spine forward or a knee back.
/// </summary>
internal static class SkinPoses
{
    /// <summary>
    /// Being a value type, a key changed by "with" in Recoil is a copy, and the table it came from
    /// keeps its numbers.
    /// </summary>
    public record struct Key(string Bone, float X, float Y, float Z);

    /// <summary>
    /// Z is mirrored between the sides: negative on the left arm and positive on the right swings
    /// both away from the body.
    /// </summary>
    public static readonly Key[] Relaxed =
        [new(B.LeftUpperArm, 0, 0, -7), new(B.RightUpperArm, -8, 0, 9), new(B.LeftLowerArm, -10, 0, 0), new(B.RightLowerArm, -28, 0, 0)];
    public static readonly Key[] HandsOnHips =
        [new(B.LeftUpperArm, 18, 0, -42), new(B.RightUpperArm, 18, 0, 42), new(B.LeftLowerArm, -105, 0, 0), new(B.RightLowerArm, -105, 0, 0)];
    public static readonly Key[] RifleReady =
        [new(B.RightUpperArm, -30, -10, 0), new(B.RightLowerArm, -58, 0, 0), new(B.LeftUpperArm, -26, 24, 0), new(B.LeftLowerArm, -66, 0, 0)];
    public static readonly Key[] MinigunHold =
        [new(B.RightUpperArm, -42, -8, 6), new(B.RightLowerArm, -48, 0, 0), new(B.LeftUpperArm, -40, 26, 0), new(B.LeftLowerArm, -62, 0, 0), new(B.Chest, 0, -8, 0)];
    /// <summary>
    /// The right arm's two keys must stay first, because the player's Show1 state takes
    /// DualReady[..2] as a one-handed hold.
    /// </summary>
    public static readonly Key[] DualReady =
        [new(B.RightUpperArm, -32, 0, 12), new(B.RightLowerArm, -34, 0, 0), new(B.LeftUpperArm, -32, 0, -12), new(B.LeftLowerArm, -34, 0, 0)];
    public static readonly Key[] Thinking =
        [new(B.RightUpperArm, -24, -10, 14), new(B.RightLowerArm, -132, 0, 0), new(B.LeftUpperArm, -28, 26, 0), new(B.LeftLowerArm, -88, 0, 0), new(B.Head, 10, 0, 6)];
    public static readonly Key[] AimHostage =
        [new(B.RightUpperArm, -55, -12, 0), new(B.RightLowerArm, -6, 0, 0), new(B.LeftUpperArm, -48, 30, 0), new(B.LeftLowerArm, -26, 0, 0), new(B.Chest, 10, 0, 0), new(B.Head, 18, 0, 0)];
    public static readonly Key[] ShotgunReady =
        [new(B.RightUpperArm, -32, -12, 0), new(B.RightLowerArm, -55, 0, 0), new(B.LeftUpperArm, -46, 26, 0), new(B.LeftLowerArm, -42, 0, 0)];

    /// <summary>
    /// Recoil turns the upper arms from -86 and -78 to -104 and -96 and the chest from 0 to -7. The
    /// head stays at 4, 4, 0, since the pose's own head key comes before the appended one and the
    /// first key per bone is kept.
    /// </summary>
    public static readonly Key[] Aim =
        [new(B.RightUpperArm, -86, -12, 0), new(B.RightLowerArm, -4, 0, 0), new(B.LeftUpperArm, -78, 30, 0), new(B.LeftLowerArm, -24, 0, 0), new(B.Chest, 0, -6, 0), new(B.Head, 4, 4, 0)];
    /// <summary>
    /// The chest turns -16 about Y and the head 12 back, which leaves the face about 4 degrees off
    /// the front.
    /// </summary>
    public static readonly Key[] AimOneHand =
        [new(B.RightUpperArm, -88, 0, 0), new(B.RightLowerArm, 0, 0, 0), new(B.LeftUpperArm, 0, 0, -8), new(B.LeftLowerArm, -12, 0, 0), new(B.Chest, 0, -16, 0), new(B.Head, 0, 12, 0)];
    public static readonly Key[] AimRifle =
        [new(B.RightUpperArm, -72, -22, 0), new(B.RightLowerArm, -48, 0, 0), new(B.LeftUpperArm, -86, 36, 0), new(B.LeftLowerArm, -10, 0, 0), new(B.Chest, 0, -10, 0), new(B.Head, 8, 8, 0)];
    /// <summary>
    /// With no head key of its own, this pose gets the head key that Recoil appends.
    /// </summary>
    public static readonly Key[] AimHip =
        [new(B.RightUpperArm, -52, -10, 6), new(B.RightLowerArm, -36, 0, 0), new(B.LeftUpperArm, -54, 30, 0), new(B.LeftLowerArm, -42, 0, 0), new(B.Chest, -5, -6, 0)];
    public static readonly Key[] AimDual =
        [new(B.RightUpperArm, -88, -4, 6), new(B.RightLowerArm, 0, 0, 0), new(B.LeftUpperArm, -88, 4, -6), new(B.LeftLowerArm, 0, 0, 0), new(B.Head, 4, 0, 0)];
    public static readonly Key[] AimShotgun =
        [new(B.RightUpperArm, -70, -18, 0), new(B.RightLowerArm, -44, 0, 0), new(B.LeftUpperArm, -82, 30, 0), new(B.LeftLowerArm, -18, 0, 0), new(B.Chest, 0, -8, 0)];

    /// <summary>
    /// No keys at all: the legs stay in the bind pose.
    /// </summary>
    public static readonly Key[] Stand = [];
    public static readonly Key[] StandWide = [new(B.LeftUpperLeg, 0, 0, -7), new(B.RightUpperLeg, 0, 0, 7)];
    /// <summary>
    /// Thigh and shin cancel out (-88 + 88 = 0), so the shins hang straight down.
    /// </summary>
    public static readonly Key[] Sit =
        [new(B.LeftUpperLeg, -88, 0, -4), new(B.RightUpperLeg, -88, 0, 4), new(B.LeftLowerLeg, 88, 0, 0), new(B.RightLowerLeg, 88, 0, 0)];
    /// <summary>
    /// The shins end at -84 + 64 = -20 on the left and -80 + 76 = -4 on the right, so one foot
    /// reaches further forward.
    /// </summary>
    public static readonly Key[] SitOnEdge =
        [new(B.LeftUpperLeg, -84, 0, -6), new(B.RightUpperLeg, -80, 0, 6), new(B.LeftLowerLeg, 64, 0, 0), new(B.RightLowerLeg, 76, 0, 0)];
    /// <summary>
    /// Thigh, shin and foot add up to -100 + 128 - 28 = 0, which keeps the soles level; change one
    /// and the others must make up for it.
    /// </summary>
    public static readonly Key[] Crouch =
        [new(B.LeftUpperLeg, -100, 0, -9), new(B.RightUpperLeg, -100, 0, 9), new(B.LeftLowerLeg, 128, 0, 0), new(B.RightLowerLeg, 128, 0, 0),
            new(B.LeftFoot, -28, 0, 0), new(B.RightFoot, -28, 0, 0), new(B.Spine, 14, 0, 0)];
    /// <summary>
    /// The left shin stands upright (-82 + 82 = 0), while the right one lies back at 8 + 92 = 100
    /// degrees.
    /// </summary>
    public static readonly Key[] Kneel =
        [new(B.LeftUpperLeg, -82, 0, -4), new(B.LeftLowerLeg, 82, 0, 0), new(B.RightUpperLeg, 8, 0, 4), new(B.RightLowerLeg, 92, 0, 0), new(B.RightFoot, 40, 0, 0), new(B.Spine, 6, 0, 0)];

    /// <summary>How far the hips drop (in reference-height units) for a stance.</summary>
    public static float HipsDrop(Key[] stance) =>
        stance == Sit ? 0.26f : stance == SitOnEdge ? 0.24f : stance == Crouch ? 0.42f : stance == Kneel ? 0.3f : 0f;

    /// <summary>The pose with some bones changed or added.</summary>
    public static Key[] Merge(Key[] pose, params Key[][] changes)
    {
        // Works on a copy, so the shared pose passed in is left as it was.
        var result = pose.ToList();
        foreach (var set in changes)
            foreach (var c in set)
            {
                // A change replaces the bone's whole key rather than adding to its angles, and a
                // later set wins over an earlier one. Merging a head key of 10, 0, 0 into Aim
                // gives 10, 0, 0, not 14, 4, 0.
                int i = result.FindIndex(k => k.Bone == c.Bone);
                if (i >= 0) result[i] = c;
                else result.Add(c);
            }
        return result.ToArray();
    }

    /// <summary>The arms kicked up and the shoulders rocked back: the top of a shot's recoil.</summary>
    public static Key[] Recoil(Key[] aim) => aim
        .Select(k => k.Bone is B.RightUpperArm or B.LeftUpperArm ? k with { X = k.X - 18 } : k.Bone == B.Chest ? k with { X = k.X - 7 } : k)
        .Append(new Key(B.Head, -5, 4, 0)).DistinctBy(k => k.Bone).ToArray();
}
