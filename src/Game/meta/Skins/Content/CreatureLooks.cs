/*
 * Describes five enemy looks as data: a figure spec made by Spec, an optional Drop list of base
 * parts to leave out, and an Extras function that adds pieces once the proportions are known. Most
 * sizes are fractions of those proportions, so the pieces keep their fit when the skeleton
 * changes. Small fixed offsets keep layers from lying in one plane: the zombie's skin patch ends
 * 0.009 in front of its chest and the ribs 0.014, so the ribs show. The robot and the alien drop
 * parts that their extras replace, so Drop and Extras have to be edited together.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>Zombies, robots, aliens and armoured brutes, on the enemy skeleton.</summary>
internal static class CreatureLooks
{
    /// <summary>
    /// Copies the enemy skeleton with another head, headwear and palette; the "with" leaves the
    /// shared skeleton untouched and carries over all its other values, so these looks keep its
    /// measurements. The hair colour fills the last two colour slots, so the zombie's "#3D3A2A" is
    /// used for both. The five colours are plain strings in the order skin, shirt, trousers, shoes,
    /// hair, and the compiler will not notice two of them swapped. The looks are static fields, so
    /// this runs when the class is first initialised, and a change to the skeleton after that would
    /// not reach them.
    /// </summary>
    private static FigureSpec Spec(HeadShape head, Headwear wear, string skin, string shirt, string trousers, string shoes, string hair) =>
        TerroristLooks.Skeleton with
        {
            HeadShape = head, Headwear = wear,
            Colors = new FigureColors(Color.FromHex(skin), Color.FromHex(shirt), Color.FromHex(trousers), Color.FromHex(shoes), Color.FromHex(hair), Color.FromHex(hair)),
        };

    /// <summary>Green and grey, torn brown shirt, red eyes, a rib showing.</summary>
    public static readonly Look Zombie = new("Zombie", Spec(HeadShape.Box, Headwear.Hair, "#86B85C", "#6D5238", "#34405A", "#2A2320", "#3D3A2A"))
    {
        Extras = p =>
        [
            .. Eyes(p, "#FF3B2F", 0.06f),
            Block(B.Head, V(p.HeadWidth * 0.5f, p.HeadHeight * 0.08f, 0.02f), V(0, p.HeadHeight * 0.25f, p.HeadDepth * 0.5f), "#3E2A22"),
            Box(B.Chest, V(p.ChestWidth * 0.4f, p.ChestLength * 0.35f, 0.012f), V(-p.ChestWidth * 0.18f, p.ChestLength * 0.35f, p.TorsoDepth * 0.5f + 0.003f), "#86B85C"),
            Box(B.Chest, V(p.ChestWidth * 0.3f, 0.02f, 0.016f), V(-p.ChestWidth * 0.18f, p.ChestLength * 0.3f, p.TorsoDepth * 0.5f + 0.006f), "#E8E2C8"),
            Box(B.Chest, V(p.ChestWidth * 0.3f, 0.02f, 0.016f), V(-p.ChestWidth * 0.18f, p.ChestLength * 0.42f, p.TorsoDepth * 0.5f + 0.006f), "#E8E2C8"),
            Box(B.Chest, V(p.ChestWidth * 0.25f, p.ChestLength * 0.2f, 0.012f), V(p.ChestWidth * 0.22f, p.ChestLength * 0.75f, p.TorsoDepth * 0.5f + 0.003f), "#7A1F1A"),
            Box(B.LeftLowerArm, V(p.ArmThickness * 1.02f, p.LowerArm * 0.5f, p.ArmThickness * 1.02f), V(0, -p.LowerArm * 0.6f, 0), "#86B85C"),
            Box(B.RightLowerLeg, V(p.LegThickness, p.LowerLeg * 0.4f, p.LegThickness), V(0, -p.LowerLeg * 0.75f, 0), "#86B85C"),
        ],
    };

    /// <summary>Brushed steel with dark joints, a red visor and an antenna.</summary>
    public static readonly Look Robot = new("Robot", Spec(HeadShape.Box, Headwear.None, "#A9B3BF", "#6E7A8A", "#4A5563", "#2E3440", "#A9B3BF"))
    {
        Drop = ["LeftEye", "RightEye", "Neck"],
        Extras = p =>
        [
            Box(B.Head, V(p.HeadWidth * 0.88f, p.HeadHeight * 0.18f, 0.03f), V(0, p.HeadHeight * 0.56f, p.HeadDepth * 0.5f + 0.01f), "#FF2A2A"),
            Tube(B.Head, V(0.025f, p.HeadHeight * 0.4f, 0.025f), V(p.HeadWidth * 0.3f, p.HeadHeight * 1.15f, 0), "#2E3440"),
            Ball(B.Head, V(0.06f, 0.06f, 0.06f), V(p.HeadWidth * 0.3f, p.HeadHeight * 1.36f, 0), "#FF2A2A"),
            Tube(B.Neck, V(p.Height * 0.07f, p.NeckLength + 0.05f, p.Height * 0.07f), V(0, p.NeckLength * 0.5f, 0), "#2E3440"),
            Block(B.Chest, V(p.ChestWidth * 0.5f, p.ChestLength * 0.4f, 0.03f), V(0, p.ChestLength * 0.55f, p.TorsoDepth * 0.5f + 0.01f), "#2E3440"),
            Ball(B.Chest, V(0.045f, 0.045f, 0.02f), V(-p.ChestWidth * 0.12f, p.ChestLength * 0.6f, p.TorsoDepth * 0.5f + 0.025f), "#3BFF7A"),
            Ball(B.Chest, V(0.045f, 0.045f, 0.02f), V(0, p.ChestLength * 0.6f, p.TorsoDepth * 0.5f + 0.025f), "#FFD23B"),
            Ball(B.Chest, V(0.045f, 0.045f, 0.02f), V(p.ChestWidth * 0.12f, p.ChestLength * 0.6f, p.TorsoDepth * 0.5f + 0.025f), "#FF2A2A"),
            Block(B.LeftUpperArm, V(p.ArmThickness * 1.5f, p.ArmThickness * 1.2f, p.ArmThickness * 1.5f), V(0, -p.ArmThickness * 0.3f, 0), "#6E7A8A"),
            Block(B.RightUpperArm, V(p.ArmThickness * 1.5f, p.ArmThickness * 1.2f, p.ArmThickness * 1.5f), V(0, -p.ArmThickness * 0.3f, 0), "#6E7A8A"),
            Tube(B.LeftLowerLeg, V(p.LegThickness * 1.15f, 0.04f, p.LegThickness * 1.15f), V(0, -0.01f, 0), "#2E3440"),
            Tube(B.RightLowerLeg, V(p.LegThickness * 1.15f, 0.04f, p.LegThickness * 1.15f), V(0, -0.01f, 0), "#2E3440"),
        ],
    };

    /// <summary>A big violet head with black almond eyes and two antennae, in a silver suit.</summary>
    public static readonly Look Alien = new("Alien", Spec(HeadShape.Round, Headwear.None, "#8E4FD6", "#C9D1DC", "#9AA4B2", "#5B2A94", "#8E4FD6"))
    {
        Drop = ["Head", "LeftEye", "RightEye"],
        Extras = p =>
        [
            Ball(B.Head, V(p.HeadWidth * 1.3f, p.HeadHeight * 1.2f, p.HeadDepth * 1.25f), V(0, p.HeadHeight * 0.6f, 0), "#8E4FD6"),
            Ball(B.Head, V(p.HeadWidth * 0.32f, p.HeadHeight * 0.2f, 0.08f), V(-p.HeadWidth * 0.25f, p.HeadHeight * 0.55f, p.HeadDepth * 0.55f), "#101014", V(0, 0, -20)),
            Ball(B.Head, V(p.HeadWidth * 0.32f, p.HeadHeight * 0.2f, 0.08f), V(p.HeadWidth * 0.25f, p.HeadHeight * 0.55f, p.HeadDepth * 0.55f), "#101014", V(0, 0, 20)),
            .. AlienAntennae(p).SelectMany(at => new[]
            {
                Tube(B.Head, V(0.02f, 0.2f, 0.02f), at - V(0, 0.1f, 0), "#5B2A94"),
                Ball(B.Head, V(0.07f, 0.07f, 0.07f), at, "#B6FF3B"),
            }),
            Box(B.Hips, V(p.HipsWidth * 1.05f, p.Height * 0.03f, p.TorsoDepth), V(0, p.Height * 0.02f, 0), "#B6FF3B"),
            Ball(B.Chest, V(0.09f, 0.09f, 0.02f), V(0, p.ChestLength * 0.6f, p.TorsoDepth * 0.5f + 0.005f), "#B6FF3B"),
        ],
    };

    /// <summary>Where the antenna tips sit on the head; they are head colliders too.</summary>
    public static Vector3[] AlienAntennae(FigureProportions p) =>
        [V(-p.HeadWidth * 0.3f, p.HeadHeight * 1.35f, 0), V(p.HeadWidth * 0.3f, p.HeadHeight * 1.35f, 0)];

    /// <summary>Steel armour with a visored helmet, shoulder plates and red marks.</summary>
    public static readonly Look Armored = new("Armored", Spec(HeadShape.Box, Headwear.Helmet, "#C89272", "#3C4450", "#2A3038", "#16181C", "#2A3038"))
    {
        Extras = p =>
        [
            Box(B.Head, V(p.HeadWidth * 0.95f, p.HeadHeight * 0.2f, 0.04f), V(0, p.HeadHeight * 0.56f, p.HeadDepth * 0.5f + 0.015f), "#0F1114"),
            Block(B.Chest, V(p.ChestWidth * 1.1f, p.ChestLength * 0.85f, p.TorsoDepth * 1.2f), V(0, p.ChestLength * 0.5f, 0), "#4B5563"),
            Box(B.Chest, V(p.ChestWidth * 0.6f, p.ChestLength * 0.08f, 0.02f), V(0, p.ChestLength * 0.7f, p.TorsoDepth * 0.6f + 0.01f), "#C62828"),
            Block(B.LeftUpperArm, V(p.ArmThickness * 1.7f, p.ArmThickness * 1.3f, p.ArmThickness * 1.6f), V(-p.ArmThickness * 0.1f, -p.ArmThickness * 0.2f, 0), "#4B5563"),
            Block(B.RightUpperArm, V(p.ArmThickness * 1.7f, p.ArmThickness * 1.3f, p.ArmThickness * 1.6f), V(p.ArmThickness * 0.1f, -p.ArmThickness * 0.2f, 0), "#4B5563"),
            Block(B.LeftLowerLeg, V(p.LegThickness * 1.2f, p.LowerLeg * 0.6f, p.LegThickness * 1.25f), V(0, -p.LowerLeg * 0.45f, 0.01f), "#4B5563"),
            Block(B.RightLowerLeg, V(p.LegThickness * 1.2f, p.LowerLeg * 0.6f, p.LegThickness * 1.25f), V(0, -p.LowerLeg * 0.45f, 0.01f), "#4B5563"),
        ],
    };

    /// <summary>A bald brute in a red vest with bare arms and a chain belt.</summary>
    public static readonly Look Brute = new("Brute", Spec(HeadShape.Box, Headwear.None, "#D9A07A", "#C62828", "#23232B", "#121216", "#2B1D16"))
    {
        Extras = p =>
        [
            .. new[] { B.LeftUpperArm, B.RightUpperArm, B.LeftLowerArm, B.RightLowerArm }.Select(arm =>
                Block(arm, V(p.ArmThickness * 1.15f, (arm.Contains("Upper") ? p.UpperArm : p.LowerArm) * 0.98f, p.ArmThickness * 1.15f),
                    V(0, -(arm.Contains("Upper") ? p.UpperArm : p.LowerArm) * 0.5f, 0), "#D9A07A")),
            Block(B.Head, V(p.HeadWidth * 0.6f, p.HeadHeight * 0.12f, 0.03f), V(0, p.HeadHeight * 0.22f, p.HeadDepth * 0.5f), "#2B1D16"),
            Box(B.Hips, V(p.HipsWidth * 1.06f, p.Height * 0.04f, p.TorsoDepth * 1.02f), V(0, p.Height * 0.02f, 0), "#B0B5BD"),
            Box(B.Head, V(p.HeadWidth * 0.82f, p.HeadHeight * 0.12f, 0.02f), V(0, p.HeadHeight * 0.7f, p.HeadDepth * 0.5f + 0.003f), "#8C2A1E"),
        ],
    };

    /// <summary>
    /// Yields a pair of flattened balls for the front of the head, which the zombie spreads into
    /// its extras. Position follows the head's proportions, but size is an absolute measure and
    /// does not grow with the head. The centres lie 0.4 head widths apart, so the eyes start to
    /// touch once size reaches that distance: at 0.06, this happens on a head 0.15 wide or
    /// narrower. A larger size or a slimmer head therefore needs a look at the 0.2 factor as well.
    /// </summary>
    private static IEnumerable<FigurePart> Eyes(FigureProportions p, string hex, float size)
    {
        // Minus one gives the eye on the negative x side, plus one its mirror image. On a head 0.3
        // wide and 0.3 high the centres land at x -0.06 and 0.06 and y 0.165, a little above the
        // middle. In depth the centre lies 0.012 in front of the face, and the ball is 0.02 thick,
        // so its back stays 0.002 clear of a flat face. With a smaller offset the ball would sink
        // into the head, and part of the eye would be hidden.
        foreach (float side in new[] { -1f, 1f })
            yield return Ball(B.Head, V(size, size, 0.02f), V(side * p.HeadWidth * 0.2f, p.HeadHeight * 0.55f, p.HeadDepth * 0.5f + 0.012f), hex);
    }
}
