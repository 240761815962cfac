/*
 * Describes the terrorist looks as data. A look is a copy of the shared Skeleton with its own
 * colours and headwear, plus an Extras function that returns added pieces once it is given a
 * figure's proportions. The private helpers make those pieces, each tied to a bone with a size, an
 * offset and a colour. Most measures are fractions of the proportions, so they follow the figure's
 * size; small fixed offsets keep flat pieces in front of the surface they lie on.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The terrorists: stocky, in strong dark or red clothing. Every look fits the one enemy skeleton, so heads,
/// bodies and legs of different looks mix on one figure.
/// </summary>
internal static class TerroristLooks
{
    /// <summary>
    /// Must stay above the looks: static fields are initialised in the order they are written, and
    /// each look below copies this one.
    /// </summary>
    public static readonly FigureSpec Skeleton = new() { Height = 1.8f, Bulk = 1.12f, HeadSize = 1.05f };

    /// <summary>
    /// All six arguments are strings, so two swapped colours still compile; keep the order skin,
    /// shirt, trousers, shoes, hair, accessory.
    /// </summary>
    private static FigureColors Colors(string skin, string shirt, string trousers, string shoes, string hair, string accessory) =>
        new(Color.FromHex(skin), Color.FromHex(shirt), Color.FromHex(trousers), Color.FromHex(shoes), Color.FromHex(hair), Color.FromHex(accessory));

    /// <summary>Black balaclava, red hoodie, olive vest: the plain terrorist.</summary>
    public static readonly Look Suit = new("Suit", Skeleton with { Headwear = Headwear.None, Colors = Colors("#1E1E24", "#B3261E", "#2A2A33", "#141418", "#1E1E24", "#4E5538") })
    {
        // The skin colour is set to the balaclava's black, which covers the whole head, and the
        // eye band then paints a strip of real skin over it.
        Extras = p => [EyeBand(p, "#E6B08A"), .. Vest(p, "#4E5538"), Belt(p, "#17171C")],
    };

    /// <summary>The hitman: black suit, white shirt, red tie, dark glasses.</summary>
    public static readonly Look SuitPlane = new("Suit plane", Skeleton with { Headwear = Headwear.Hair, Colors = Colors("#E8B48F", "#202028", "#202028", "#0E0E12", "#18181C", "#D32F2F") })
    {
        Extras = p => [.. ShirtAndTie(p, "#F4F4F4", "#D32F2F"), Glasses(p, "#0B0B0E")],
    };

    /// <summary>Fedora with a red band, purple pinstripe suit, moustache and cigar.</summary>
    public static readonly Look Mobster = new("Mobster", Skeleton with { Headwear = Headwear.None, Colors = Colors("#E3A87E", "#3C3450", "#3C3450", "#1B1412", "#2A1C14", "#B3261E") })
    {
        // The built-in headwear is off because the fedora is made from pieces here.
        Extras = p => [.. Fedora(p, "#2E2622", "#B3261E"), .. ShirtAndTie(p, "#EDE6D6", "#B3261E"), Moustache(p), .. Cigar(p), .. Pinstripes(p)],
    };

    /// <summary>A snowman in a black coat, red scarf and top hat, with a carrot nose.</summary>
    public static readonly Look Snowman = new("Snowman", Skeleton with { HeadShape = HeadShape.Round, Headwear = Headwear.None,
        Colors = Colors("#F4F8FC", "#1E2230", "#3A4255", "#141418", "#14141A", "#C62828") })
    {
        Extras = p => [.. TopHat(p, "#15151A", "#C62828"), Carrot(p), .. Scarf(p, "#C62828"), .. Buttons(p, "#F4F8FC")],
    };

    /// <summary>A burger for a head, in a red and yellow fast-food uniform.</summary>
    public static readonly Look Burger = new("Burger", Skeleton with { Headwear = Headwear.None, Colors = Colors("#E8B48F", "#D32F2F", "#2A2A33", "#141418", "#D32F2F", "#FFC107") })
    {
        // The standard head and eyes are dropped since BurgerHead brings its own. The yellow box
        // is a band high on the chest, 4% deeper than the torso so that it shows at front and
        // back.
        Drop = ["Head", "LeftEye", "RightEye"],
        Extras = p => [.. BurgerHead(p), Box(B.Chest, V(p.ChestWidth * 0.7f, p.ChestLength * 0.14f, p.TorsoDepth * 1.04f), V(0, p.ChestLength * 0.92f, 0), "#FFC107")],
    };

    /// <summary>An army grunt: olive helmet and fatigues, dark goggles, a webbing belt and a pack.</summary>
    public static readonly Look Soldier = new("Soldier", Skeleton with { Headwear = Headwear.Helmet, Colors = Colors("#C88A60", "#4E5B31", "#3A4424", "#1B1B16", "#3F4A28", "#2A2E20") })
    {
        // The last box is a strap: a thin band around the chest, tilted 28 degrees about Z.
        Extras = p => [Glasses(p, "#15170F"), Belt(p, "#2A2E20"), .. Accessories.Of(p, "pack", "#3F4A28"), .. Accessories.Of(p, "boots", "#1B1B16"),
            Box(B.Chest, V(p.ChestWidth * 1.02f, p.ChestLength * 0.1f, p.TorsoDepth * 1.04f), V(0, p.ChestLength * 0.35f, 0), "#2A2E20", V(0, 0, 28))],
    };

    /// <summary>A tracksuit in one colour with white stripes and a balaclava to match: the cover-mode crowds.</summary>
    public static Look Colored(string name, string main, string dark) =>
        new("Colored cover " + name, Skeleton with { Headwear = Headwear.None, Colors = Colors("#1E1E24", main, dark, "#141418", "#1E1E24", "#FFFFFF") })
        {
            // As in Suit, skin and hair are the balaclava's black whatever the main colour, so the
            // eye band is needed to show a face. Main colours the shirt and dark the trousers.
            Extras = p => [EyeBand(p, "#E6B08A"), .. Stripes(p, "#FFFFFF")],
        };

    public static readonly (string Name, string Main, string Dark)[] CoverColors =
    [
        ("red", "#D32F2F", "#7F1717"), ("black", "#2B2B33", "#16161B"), ("purple", "#7B2FBE", "#3E1566"), ("orange", "#F57C00", "#8A3F00"),
    ];

    /// <summary>
    /// Its centre is 0.002 in front of the face and it is 0.01 thick, so it shows 0.007 and sinks
    /// 0.003 into the head, leaving no gap.
    /// </summary>
    private static FigurePart EyeBand(FigureProportions p, string skin) =>
        Box(B.Head, V(p.HeadWidth * 0.86f, p.HeadHeight * 0.22f, 0.01f), V(0, p.HeadHeight * 0.55f, p.HeadDepth * 0.5f + 0.002f), skin);

    /// <summary>
    /// Thicker than the eye band: at 0.012 out and 0.03 thick, the front stands 0.027 off the face.
    /// </summary>
    private static FigurePart Glasses(FigureProportions p, string hex) =>
        Box(B.Head, V(p.HeadWidth * 0.82f, p.HeadHeight * 0.17f, 0.03f), V(0, p.HeadHeight * 0.56f, p.HeadDepth * 0.5f + 0.012f), hex);

    private static IEnumerable<FigurePart> Vest(FigureProportions p, string hex)
    {
        yield return Block(B.Chest, V(p.ChestWidth * 1.06f, p.ChestLength * 0.78f, p.TorsoDepth * 1.14f), V(0, p.ChestLength * 0.42f, 0), hex);
        // Three pouches at -0.3, 0 and 0.3 of the chest width, each 0.22 wide, leave gaps of 0.08.
        // Their colour is fixed and doesn't follow the vest's.
        for (int i = -1; i <= 1; i++)
            yield return Block(B.Chest, V(p.ChestWidth * 0.22f, p.ChestLength * 0.26f, 0.05f), V(i * p.ChestWidth * 0.3f, p.ChestLength * 0.3f, p.TorsoDepth * 0.6f), "#3A3F2A");
    }

    /// <summary>
    /// The thickness comes from the figure's full height, the width from the hips.
    /// </summary>
    private static FigurePart Belt(FigureProportions p, string hex) =>
        Box(B.Hips, V(p.HipsWidth * 1.04f, p.Height * 0.035f, p.TorsoDepth * 1.0f), V(0, p.Height * 0.02f, 0), hex);

    private static IEnumerable<FigurePart> ShirtAndTie(FigureProportions p, string shirt, string tie)
    {
        // The shirt's front ends 0.009 off the torso and the tie's 0.016, so the tie stays
        // visible; raise the shirt and the tie must move too.
        float z = p.TorsoDepth * 0.5f + 0.004f;
        yield return Box(B.Chest, V(p.ChestWidth * 0.34f, p.ChestLength * 0.9f, 0.01f), V(0, p.ChestLength * 0.52f, z), shirt);
        yield return Box(B.Chest, V(p.ChestWidth * 0.1f, p.ChestLength * 0.7f, 0.012f), V(0, p.ChestLength * 0.5f, z + 0.006f), tie);
    }

    private static IEnumerable<FigurePart> Pinstripes(FigureProportions p)
    {
        // Gives four stripes, at -0.4, -0.2, 0.2 and 0.4 of the chest width. The middle one is
        // left out, where the shirt front covers 0.17 to either side.
        for (int i = -2; i <= 2; i++)
            if (i != 0)
                yield return Box(B.Chest, V(0.008f, p.ChestLength * 0.95f, 0.004f), V(i * p.ChestWidth * 0.2f, p.ChestLength * 0.5f, p.TorsoDepth * 0.5f + 0.002f), "#6A5F86");
    }

    private static IEnumerable<FigurePart> Fedora(FigureProportions p, string felt, string band)
    {
        // The brim's height, from which crown and band are placed. The crown is 0.34 of the head
        // high and raised by half of that, 0.17, so it stands on the brim; the band is slightly
        // wider than the crown (0.97 against 0.95) or it would be hidden inside.
        float top = p.HeadHeight * 0.9f;
        yield return Tube(B.Head, V(p.HeadWidth * 1.55f, 0.025f, p.HeadDepth * 1.55f), V(0, top, 0), felt);
        yield return Tube(B.Head, V(p.HeadWidth * 0.95f, p.HeadHeight * 0.34f, p.HeadDepth * 0.95f), V(0, top + p.HeadHeight * 0.17f, 0), felt);
        yield return Tube(B.Head, V(p.HeadWidth * 0.97f, p.HeadHeight * 0.08f, p.HeadDepth * 0.97f), V(0, top + p.HeadHeight * 0.05f, 0), band);
    }

    private static FigurePart Moustache(FigureProportions p) =>
        Block(B.Head, V(p.HeadWidth * 0.5f, p.HeadHeight * 0.07f, 0.03f), V(0, p.HeadHeight * 0.3f, p.HeadDepth * 0.5f + 0.01f), "#2A1C14");

    private static IEnumerable<FigurePart> Cigar(FigureProportions p)
    {
        // Fixed sizes, so the cigar doesn't grow with the head. The tube's length runs along Y
        // until the 80 degree turn lays it forward; the ember sits 0.06 further out, close to half
        // the 0.13 length, and has to move if length or angle changes.
        var at = V(p.HeadWidth * 0.18f, p.HeadHeight * 0.22f, p.HeadDepth * 0.5f + 0.06f);
        yield return Tube(B.Head, V(0.035f, 0.13f, 0.035f), at, "#6D4C2F", V(80, 20, 0));
        yield return Ball(B.Head, V(0.04f, 0.04f, 0.04f), at + V(0.02f, -0.01f, 0.06f), "#FF7A1A");
    }

    private static IEnumerable<FigurePart> TopHat(FigureProportions p, string hat, string band)
    {
        // Built like the fedora with a narrower brim and a taller crown: 0.28 is just over half of
        // 0.55, so the crown rests on the brim.
        float top = p.HeadHeight * 0.92f;
        yield return Tube(B.Head, V(p.HeadWidth * 1.25f, 0.03f, p.HeadDepth * 1.25f), V(0, top, 0), hat);
        yield return Tube(B.Head, V(p.HeadWidth * 0.78f, p.HeadHeight * 0.55f, p.HeadDepth * 0.78f), V(0, top + p.HeadHeight * 0.28f, 0), hat);
        yield return Tube(B.Head, V(p.HeadWidth * 0.8f, p.HeadHeight * 0.1f, p.HeadDepth * 0.8f), V(0, top + p.HeadHeight * 0.06f, 0), band);
    }

    /// <summary>
    /// The 90 degree turn points the spike's length forward. Half of it is 0.1 and the centre is
    /// 0.08 out, so the base is sunk 0.02 into the face.
    /// </summary>
    private static FigurePart Carrot(FigureProportions p) =>
        Spike(B.Head, V(0.07f, 0.2f, 0.07f), V(0, p.HeadHeight * 0.42f, p.HeadDepth * 0.5f + 0.08f), "#FF7A1A", V(90, 0, 0));

    private static IEnumerable<FigurePart> Scarf(FigureProportions p, string hex)
    {
        // A ring around the neck, then a loose end off the middle, tilted 8 degrees, hanging from
        // 0.96 down to 0.36 of the chest length.
        yield return Tube(B.Neck, V(p.HeadWidth * 0.85f, p.Height * 0.05f, p.HeadDepth * 0.85f), V(0, p.NeckLength * 0.6f, 0), hex);
        yield return Block(B.Chest, V(p.Height * 0.06f, p.ChestLength * 0.6f, 0.03f), V(p.ChestWidth * 0.22f, p.ChestLength * 0.66f, p.TorsoDepth * 0.5f + 0.02f), hex, V(0, 0, 8));
    }

    private static IEnumerable<FigurePart> Buttons(FigureProportions p, string hex)
    {
        // Places the buttons at 0.25, 0.5 and 0.75 of the chest length.
        for (int i = 0; i < 3; i++)
            yield return Ball(B.Chest, V(0.04f, 0.04f, 0.02f), V(0, p.ChestLength * (0.25f + 0.25f * i), p.TorsoDepth * 0.5f + 0.005f), hex);
    }

    private static IEnumerable<FigurePart> BurgerHead(FigureProportions p)
    {
        // The layers below are stacked by head height and overlap slightly so that no gap shows:
        // bun 0.01 to 0.23, patty 0.22 to 0.38, cheese 0.38 to 0.42, lettuce 0.415 to 0.465, with
        // the top bun's ball starting inside them at 0.31.
        float w = p.HeadWidth * 1.18f, h = p.HeadHeight, d = p.HeadDepth * 1.18f;
        yield return Tube(B.Head, V(w, h * 0.22f, d), V(0, h * 0.12f, 0), "#D99A45");
        yield return Tube(B.Head, V(w * 1.04f, h * 0.16f, d * 1.04f), V(0, h * 0.3f, 0), "#6B3B22");
        // Turned 45 degrees so that the slice's corners stick out past the round patty.
        yield return Box(B.Head, V(w * 1.02f, h * 0.04f, d * 1.02f), V(0, h * 0.4f, 0), "#FFC93C", V(0, 45, 0));
        yield return Tube(B.Head, V(w * 1.1f, h * 0.05f, d * 1.1f), V(0, h * 0.44f, 0), "#6CC24A");
        yield return Ball(B.Head, V(w * 1.02f, h * 0.62f, d * 1.02f), V(0, h * 0.62f, 0), "#E0A24E");
        // Seed positions as fractions of the bun's width and depth; their height of 0.92 is just
        // under the bun's top at 0.93.
        foreach (var (x, z) in new[] { (-0.2f, 0.1f), (0.15f, 0.2f), (0.05f, -0.15f), (-0.1f, -0.05f), (0.22f, -0.05f) })
            yield return Box(B.Head, V(0.03f, 0.015f, 0.02f), V(x * w, h * 0.92f, z * d), "#FFF3D6");
        foreach (float side in new[] { -1f, 1f })
        {
            yield return Ball(B.Head, V(w * 0.16f, h * 0.16f, 0.04f), V(side * w * 0.2f, h * 0.66f, d * 0.47f), "#FFFFFF");
            // The pupil is centred further out than the white (0.49 against 0.47 of the depth), or
            // the white would cover it.
            yield return Ball(B.Head, V(w * 0.08f, h * 0.09f, 0.04f), V(side * w * 0.2f, h * 0.65f, d * 0.49f), "#17171C");
        }
    }

    private static IEnumerable<FigurePart> Stripes(FigureProportions p, string hex)
    {
        // Side picks the outer face of the limb: -1 puts the stripe at negative X on the left, 1
        // at positive X on the right.
        foreach (var (arm, side) in new[] { (B.LeftUpperArm, -1f), (B.RightUpperArm, 1f), (B.LeftLowerArm, -1f), (B.RightLowerArm, 1f) })
        {
            // The length is chosen by the bone's name, so this relies on upper bones having
            // "Upper" in theirs. The limb hangs down from its joint, hence the centre at minus
            // half the length.
            float len = arm.Contains("Upper") ? p.UpperArm : p.LowerArm;
            yield return Box(arm, V(0.012f, len, p.ArmThickness * 0.3f), V(side * p.ArmThickness * 0.5f, -len * 0.5f, 0), hex);
        }
        foreach (var (leg, side) in new[] { (B.LeftUpperLeg, -1f), (B.RightUpperLeg, 1f), (B.LeftLowerLeg, -1f), (B.RightLowerLeg, 1f) })
        {
            // The same rule for the legs, with their own lengths and thickness.
            float len = leg.Contains("Upper") ? p.UpperLeg : p.LowerLeg;
            yield return Box(leg, V(0.012f, len, p.LegThickness * 0.3f), V(side * p.LegThickness * 0.5f, -len * 0.5f, 0), hex);
        }
    }
}
