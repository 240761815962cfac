/*
 * Holds the boss looks as a fixed array, each a recoloured and bulkier copy of the terrorist
 * skeleton plus its props. HeroicTemplates.RegisterParts walks the array and registers one part
 * per entry, using the look's name as the end of the path. Props are stored as kind and colour
 * pairs and turned into pieces by Accessories only when the look's Extras callback runs with a set
 * of proportions.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>The heroic enemies of the worlds: the terrorists' bosses, on the enemy skeleton, sized up by their records.</summary>
internal static class HeroicLooks
{
    /// <summary>
    /// Only bulk, headwear, head shape and colours are replaced; the remaining values come from the
    /// shared skeleton.
    /// </summary>
    private static FigureSpec Spec(string skin, string shirt, string trousers, string shoes, string hair, Headwear wear = Headwear.None, HeadShape head = HeadShape.Box) =>
        TerroristLooks.Skeleton with
        {
            Bulk = 1.3f, Headwear = wear, HeadShape = head,
            Colors = new FigureColors(Color.FromHex(skin), Color.FromHex(shirt), Color.FromHex(trousers), Color.FromHex(shoes), Color.FromHex(hair), Color.FromHex(hair)),
        };

    /// <summary>
    /// The callback keeps the props array and expands it in the order written, on each call.
    /// </summary>
    private static Look Make(string name, FigureSpec spec, params (string Kind, string Hex)[] props) =>
        new(name, spec) { Extras = p => props.SelectMany(prop => Accessories.Of(p, prop.Kind, prop.Hex)) };

    /// <summary>
    /// A name here is also a path: "heavy" is registered as "Characters/Parts/Heroic/heavy", so
    /// renaming an entry moves its part. Heroic_Pumpkin bypasses Make because it must drop the
    /// standard eyes and place its own carved face.
    /// </summary>
    public static readonly Look[] All =
    [
        Make("Heroic_Default", Spec("#D9A07A", "#1E1E24", "#2A2A33", "#121216", "#C62828", Headwear.Cap), ("visor", "#0B0B0E"), ("pads", "#C62828"), ("belt", "#4E5538"), ("boots", "#121216"), ("chain", "#C9A03A")),
        Make("Heroic_Cuba", Spec("#C88A60", "#4E5B31", "#3D4A2A", "#1B1412", "#4E5B31", Headwear.Cap), ("beard", "#1E1A16"), ("belt", "#1B1412"), ("stripe", "#C9A03A")),
        Make("Heroic_Winter", Spec("#E3A87E", "#E9EEF3", "#7F8C99", "#2E3440", "#F4F4F4", Headwear.Helmet), ("visor", "#FF8A1A"), ("gloves", "#2E3440"), ("collar", "#C9B89A"), ("boots", "#2E3440")),
        Make("Heroic_Neon", Spec("#F2C29B", "#5A1B9A", "#2A0F4A", "#3BE8FF", "#5A1B9A", Headwear.Helmet), ("visor", "#3BE8FF"), ("pads", "#FF2BD6"), ("stripe", "#3BE8FF")),
        new("Heroic_Pumpkin", Spec("#FF8A1A", "#1E1E24", "#2A2A33", "#121216", "#FF8A1A", Headwear.None, HeadShape.Round))
        {
            Drop = ["LeftEye", "RightEye"],
            Extras = p =>
            [
                Spike(B.Head, V(0.12f, 0.1f, 0.03f), V(-p.HeadWidth * 0.22f, p.HeadHeight * 0.62f, p.HeadDepth * 0.5f), "#FFE14A", V(-90, 0, 0)),
                Spike(B.Head, V(0.12f, 0.1f, 0.03f), V(p.HeadWidth * 0.22f, p.HeadHeight * 0.62f, p.HeadDepth * 0.5f), "#FFE14A", V(-90, 0, 0)),
                Box(B.Head, V(p.HeadWidth * 0.55f, p.HeadHeight * 0.1f, 0.03f), V(0, p.HeadHeight * 0.3f, p.HeadDepth * 0.5f), "#FFE14A"),
                Tube(B.Head, V(0.06f, 0.14f, 0.06f), V(0, p.HeadHeight * 1.05f, 0), "#3E7A2A"),
                .. Accessories.Of(p, "cape", "#5A1B9A"),
            ],
        },
        Make("heavy", Spec("#D9A07A", "#4B5563", "#2A3038", "#16181C", "#2A3038", Headwear.Helmet), ("visor", "#FF2A2A"), ("pads", "#2A3038"), ("pack", "#2A3038"), ("boots", "#16181C")),
    ];
}
