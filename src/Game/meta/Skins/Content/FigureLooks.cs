/*
 * Describes bean and block characters as Look records: a recoloured terrorist skeleton, a list of
 * standard blocks to leave out, and a callback that yields replacement pieces. Nothing is
 * generated when a Look is created; Look.Pieces later filters the standard blocks by Drop and then
 * appends the callback's pieces, which are not filtered. Sizes derive mostly from the proportions
 * passed in at that point, so the replacements follow the skeleton they are put on.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The bean and block figures: whole-body looks of the skin table, on the enemy skeleton.</summary>
internal static class FigureLooks
{
    /// <summary>
    /// The hair colour fills the last two colour slots, so those two cannot differ in these looks.
    /// </summary>
    private static FigureSpec Spec(string skin, string shirt, string trousers, string shoes, string hair, Headwear wear = Headwear.None) =>
        TerroristLooks.Skeleton with
        {
            Headwear = wear,
            Colors = new FigureColors(Color.FromHex(skin), Color.FromHex(shirt), Color.FromHex(trousers), Color.FromHex(shoes), Color.FromHex(hair), Color.FromHex(hair)),
        };

    /// <summary>
    /// Entries must equal the part names exactly, because Look.Pieces compares strings and a
    /// misspelt entry silently keeps its block. Upper legs go but lower legs stay, which gives the
    /// stubby legs; the half bean also drops the arms and hands.
    /// </summary>
    private static readonly string[] BeanDrops = ["Pelvis", "Belly", "Torso", "Neck", "Head", "Hair", "LeftEye", "RightEye", B.LeftUpperLeg, B.RightUpperLeg];

    /// <summary>A jelly bean on stubby legs with big eyes; the half keeps only what is below the cut.</summary>
    public static Look Bean(string name, string body, string belly, string legs, bool half = false, string? nose = null) =>
        new(name, Spec(body, body, legs, "#1E1E24", body))
        {
            Drop = half ? [.. BeanDrops, B.LeftUpperArm, B.RightUpperArm, B.LeftLowerArm, B.RightLowerArm, B.LeftHand, B.RightHand] : BeanDrops,
            Extras = p => half ? BeanHalf(p, body, belly) : nose == null ? BeanBody(p, body, belly, null) : BeanBody(p, body, belly, nose).Concat(ClownFace(p)),
        };

    /// <summary>White greasepaint round the eyes, a wide red grin and tufts of rainbow hair.</summary>
    private static IEnumerable<FigurePart> ClownFace(FigureProportions p)
    {
        float wide = p.ChestWidth * 1.45f;
        yield return Ball(B.Head, V(0.36f, 0.26f, 0.05f), V(0, p.HeadHeight * 0.12f, wide * 0.42f), "#FFFFFF");
        yield return Box(B.Head, V(0.2f, 0.04f, 0.04f), V(0, -p.HeadHeight * 0.08f, wide * 0.46f), "#E53935");
        foreach (var (x, hex) in new[] { (-0.22f, "#3BE8FF"), (-0.12f, "#6CC24A"), (0.12f, "#FFD23B"), (0.22f, "#FF5FA2") })
            yield return Ball(B.Head, V(0.16f, 0.16f, 0.16f), V(x, p.HeadHeight * 0.5f, 0), hex);
    }

    /// <summary>
    /// Serves whole beans only: Bean tests half first, so a half bean ignores any nose colour. A
    /// nose colour also brings in ClownFace.
    /// </summary>
    private static IEnumerable<FigurePart> BeanBody(FigureProportions p, string body, string belly, string? nose)
    {
        float tall = p.ChestLength + p.LowerBack + p.SpineLength + p.HeadHeight * 0.9f + p.UpperLeg * 0.6f;
        float wide = p.ChestWidth * 1.45f;
        // The centre is half the height less 0.6 of the upper leg and the spine length, which pins
        // the bottom at that distance below the spine bone. With an upper leg of 0.4 and a spine
        // of 0.2, it ends 0.44 below, whatever the total height.
        yield return Pill(B.Spine, V(wide, tall, wide * 0.92f), V(0, tall * 0.5f - p.UpperLeg * 0.6f - p.SpineLength, 0), body);
        yield return Ball(B.Spine, V(wide * 0.72f, tall * 0.45f, wide * 0.3f), V(0, tall * 0.2f - p.UpperLeg * 0.5f, wide * 0.36f), belly);
        foreach (float side in new[] { -1f, 1f })
        {
            // The face hangs on the head bone while the pill hangs on the spine, so head motion
            // moves the eyes and mouth over the body.
            yield return Ball(B.Head, V(0.17f, 0.2f, 0.06f), V(side * 0.1f, p.HeadHeight * 0.15f, wide * 0.44f), "#FFFFFF");
            yield return Ball(B.Head, V(0.08f, 0.1f, 0.05f), V(side * 0.09f, p.HeadHeight * 0.14f, wide * 0.47f), "#17171C");
        }
        yield return Box(B.Head, V(0.14f, 0.03f, 0.03f), V(0, -p.HeadHeight * 0.08f, wide * 0.45f), "#17171C", V(0, 0, 0));
        if (nose != null) yield return Ball(B.Head, V(0.09f, 0.09f, 0.09f), V(0, p.HeadHeight * 0.04f, wide * 0.49f), nose);
    }

    private static IEnumerable<FigurePart> BeanHalf(FigureProportions p, string body, string belly)
    {
        float wide = p.ChestWidth * 1.45f, tall = p.UpperLeg * 0.6f + p.SpineLength + 0.18f;
        // The pill is 1.6 tall high and centred at -0.35 tall, so it runs from -1.15 to 0.45 tall;
        // the two discs of the cut sit just below that top.
        yield return Pill(B.Spine, V(wide, tall * 1.6f, wide * 0.92f), V(0, -tall * 0.35f, 0), body);
        yield return Tube(B.Spine, V(wide * 0.92f, 0.05f, wide * 0.85f), V(0, tall * 0.4f, 0), "#E53935");
        yield return Tube(B.Spine, V(wide * 0.6f, 0.06f, wide * 0.55f), V(0, tall * 0.42f, 0), belly);
    }

    /// <summary>A block man: every part a plain cube, a big cubic head, pixel eyes.</summary>
    public static Look Blocky(string name, string skin, string shirt, string trousers, string eyes, string? hat = null) =>
        new(name, Spec(skin, shirt, trousers, "#3A3A42", skin))
        {
            Drop = ["Head", "LeftEye", "RightEye", "Hair", "Neck"],
            Extras = p => BlockyHead(p, skin, eyes, hat),
        };

    private static IEnumerable<FigurePart> BlockyHead(FigureProportions p, string skin, string eyes, string? hat)
    {
        float s = p.HeadWidth * 1.1f;
        // Raising the cube by half its size rests its underside on the head bone's origin.
        yield return Box(B.Head, V(s, s, s), V(0, s * 0.5f, 0), skin);
        foreach (float side in new[] { -1f, 1f })
        {
            yield return Box(B.Head, V(s * 0.2f, s * 0.1f, 0.02f), V(side * s * 0.2f, s * 0.55f, s * 0.5f + 0.005f), "#FFFFFF");
            // The pupil spans 0.1s to 0.2s sideways, the inner half of the white's 0.1s to 0.3s.
            // It sits 0.005 further forward so that the white does not cover it.
            yield return Box(B.Head, V(s * 0.1f, s * 0.1f, 0.02f), V(side * s * 0.15f, s * 0.55f, s * 0.5f + 0.01f), eyes);
        }
        yield return Box(B.Head, V(s * 0.4f, s * 0.08f, 0.02f), V(0, s * 0.28f, s * 0.5f + 0.005f), "#5A3A2A");
        if (hat != null)
        {
            // The hat spans 0.775s to 1.125s in height and is 8% wider than the head, so it
            // encloses the cube's top instead of sharing faces with it.
            yield return Box(B.Head, V(s * 1.08f, s * 0.35f, s * 1.08f), V(0, s * 0.95f, 0), hat);
            yield return Box(B.Head, V(s * 0.22f, s * 0.16f, 0.06f), V(0, s * 0.95f, s * 0.55f), "#FFE57A");
        }
    }

    /// <summary>Turns bevelled blocks into plain cubes, for the voxel look.</summary>
    public static IEnumerable<FigurePart> Cubed(IEnumerable<FigurePart> pieces) =>
        pieces.Select(p => p.Shape == PartShape.BevelledBox ? p with { Shape = PartShape.Box } : p);
}
