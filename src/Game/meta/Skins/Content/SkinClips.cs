using Chunkshot.Engine.Animation;
using static Chunkshot.Game.Meta.Skins.Content.SkinPoses;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The skin families' own clips, authored for a figure of the clips' reference height.</summary>
internal static class SkinClips
{
    /// <summary>A held pose that breathes: the chest rises, the head settles, the hips sink a little.</summary>
    public static AnimationClip Hold(string name, Key[] upper, Key[] lower, float length = 2.4f)
    {
        var pose = Merge(upper, lower);
        var breathe = Merge(pose, new Key[] { new(B.Spine, Angle(pose, B.Spine) - 2, 0, 0), new(B.Head, Angle(pose, B.Head) + 3, 4, 0) });
        float drop = HipsDrop(lower);
        return new ClipBuilder(name, length, loop: true)
            .Pose(0f, Tuples(pose))
            .Pose(length * 0.5f, Tuples(breathe))
            .Move(B.Hips, 0f, 0, -drop, 0).Move(B.Hips, length * 0.5f, 0, -drop - 0.012f, 0)
            .Build();
    }

    /// <summary>One shot from an aim: a kick up in 50 ms, then back on target.</summary>
    public static AnimationClip Shot(string name, Key[] aim, Key[] lower)
    {
        var pose = Merge(aim, lower);
        float drop = HipsDrop(lower);
        return new ClipBuilder(name, 0.35f)
            .Pose(0f, KeyInterpolation.Linear, Tuples(pose))
            .Pose(0.05f, Tuples(Merge(Recoil(aim), lower)))
            .Pose(0.35f, Tuples(pose))
            .Move(B.Hips, 0f, 0, -drop, 0, KeyInterpolation.Linear).Move(B.Hips, 0.05f, 0, -drop, -0.035f).Move(B.Hips, 0.35f, 0, -drop, 0)
            .Event(0f, "Shoot")
            .Build();
    }

    /// <summary>Arms out in front, head lolling, a slow side-to-side sway.</summary>
    public static AnimationClip ZombieIdle() => new ClipBuilder("zombie-idle", 2.2f, loop: true)
        .Pose(0f, (B.LeftUpperArm, -78, 0, -6), (B.RightUpperArm, -70, 0, 10), (B.LeftLowerArm, -8, 0, 0), (B.RightLowerArm, -22, 0, 0),
            (B.Spine, 10, 0, 5), (B.Head, 12, 0, 18), (B.LeftUpperLeg, -6, 0, -4), (B.LeftLowerLeg, 14, 0, 0))
        .Pose(1.1f, (B.LeftUpperArm, -70, 0, -10), (B.RightUpperArm, -80, 0, 6), (B.LeftLowerArm, -20, 0, 0), (B.RightLowerArm, -10, 0, 0),
            (B.Spine, 10, 0, -5), (B.Head, 16, 0, -12), (B.LeftUpperLeg, 0, 0, -4), (B.LeftLowerLeg, 6, 0, 0))
        .Move(B.Hips, 0f, 0.02f, -0.03f, 0).Move(B.Hips, 1.1f, -0.02f, -0.04f, 0)
        .Build();

    /// <summary>The zombie lunges at what it saw: leaning in, arms grasping.</summary>
    public static AnimationClip ZombieLunge() => new ClipBuilder("zombie-lunge", 0.8f, loop: true)
        .Pose(0f, (B.LeftUpperArm, -95, 0, -4), (B.RightUpperArm, -95, 0, 4), (B.LeftLowerArm, -6, 0, 0), (B.RightLowerArm, -6, 0, 0),
            (B.Spine, 22, 0, 0), (B.Head, -10, 0, 0), (B.LeftUpperLeg, -20, 0, 0), (B.LeftLowerLeg, 20, 0, 0), (B.RightUpperLeg, 12, 0, 0))
        .Pose(0.4f, (B.LeftUpperArm, -88, 0, -10), (B.RightUpperArm, -100, 0, 10), (B.LeftLowerArm, -20, 0, 0), (B.RightLowerArm, -2, 0, 0),
            (B.Spine, 24, 0, 4), (B.Head, -14, 0, 6), (B.LeftUpperLeg, -20, 0, 0), (B.LeftLowerLeg, 20, 0, 0), (B.RightUpperLeg, 12, 0, 0))
        .Move(B.Hips, 0f, 0, -0.06f, 0.04f).Move(B.Hips, 0.4f, 0, -0.08f, 0.05f)
        .Build();

    /// <summary>Hands up, knees together, shaking: a hostage waiting to be saved.</summary>
    public static AnimationClip Cower() => new ClipBuilder("cower", 0.8f, loop: true)
        .Pose(0f, (B.LeftUpperArm, 0, 0, -150), (B.RightUpperArm, 0, 0, 150), (B.LeftLowerArm, -40, 0, 0), (B.RightLowerArm, -40, 0, 0),
            (B.Spine, 8, 0, 0), (B.Head, 10, 0, 4), (B.LeftUpperLeg, -10, 0, 3), (B.RightUpperLeg, -10, 0, -3), (B.LeftLowerLeg, 16, 0, 0), (B.RightLowerLeg, 16, 0, 0))
        .Pose(0.4f, (B.LeftUpperArm, 0, 0, -144), (B.RightUpperArm, 0, 0, 144), (B.LeftLowerArm, -46, 0, 0), (B.RightLowerArm, -46, 0, 0),
            (B.Spine, 9, 0, 0), (B.Head, 12, 0, -4), (B.LeftUpperLeg, -10, 0, 3), (B.RightUpperLeg, -10, 0, -3), (B.LeftLowerLeg, 16, 0, 0), (B.RightLowerLeg, 16, 0, 0))
        .Move(B.Hips, 0f, 0, -0.04f, 0).Move(B.Hips, 0.4f, 0, -0.05f, 0)
        .Build();

    /// <summary>The stock roar with the face in it: the mouth opens wide and the eyes narrow, then both relax.</summary>
    public static AnimationClip FaceRoar()
    {
        var roar = ClipLibrary.Get(ClipLibrary.RoarClip);
        AnimationEvent[] face =
        [
            new(0.25f, "BlendshapeMouth", 0, 100f), new(0.25f, "BlendshapeEyes", 0, 80f),
            new(1.15f, "BlendshapeMouth", 0, 0f), new(1.15f, "BlendshapeEyes", 0, 0f),
        ];
        return new AnimationClip("face-roar", roar.Length, false, roar.Tracks, roar.Events.Concat(face));
    }

    /// <summary>A stock clip whose events of one name become another (the boss's steps and roars become its sounds).</summary>
    public static AnimationClip Voiced(string clipName, string eventName, string asEvent, int argument)
    {
        var clip = ClipLibrary.Get(clipName);
        var events = clip.Events.Select(e => e.Name == eventName ? e with { Name = asEvent, IntParameter = argument } : e);
        return new AnimationClip(clipName + "-voiced", clip.Length, clip.Loop, clip.Tracks, events);
    }

    private static float Angle(Key[] pose, string bone) => pose.FirstOrDefault(k => k.Bone == bone).X;

    public static (string, float, float, float)[] Tuples(Key[] pose) => pose.Select(k => (k.Bone, k.X, k.Y, k.Z)).ToArray();
}
