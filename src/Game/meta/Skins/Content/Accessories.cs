/*
 * Turns an accessory name and a colour into figure parts, each hung on one bone and measured from
 * the skeleton's proportions. Of picks the pieces by name and builds them with the helpers of
 * Pieces, which take a bone, a size, an offset from that bone, a colour and, where needed, a turn
 * in degrees. Positive Z is the face side and negative Z the back. Head offsets count up from the
 * bottom of the head, while hand, arm and leg offsets run down from the joint and so are negative.
 * BossLooks mixes these props into its own part lists.
 */
using Chunkshot.Engine.Animation;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>Props a look can add by name: hats, visors, masks, horns, packs and belts, sized to the skeleton.</summary>
internal static class Accessories
{
    /// <summary>
    /// An iterator: the switch runs only when the result is enumerated. The name must match a case
    /// exactly, in lower case; an unknown one yields no parts and raises no error.
    /// </summary>
    public static IEnumerable<FigurePart> Of(FigureProportions p, string kind, string hex)
    {
        // front is the plane of the face, half the head's depth ahead of the bone. Pieces laid on
        // the face start from it and add a small offset so that they stand out.
        float w = p.HeadWidth, h = p.HeadHeight, d = p.HeadDepth, front = d * 0.5f;
        switch (kind)
        {
            case "helmet":
                yield return Ball(B.Head, V(w * 1.2f, h * 0.75f, d * 1.2f), V(0, h * 0.75f, 0), hex);
                break;
            case "bubble":
                // The dome keeps its own pale blue; the hex argument has no effect for this name.
                yield return Ball(B.Head, V(w * 1.45f, h * 1.35f, d * 1.45f), V(0, h * 0.55f, 0), "#DDF3FF");
                break;
            case "cap":
                yield return Block(B.Head, V(w * 1.06f, h * 0.3f, d * 1.06f), V(0, h * 0.88f, 0), hex);
                // The peak reaches from 0.425 to 0.875 of the head's depth. The crown ends at
                // 0.53, so the two overlap and leave no gap.
                yield return Box(B.Head, V(w * 0.9f, h * 0.05f, d * 0.45f), V(0, h * 0.76f, d * 0.65f), hex);
                break;
            case "brim":
                yield return Tube(B.Head, V(w * 1.6f, 0.025f, d * 1.6f), V(0, h * 0.9f, 0), hex);
                yield return Tube(B.Head, V(w * 0.9f, h * 0.32f, d * 0.9f), V(0, h * 1.05f, 0), hex);
                break;
            case "chef":
                yield return Tube(B.Head, V(w * 0.95f, h * 0.5f, d * 0.95f), V(0, h * 1.15f, 0), hex);
                yield return Ball(B.Head, V(w * 1.15f, h * 0.4f, d * 1.15f), V(0, h * 1.4f, 0), hex);
                break;
            case "visor":
                // With a thickness of 0.03 and its centre 0.012 ahead of the face, the plate sinks
                // 0.003 into the head and shows 0.027.
                yield return Box(B.Head, V(w * 0.9f, h * 0.2f, 0.03f), V(0, h * 0.56f, front + 0.012f), hex);
                break;
            case "mask":
                yield return Box(B.Head, V(w * 1.01f, h * 0.35f, d * 1.01f), V(0, h * 0.24f, 0.002f), hex);
                break;
            case "eyeband":
                // Slightly larger than the head in width and depth, so the band wraps all the way
                // round and its faces do not coincide with the head's.
                yield return Box(B.Head, V(w * 1.02f, h * 0.14f, d * 1.02f), V(0, h * 0.58f, 0), hex);
                break;
            case "beard":
                yield return Block(B.Head, V(w * 0.9f, h * 0.35f, 0.06f), V(0, h * 0.18f, front + 0.02f), hex);
                break;
            case "horns":
                // The spikes have a fixed size and only their places follow the head, so a larger
                // head gets relatively smaller horns. The two turns must keep opposite signs to
                // mirror each other.
                yield return Spike(B.Head, V(0.07f, 0.22f, 0.07f), V(-w * 0.45f, h * 1.0f, 0), hex, V(0, 0, 35));
                yield return Spike(B.Head, V(0.07f, 0.22f, 0.07f), V(w * 0.45f, h * 1.0f, 0), hex, V(0, 0, -35));
                break;
            case "ears":
                yield return Spike(B.Head, V(0.09f, 0.16f, 0.05f), V(-w * 0.32f, h * 1.02f, 0), hex, V(0, 0, 15));
                yield return Spike(B.Head, V(0.09f, 0.16f, 0.05f), V(w * 0.32f, h * 1.02f, 0), hex, V(0, 0, -15));
                break;
            case "topknot":
                yield return Ball(B.Head, V(w * 0.35f, h * 0.3f, d * 0.35f), V(0, h * 1.08f, -d * 0.1f), hex);
                break;
            case "headphones":
                // Turned about X, the band shows its narrow side to the front; the cups are turned
                // about Z so that their flat ends face the ears.
                yield return Tube(B.Head, V(w * 1.15f, 0.04f, 0.06f), V(0, h * 1.0f, 0), hex, V(90, 0, 0));
                yield return Tube(B.Head, V(0.14f, 0.06f, 0.14f), V(-w * 0.54f, h * 0.55f, 0), hex, V(0, 0, 90));
                yield return Tube(B.Head, V(0.14f, 0.06f, 0.14f), V(w * 0.54f, h * 0.55f, 0), hex, V(0, 0, 90));
                break;
            case "eyepatch":
                yield return Box(B.Head, V(w * 0.22f, h * 0.2f, 0.03f), V(w * 0.2f, h * 0.56f, front + 0.012f), hex);
                yield return Box(B.Head, V(w * 1.03f, 0.02f, d * 1.03f), V(0, h * 0.66f, 0), hex, V(0, 0, -12));
                break;
            case "bandage":
                // Four strips at 0.2, 0.4, 0.6 and 0.8 of the head's height, tilted 6 degrees one
                // way and then the other so that they look wound by hand.
                for (int i = 0; i < 4; i++)
                    yield return Box(B.Head, V(w * 1.03f, 0.025f, d * 1.03f), V(0, h * (0.2f + 0.2f * i), 0), hex, V(0, 0, i % 2 == 0 ? 6 : -6));
                break;
            case "pack":
                // Reaches from 0.45 to 0.95 of the torso's depth behind the bone; the back lies at
                // 0.5, so the pack is sunk in a little and does not float.
                yield return Block(B.Chest, V(p.ChestWidth * 0.75f, p.ChestLength * 0.9f, p.TorsoDepth * 0.5f), V(0, p.ChestLength * 0.5f, -p.TorsoDepth * 0.7f), hex);
                break;
            case "tanks":
                yield return Pill(B.Chest, V(0.12f, p.ChestLength * 1.1f, 0.12f), V(-0.08f, p.ChestLength * 0.5f, -p.TorsoDepth * 0.75f), hex);
                yield return Pill(B.Chest, V(0.12f, p.ChestLength * 1.1f, 0.12f), V(0.08f, p.ChestLength * 0.5f, -p.TorsoDepth * 0.75f), hex);
                break;
            case "cape":
                // Before the tilt it hangs from just above the chest to 0.85 of a chest length
                // below the chest bone. It is one rigid piece on that bone, so it does not bend
                // with the spine or hips.
                yield return Box(B.Chest, V(p.ChestWidth * 1.1f, p.ChestLength * 1.9f, 0.03f), V(0, p.ChestLength * 0.1f, -p.TorsoDepth * 0.56f), hex, V(-6, 0, 0));
                break;
            case "belt":
                yield return Box(B.Hips, V(p.HipsWidth * 1.04f, p.Height * 0.035f, p.TorsoDepth), V(0, p.Height * 0.02f, 0), hex);
                break;
            case "collar":
                yield return Box(B.Chest, V(p.ChestWidth * 0.75f, p.ChestLength * 0.12f, p.TorsoDepth * 1.06f), V(0, p.ChestLength * 0.94f, 0), hex);
                break;
            case "stripe":
                yield return Box(B.Chest, V(p.ChestWidth * 1.01f, p.ChestLength * 0.14f, p.TorsoDepth * 1.01f), V(0, p.ChestLength * 0.45f, 0), hex);
                break;
            case "gloves":
                yield return Block(B.LeftHand, V(p.HandSize * 1.2f, p.HandSize * 1.3f, p.HandSize * 1.2f), V(0, -p.HandSize * 0.6f, 0), hex);
                yield return Block(B.RightHand, V(p.HandSize * 1.2f, p.HandSize * 1.3f, p.HandSize * 1.2f), V(0, -p.HandSize * 0.6f, 0), hex);
                break;
            case "boots":
                // Covers the shin from about 0.53 to 0.98 of its length, measured down from the
                // knee.
                yield return Block(B.LeftLowerLeg, V(p.LegThickness * 1.12f, p.LowerLeg * 0.45f, p.LegThickness * 1.12f), V(0, -p.LowerLeg * 0.75f, 0), hex);
                yield return Block(B.RightLowerLeg, V(p.LegThickness * 1.12f, p.LowerLeg * 0.45f, p.LegThickness * 1.12f), V(0, -p.LowerLeg * 0.75f, 0), hex);
                break;
            case "pads":
                yield return Block(B.LeftUpperArm, V(p.ArmThickness * 1.5f, p.ArmThickness * 1.1f, p.ArmThickness * 1.5f), V(0, -p.ArmThickness * 0.3f, 0), hex);
                yield return Block(B.RightUpperArm, V(p.ArmThickness * 1.5f, p.ArmThickness * 1.1f, p.ArmThickness * 1.5f), V(0, -p.ArmThickness * 0.3f, 0), hex);
                break;
            case "chain":
                yield return Box(B.Chest, V(p.ChestWidth * 0.5f, 0.02f, 0.02f), V(0, p.ChestLength * 0.72f, p.TorsoDepth * 0.5f + 0.01f), hex, V(0, 0, 8));
                break;
        }
    }
}
