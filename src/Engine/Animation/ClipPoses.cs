using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Animation;

/// <summary>Poses shared by several clips, as bone rotations in Euler degrees from the bind pose.</summary>
internal static class ClipPoses
{
    public static readonly (string, float, float, float)[] Relaxed =
    [
        (B.LeftUpperArm, 0, 0, -6), (B.RightUpperArm, 0, 0, 6),
        (B.LeftLowerArm, -8, 0, 0), (B.RightLowerArm, -8, 0, 0),
    ];

    /// <summary>Both hands on the gun, arms out along the line of fire, feet apart.</summary>
    public static readonly (string, float, float, float)[] Aim =
    [
        (B.RightUpperArm, -86, -12, 0), (B.RightLowerArm, -4, 0, 0),
        (B.LeftUpperArm, -78, 30, 0), (B.LeftLowerArm, -24, 0, 0),
        (B.Chest, 0, -6, 0), (B.Head, 4, 4, 0),
        (B.LeftUpperLeg, -10, 0, -3), (B.LeftLowerLeg, 8, 0, 0),
        (B.RightUpperLeg, 6, 0, 3), (B.RightLowerLeg, 6, 0, 0),
    ];

    /// <summary>The aim at the top of a shot's kick: muzzle up, shoulders rocked back.</summary>
    public static readonly (string, float, float, float)[] Recoil = Merge(Aim,
    [
        (B.RightUpperArm, -108, -12, 0), (B.RightLowerArm, -14, 0, 0),
        (B.LeftUpperArm, -98, 30, 0), (B.Chest, -7, -6, 0), (B.Head, -5, 4, 0),
    ]);

    /// <summary>Gun lowered across the body, ready to come up again.</summary>
    public static readonly (string, float, float, float)[] LowReady = Merge(Aim,
    [
        (B.RightUpperArm, -30, -10, 0), (B.RightLowerArm, -55, 0, 0),
        (B.LeftUpperArm, -24, 22, 0), (B.LeftLowerArm, -62, 0, 0),
        (B.Chest, 0, 0, 0), (B.Head, 0, 0, 0),
    ]);

    /// <summary>The same bones at zero: the bind pose, to return to at the end of a one-shot clip.</summary>
    public static (string, float, float, float)[] Neutral(params (string, float, float, float)[][] poses)
    {
        var bones = new List<string>();
        foreach (var pose in poses)
            foreach (var (b, _, _, _) in pose)
                if (!bones.Contains(b)) bones.Add(b);
        return bones.Select(b => (b, 0f, 0f, 0f)).ToArray();
    }

    /// <summary>A pose with some bones changed or added.</summary>
    public static (string, float, float, float)[] Merge((string, float, float, float)[] pose, (string, float, float, float)[] changes)
    {
        var result = pose.ToList();
        foreach (var c in changes)
        {
            var i = result.FindIndex(k => k.Item1 == c.Item1);
            if (i >= 0) result[i] = c;
            else result.Add(c);
        }
        return result.ToArray();
    }
}
