/*
 * Builds the looks of the bosses: each factory joins a figure spec on the shared Skeleton
 * proportions with a function that makes the extra pieces once the proportions are known. Kaiju,
 * Ape and Stitchy list the plain eyes in Drop and add eyes of their own. The ape's mouth must keep
 * the colour BossFace searches for, since a mouth of another colour would not move with the mouth
 * shape. ZombieArmored starts from the creature zombie, takes only the bulk from Skeleton, and
 * appends the armoured look's pieces without the first, so the order of that list matters.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>Bosses: huge and saturated, each with a silhouette of its own.</summary>
internal static class BossLooks
{
    /// <summary>
    /// The base that Spec copies and from which ZombieArmored reads its bulk, so a change here
    /// resizes all the bosses at once.
    /// </summary>
    public static readonly FigureSpec Skeleton = new() { Height = 1.8f, Bulk = 1.55f, HeadSize = 1.1f };

    /// <summary>
    /// The with expression makes a copy, so the shared Skeleton stays as it is. The hair colour
    /// fills the last two colour slots, and the head is a box unless the caller asks for another
    /// shape.
    /// </summary>
    private static FigureSpec Spec(string skin, string shirt, string trousers, string shoes, string hair, HeadShape head = HeadShape.Box) =>
        Skeleton with
        {
            HeadShape = head, Headwear = Headwear.None,
            Colors = new FigureColors(Color.FromHex(skin), Color.FromHex(shirt), Color.FromHex(trousers), Color.FromHex(shoes), Color.FromHex(hair), Color.FromHex(hair)),
        };

    /// <summary>A green kaiju with a yellow belly, orange back spikes, a tail, claws and a toothed jaw.</summary>
    public static Look Kaiju(string name, string scales, string belly, string spikes, string eyes) =>
        new(name, Spec(scales, scales, scales, scales, scales))
        {
            Drop = ["LeftEye", "RightEye", "Hair"],
            Extras = p => KaijuPieces(p, scales, belly, spikes, eyes),
        };

    /// <summary>
    /// Runs when the look's Extras function is called, because the sizes depend on the figure's
    /// proportions.
    /// </summary>
    private static IEnumerable<FigurePart> KaijuPieces(FigureProportions p, string scales, string belly, string spikes, string eyes)
    {
        float w = p.HeadWidth, h = p.HeadHeight, d = p.HeadDepth;
        // The snout spans 0.25 to 0.85 of the head's depth, so its rear is buried in the head. Its
        // underside, at 0.075 of the head's height, is where the teeth hang.
        yield return Block(B.Head, V(w * 0.9f, h * 0.35f, d * 0.6f), V(0, h * 0.25f, d * 0.55f), scales);
        // The index is centred on 1.5, which puts the four teeth at -0.3, -0.1, 0.1 and 0.3 of the
        // head's width. The half turn points the tips down.
        for (int i = 0; i < 4; i++)
            yield return Spike(B.Head, V(0.05f, 0.08f, 0.05f), V((i - 1.5f) * w * 0.2f, h * 0.08f, d * 0.82f), "#FFFFFF", V(180, 0, 0));
        foreach (float side in new[] { -1f, 1f })
            yield return Ball(B.Head, V(w * 0.2f, h * 0.14f, 0.05f), V(side * w * 0.26f, h * 0.66f, d * 0.5f + 0.01f), eyes);
        // The belly is two plates on separate bones, chest and spine, so it follows the torso when
        // it bends.
        yield return Block(B.Chest, V(p.ChestWidth * 0.7f, p.ChestLength * 0.9f, 0.05f), V(0, p.ChestLength * 0.45f, p.TorsoDepth * 0.5f), belly);
        yield return Block(B.Spine, V(p.ChestWidth * 0.65f, p.LowerBack, 0.05f), V(0, p.LowerBack * 0.5f, p.TorsoDepth * 0.46f), belly);
        // Each entry is a bone, a height on it and a spike size; sizes grow to 0.26 at mid-chest
        // and shrink again towards head and hips. The head spike is set back by the head's depth
        // and the others by the torso's, at 0.55 to sit just behind the surface.
        foreach (var (bone, y, size) in new[] { (B.Head, h * 0.9f, 0.16f), (B.Chest, p.ChestLength * 0.9f, 0.22f), (B.Chest, p.ChestLength * 0.45f, 0.26f), (B.Spine, p.LowerBack * 0.5f, 0.22f), (B.Hips, 0f, 0.18f) })
            yield return Spike(bone, V(size * 0.7f, size, size * 0.5f), V(0, y, -(bone == B.Head ? d : p.TorsoDepth) * 0.55f), spikes, V(-35, 0, 0));
        // Three tail segments with widths 0.22, 0.17 and 0.12. Each lies 0.35 further back and
        // 0.12 lower than the last, about 0.37 apart, so segments 0.45 long overlap. The middle
        // one takes the spike colour, and all hang on the hips, so the tail moves as one piece.
        for (int i = 0; i < 3; i++)
            yield return Pill(B.Hips, V(0.22f - i * 0.05f, 0.45f, 0.22f - i * 0.05f), V(0, -0.05f - i * 0.12f, -p.TorsoDepth * 0.6f - 0.2f - i * 0.35f), i == 1 ? spikes : scales, V(-70 + i * 10, 0, 0));
        // Three claws per hand, spaced 0.3 of the hand's size apart and turned over so that the
        // tips point away from the wrist.
        foreach (var hand in new[] { B.LeftHand, B.RightHand })
            for (int i = -1; i <= 1; i++)
                yield return Spike(hand, V(0.03f, 0.09f, 0.03f), V(i * p.HandSize * 0.3f, -p.HandSize * 1.25f, p.HandSize * 0.2f), "#FFFFFF", V(180, 0, 0));
    }

    /// <summary>A great ape of a boss: dark fur, grey face and chest, long heavy arms; its face has mouth and eye shapes.</summary>
    public static Look Ape(string name, string fur, string face, string eyes, bool horns = false) =>
        new(name, Spec(fur, fur, fur, face, fur))
        {
            Drop = ["LeftEye", "RightEye", "Hair"],
            Extras = p =>
            [
                Block(B.Head, V(p.HeadWidth * 0.75f, p.HeadHeight * 0.6f, 0.06f), V(0, p.HeadHeight * 0.4f, p.HeadDepth * 0.5f), face),
                Box(B.Head, V(p.HeadWidth * 0.85f, p.HeadHeight * 0.1f, 0.1f), V(0, p.HeadHeight * 0.75f, p.HeadDepth * 0.52f), fur),
                Ball(B.Head, V(p.HeadWidth * 0.16f, p.HeadHeight * 0.1f, 0.04f), V(-p.HeadWidth * 0.18f, p.HeadHeight * 0.6f, p.HeadDepth * 0.55f), eyes),
                Ball(B.Head, V(p.HeadWidth * 0.16f, p.HeadHeight * 0.1f, 0.04f), V(p.HeadWidth * 0.18f, p.HeadHeight * 0.6f, p.HeadDepth * 0.55f), eyes),
                Block(B.Head, V(p.HeadWidth * 0.45f, p.HeadHeight * 0.12f, 0.05f), V(0, p.HeadHeight * 0.2f, p.HeadDepth * 0.55f), "#5A1E1E"),
                Block(B.Chest, V(p.ChestWidth * 0.7f, p.ChestLength * 0.7f, 0.05f), V(0, p.ChestLength * 0.5f, p.TorsoDepth * 0.5f), face),
                .. Accessories.Of(p, "pads", fur),
                .. horns ? Accessories.Of(p, "horns", "#F4ECD6") : [],
            ],
        };

    /// <summary>A stitched purple rag doll with button eyes and a zipper grin.</summary>
    public static Look Stitchy(string name) =>
        new(name, Spec("#9B6BD6", "#6BC2A8", "#E58AB0", "#3A2A5A", "#3A2A5A", HeadShape.Round))
        {
            Drop = ["LeftEye", "RightEye"],
            Extras = p =>
            [
                Tube(B.Head, V(0.12f, 0.03f, 0.12f), V(-p.HeadWidth * 0.2f, p.HeadHeight * 0.58f, p.HeadDepth * 0.52f), "#FFD23B", V(90, 0, 0)),
                Tube(B.Head, V(0.1f, 0.03f, 0.1f), V(p.HeadWidth * 0.22f, p.HeadHeight * 0.6f, p.HeadDepth * 0.52f), "#3BE8FF", V(90, 0, 0)),
                Box(B.Head, V(p.HeadWidth * 0.6f, 0.02f, 0.02f), V(0, p.HeadHeight * 0.3f, p.HeadDepth * 0.53f), "#1E1E24"),
                .. Enumerable.Range(0, 5).Select(i => Box(B.Head, V(0.012f, 0.06f, 0.02f), V((i - 2) * p.HeadWidth * 0.12f, p.HeadHeight * 0.3f, p.HeadDepth * 0.535f), "#F4ECD6")),
                Box(B.Chest, V(p.ChestWidth * 0.45f, p.ChestLength * 0.45f, 0.012f), V(p.ChestWidth * 0.18f, p.ChestLength * 0.4f, p.TorsoDepth * 0.5f + 0.003f), "#FFD23B"),
                Spike(B.Head, V(0.1f, 0.2f, 0.1f), V(0, p.HeadHeight * 1.05f, 0), "#3A2A5A", V(0, 0, 15)),
            ],
        };

    /// <summary>A giant armoured zombie: the cover boss when no heroic boss is stored.</summary>
    public static Look ZombieArmored(string name) => CreatureLooks.Zombie with
    {
        Name = name,
        Spec = CreatureLooks.Zombie.Spec with { Bulk = Skeleton.Bulk },
        Extras = p => CreatureLooks.Zombie.Extras!(p).Concat(CreatureLooks.Armored.Extras!(p).Skip(1)),
    };
}
