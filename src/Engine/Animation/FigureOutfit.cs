/*
 * Turns a recipe and its proportions into the list of parts that make up a figure's body, head and
 * headwear. PartsFor yields the trunk, then both sides' limbs, then everything from HeadParts.
 * Both are iterators, so the parts are made while the caller loops; FigureBuilder hands each one
 * to the rig and adds the recipe's accessories afterwards. Offsets are in bone space and give the
 * centre of a part.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Engine.Animation;

/// <summary>The standard parts of a figure: body blocks in the outfit's colours, then the head and what it wears.</summary>
public static class FigureOutfit
{
    /// <summary>
    /// Fixed for every figure; the recipe's colours do not affect it.
    /// </summary>
    private static readonly Color EyeColor = Color.FromHex("#17171C");

    public static IEnumerable<FigurePart> PartsFor(FigureRecipe spec, FigureProportions p)
    {
        var c = spec.Colors;
        var h = p.Height;
        yield return Block("Pelvis", B.Hips, new(p.HipsWidth, 0.10f * h, p.TorsoDepth * 0.95f), new(0, -0.02f * h, 0), c.Trousers);
        // The extra 0.02h makes the block reach 0.01h past each end of the lower back, so its top
        // runs into the torso and no gap opens when the chest bends.
        yield return Block("Belly", B.Spine, new(p.ChestWidth * 0.9f, p.LowerBack + 0.02f * h, p.TorsoDepth * 0.92f), new(0, p.LowerBack * 0.5f, 0), c.Shirt);
        yield return Block("Torso", B.Chest, new(p.ChestWidth, p.ChestLength + 0.01f * h, p.TorsoDepth), new(0, p.ChestLength * 0.5f, 0), c.Shirt);
        yield return new FigurePart("Neck", B.Neck, PartShape.Cylinder, new(0.08f * h, p.NeckLength + 0.03f * h, 0.08f * h), new(0, p.NeckLength * 0.5f, 0), c.Skin);
        // The side only picks bone names. No limb offset has an X part, since the bones themselves
        // already sit left or right.
        foreach (var side in new[] { -1f, 1f })
        {
            var (upperArm, lowerArm, hand) = side < 0 ? (B.LeftUpperArm, B.LeftLowerArm, B.LeftHand) : (B.RightUpperArm, B.RightLowerArm, B.RightHand);
            var (upperLeg, lowerLeg, foot) = side < 0 ? (B.LeftUpperLeg, B.LeftLowerLeg, B.LeftFoot) : (B.RightUpperLeg, B.RightLowerLeg, B.RightFoot);
            var a = p.ArmThickness;
            var l = p.LegThickness;
            // Limbs hang down from their joint, so the centre is half a length below the bone. The
            // extra 0.01h covers shoulder and elbow by 0.005h each.
            yield return Block(upperArm, upperArm, new(a, p.UpperArm + 0.01f * h, a), new(0, -p.UpperArm * 0.5f, 0), c.Shirt);
            yield return Block(lowerArm, lowerArm, new(a * 0.9f, p.LowerArm, a * 0.9f), new(0, -p.LowerArm * 0.5f, 0), c.Shirt);
            yield return Block(hand, hand, new(p.HandSize, p.HandSize * 1.2f, p.HandSize), new(0, -p.HandSize * 0.6f, 0), c.Skin);
            yield return Block(upperLeg, upperLeg, new(l, p.UpperLeg + 0.01f * h, l), new(0, -p.UpperLeg * 0.5f, 0), c.Trousers);
            yield return Block(lowerLeg, lowerLeg, new(l * 0.95f, p.LowerLeg, l * 0.95f), new(0, -p.LowerLeg * 0.5f, 0), c.Trousers);
            // Shifted forward by a quarter of its length, so a quarter of the foot lies behind the
            // ankle and three quarters in front.
            yield return Block(foot, foot, new(l * 1.05f, p.AnkleHeight * 1.1f, p.FootLength), new(0, -p.AnkleHeight * 0.5f, p.FootLength * 0.25f), c.Shoes);
        }
        foreach (var part in HeadParts(spec, p)) yield return part;
    }

    /// <summary>The head, its eyes and its headwear, sized to the head shape.</summary>
    public static IEnumerable<FigurePart> HeadParts(FigureRecipe spec, FigureProportions p)
    {
        var c = spec.Colors;
        float w = p.HeadWidth, hh = p.HeadHeight, d = p.HeadDepth;
        var round = spec.HeadShape != HeadShape.Box;
        yield return spec.HeadShape switch
        {
            HeadShape.Round => new FigurePart("Head", B.Head, PartShape.Sphere, new(w * 1.05f, hh, d * 1.05f), new(0, hh * 0.5f, 0), c.Skin),
            HeadShape.Bean => new FigurePart("Head", B.Head, PartShape.Capsule, new(w * 0.95f, hh * 1.05f, d * 0.95f), new(0, hh * 0.5f, 0), c.Skin),
            _ => Block("Head", B.Head, new(w, hh, d), new(0, hh * 0.5f, 0), c.Skin),
        };
        // Width and height follow the head, but depth follows the figure's height, so HeadSize
        // does not change how thick the eyes are.
        var eye = new Vector3(w * 0.12f, hh * 0.16f, 0.02f * p.Height);
        // On the box head the face lies at 0.5d, so half of the eye's depth stands out. The round
        // head is 1.05d deep but curves away to about 0.48d beside the centre line, hence the
        // smaller factor.
        var eyeZ = d * (round ? 0.49f : 0.5f);
        yield return new FigurePart("LeftEye", B.Head, PartShape.Box, eye, new(-w * 0.2f, hh * 0.55f, eyeZ), EyeColor);
        yield return new FigurePart("RightEye", B.Head, PartShape.Box, eye, new(w * 0.2f, hh * 0.55f, eyeZ), EyeColor);
        var cap = round ? PartShape.Sphere : PartShape.BevelledBox;
        // A value without a case here adds no part and leaves the head bare.
        switch (spec.Headwear)
        {
            case Headwear.Hair:
                // The round hair spans 0.43 to 1.05 of the head's height, the box one 0.73 to
                // 1.03, which stays above the eyes' top edge at 0.63. Both sit slightly to the
                // back.
                yield return round
                    ? new FigurePart("Hair", B.Head, PartShape.Sphere, new(w * 1.08f, hh * 0.62f, d * 1.08f), new(0, hh * 0.74f, -d * 0.03f), c.Hair)
                    : Block("Hair", B.Head, new(w * 1.05f, hh * 0.3f, d * 1.05f), new(0, hh * 0.88f, -d * 0.03f), c.Hair);
                break;
            case Headwear.Cap:
                // The shell keeps the name and colour of the hair, as the helmet does, so
                // replacing the part "Hair" swaps whichever headwear is worn.
                yield return new FigurePart("Hair", B.Head, cap, new(w * 1.06f, hh * 0.32f, d * 1.06f), new(0, hh * 0.86f, 0), c.Hair);
                // Reaches from 0.42d to 0.82d, so its rear edge is buried in the head and the rest
                // juts out over the eyes.
                yield return new FigurePart("Visor", B.Head, PartShape.Box, new(w * 0.9f, hh * 0.05f, d * 0.4f), new(0, hh * 0.74f, d * 0.62f), c.Hair);
                break;
            case Headwear.Helmet:
                yield return new FigurePart("Hair", B.Head, cap, new(w * 1.15f, hh * 0.62f, d * 1.15f), new(0, hh * 0.78f, 0), c.Hair);
                break;
        }
    }

    private static FigurePart Block(string name, string bone, Vector3 size, Vector3 offset, Color color) =>
        new(name, bone, PartShape.BevelledBox, size, offset, color);
}
