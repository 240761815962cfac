/*
 * Derives a list of bone bodies from a figure's proportions, torso first and then one arm and leg
 * per side. Ragdoll takes this list when no layout was set, creates a body per entry and joins
 * each to its parent by looking up the bone name.
 */
using System.Numerics;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Animation;

/// <summary>The bodies of a figure's ragdoll: hips, chest, head, upper and lower arms and legs, sized to the figure.</summary>
public static class RagdollLayout
{
    public static IReadOnlyList<RagdollBone> ForFigure(FigureProportions p)
    {
        var h = p.Height;
        var a = p.ArmThickness;
        var l = p.LegThickness;
        // The hips have no parent, so they get no joint. Chest and head are shifted up by half
        // their length, so each collider starts at its own joint.
        var list = new List<RagdollBone>
        {
            new(B.Hips, null, RagdollShape.Box, new(p.HipsWidth, 0.12f * h, p.TorsoDepth), new(0, 0, 0), 0.2f),
            new(B.Chest, B.Hips, RagdollShape.Box, new(p.ChestWidth, p.ChestLength, p.TorsoDepth), new(0, p.ChestLength * 0.5f, 0), 0.25f)
                { SwingLimit = 35f, TwistLimit = 25f },
            new(B.Head, B.Chest, RagdollShape.Sphere, new(p.HeadHeight), new(0, p.HeadHeight * 0.5f, 0), 0.12f)
                { SwingLimit = 40f, TwistLimit = 40f },
        };
        // Each parent must name a bone in this list: an unmatched name leaves that body unjoined.
        foreach (var (upperArm, lowerArm, upperLeg, lowerLeg) in new[]
                 {
                     (B.LeftUpperArm, B.LeftLowerArm, B.LeftUpperLeg, B.LeftLowerLeg),
                     (B.RightUpperArm, B.RightLowerArm, B.RightUpperLeg, B.RightLowerLeg),
                 })
        {
            list.Add(Limb(upperArm, B.Chest, a, p.UpperArm, 0.04f, 80f));
            // No hand body exists, so the forearm capsule is lengthened to cover the hand.
            list.Add(Limb(lowerArm, upperArm, a * 0.9f, p.LowerArm + p.HandSize, 0.03f, 70f));
            list.Add(Limb(upperLeg, B.Hips, l, p.UpperLeg, 0.07f, 60f));
            // Ankle height extends the shin capsule below the lower leg's own length.
            list.Add(Limb(lowerLeg, upperLeg, l * 0.95f, p.LowerLeg + p.AnkleHeight, 0.05f, 70f));
        }
        return list;
    }

    // Masses are fractions of the whole; a capsule hangs down from its joint.
    private static RagdollBone Limb(string bone, string parent, float thickness, float length, float mass, float swing) =>
        new(bone, parent, RagdollShape.Capsule, new(thickness, length, thickness), new(0, -length * 0.5f, 0), mass)
            { SwingLimit = swing, TwistLimit = 20f };
}
