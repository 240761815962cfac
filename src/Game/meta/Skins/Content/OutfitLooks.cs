/*
 * Turns a table of player outfits into Look records on one shared skeleton. Each row of Sets holds
 * only strings, enum values and prop pairs; All converts a row when it is enumerated, parsing the
 * colours and attaching a callback for the props. The pieces themselves come later still, when
 * Look.Pieces runs that callback with the proportions of the figure being dressed. A new outfit
 * therefore needs just a new row, as long as its prop kinds are ones Accessories knows.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>
/// The player's outfit sets (one per material name of the customization catalogue): colours, head and
/// headwear, and a few signature props. Built for the player skeleton.
/// </summary>
internal static class OutfitLooks
{
    /// <summary>
    /// The outfits change only headwear, head shape and colours on this spec, so height, bulk and
    /// head size are the same for every set, and proportions computed from it suit them all.
    /// </summary>
    public static readonly FigureSpec Skeleton = new() { Height = 1.8f, Bulk = 1f, HeadSize = 1f };

    /// <summary>
    /// The props are a trailing params list, so a row can name any number of them, and none gives
    /// an empty array. To reach them by position a row must spell out Wear and Head first, which is
    /// why rows repeat the default Headwear.Hair and HeadShape.Box. The prop kind is a plain
    /// string, so the compiler will not catch a misspelt one.
    /// </summary>
    private sealed record Outfit(string Name, string Skin, string Shirt, string Trousers, string Shoes, string Hair,
        Headwear Wear = Headwear.Hair, HeadShape Head = HeadShape.Box, params (string Kind, string Hex)[] Props);

    /// <summary>
    /// The five colours run skin, shirt, trousers, shoes, hair, and swapping two still compiles.
    /// Slots are used for effect and not always literally: Ninja puts its dark suit colour in the
    /// skin slot and gives the eyeband #F2C29B, the tone many other rows use for skin. Alien, Mummy
    /// and Robot repeat their skin colour as hair.
    /// </summary>
    private static readonly Outfit[] Sets =
    [
        new("Rookie", "#F2C29B", "#3C78C8", "#2B3A55", "#1E1E24", "#4A3224", Headwear.Hair, HeadShape.Box, ("belt", "#1E1E24")),
        new("Commando", "#D9A07A", "#556B2F", "#3D4A2A", "#1E1E24", "#2A2A2A", Headwear.None, HeadShape.Box, ("eyeband", "#B3261E"), ("pads", "#3D4A2A"), ("boots", "#1E1E24")),
        new("Alien", "#8BE04E", "#C9D1DC", "#9AA4B2", "#5B2A94", "#8BE04E", Headwear.None, HeadShape.Round, ("bubble", "#DDF3FF")),
        new("Arctic", "#F2C29B", "#F4F8FC", "#B8C7D6", "#5A6B7D", "#F4F8FC", Headwear.Helmet, HeadShape.Box, ("visor", "#3BA3FF"), ("gloves", "#5A6B7D")),
        new("Astronaut", "#F2C29B", "#F4F4F4", "#F4F4F4", "#B0B8C4", "#F4F4F4", Headwear.None, HeadShape.Box, ("bubble", "#DDF3FF"), ("tanks", "#FF7A1A"), ("stripe", "#3C78C8")),
        new("Biker", "#E3A87E", "#1B1B20", "#2B3A55", "#1B1B20", "#1B1B20", Headwear.Helmet, HeadShape.Box, ("visor", "#FF8A1A"), ("chain", "#C0C6CE"), ("boots", "#1B1B20")),
        new("Chef", "#F2C29B", "#FFFFFF", "#2E2E36", "#1E1E24", "#5A3A24", Headwear.None, HeadShape.Box, ("chef", "#FFFFFF"), ("collar", "#D32F2F")),
        new("Clown", "#FFFFFF", "#F5C400", "#3C78C8", "#D32F2F", "#FF5FA2", Headwear.Hair, HeadShape.Round, ("collar", "#D32F2F"), ("gloves", "#FFFFFF")),
        new("Cowboy", "#E3A87E", "#B5562A", "#3B5B8C", "#5A3A24", "#5A3A24", Headwear.None, HeadShape.Box, ("brim", "#8C5A30"), ("belt", "#3A2418"), ("boots", "#5A3A24")),
        new("Desert", "#D9A07A", "#D7B98A", "#A88C60", "#5A4630", "#D7B98A", Headwear.Cap, HeadShape.Box, ("visor", "#2A2A2A"), ("pack", "#8C7450")),
        new("Doctor", "#F2C29B", "#F4F8FC", "#5DB3A8", "#F4F8FC", "#3A2A20", Headwear.Hair, HeadShape.Box, ("mask", "#8FD3E0"), ("collar", "#5DB3A8")),
        new("Firefighter", "#E3A87E", "#F5C400", "#2E2E36", "#1E1E24", "#D32F2F", Headwear.Helmet, HeadShape.Box, ("stripe", "#E8E8E8"), ("tanks", "#C0C6CE"), ("boots", "#1E1E24")),
        new("Jungle", "#C88A60", "#4F7D36", "#3B5A2A", "#2A2A20", "#2A2A20", Headwear.Cap, HeadShape.Box, ("pack", "#5A4630"), ("boots", "#2A2A20")),
        new("Knight", "#F2C29B", "#AEB6C0", "#8A93A0", "#5A6370", "#AEB6C0", Headwear.Helmet, HeadShape.Box, ("visor", "#2A2E35"), ("pads", "#C9D1DC"), ("cape", "#B3261E")),
        new("Mummy", "#E8DDC0", "#E8DDC0", "#D9CCA8", "#C8B890", "#E8DDC0", Headwear.None, HeadShape.Box, ("bandage", "#F4ECD6")),
        new("NeonDj", "#F2C29B", "#1B1B2A", "#2A1B3A", "#FF2BD6", "#3BE8FF", Headwear.Hair, HeadShape.Box, ("headphones", "#FF2BD6"), ("stripe", "#3BE8FF")),
        new("NeonGhost", "#EDEBFF", "#6A3BFF", "#3A1B8A", "#3BE8FF", "#EDEBFF", Headwear.None, HeadShape.Round, ("visor", "#3BE8FF"), ("cape", "#3A1B8A")),
        new("NeonRunner", "#F2C29B", "#3BE8FF", "#1B1B2A", "#FF2BD6", "#FF2BD6", Headwear.Cap, HeadShape.Box, ("visor", "#FF2BD6"), ("stripe", "#FF2BD6")),
        new("Ninja", "#2A2A33", "#2A2A33", "#2A2A33", "#15151A", "#2A2A33", Headwear.None, HeadShape.Box, ("eyeband", "#F2C29B"), ("belt", "#B3261E")),
        new("Pilot", "#F2C29B", "#6B5A3C", "#3B4A5A", "#2A2018", "#6B4A30", Headwear.Helmet, HeadShape.Round, ("visor", "#3A2A18"), ("collar", "#E8E2D0")),
        new("Pirate", "#E3A87E", "#F4F4F4", "#2E2E36", "#3A2418", "#2A1C14", Headwear.None, HeadShape.Box, ("brim", "#1E1E24"), ("eyepatch", "#111114"), ("beard", "#2A1C14"), ("belt", "#B3261E")),
        new("Racer", "#F2C29B", "#D32F2F", "#D32F2F", "#1E1E24", "#F4F4F4", Headwear.Helmet, HeadShape.Round, ("visor", "#1E1E24"), ("stripe", "#F4F4F4")),
        new("Rapper", "#C88A60", "#F5C400", "#1E1E24", "#FFFFFF", "#1E1E24", Headwear.Cap, HeadShape.Box, ("chain", "#FFD23B"), ("gloves", "#1E1E24")),
        new("Robot", "#A9B3BF", "#6E7A8A", "#4A5563", "#2E3440", "#A9B3BF", Headwear.None, HeadShape.Box, ("visor", "#3BE8FF"), ("pads", "#4A5563")),
        new("Samurai", "#F2C29B", "#7A1F1F", "#2A2A33", "#15151A", "#15151A", Headwear.None, HeadShape.Box, ("topknot", "#15151A"), ("pads", "#7A1F1F"), ("belt", "#F5C400")),
        new("Skater", "#F2C29B", "#FF7A1A", "#3B5B8C", "#F4F4F4", "#F5C400", Headwear.Cap, HeadShape.Box, ("pads", "#2E2E36")),
        new("StarterPack", "#F2C29B", "#2FA84F", "#2B3A55", "#1E1E24", "#4A3224", Headwear.Cap, HeadShape.Box, ("belt", "#F5C400")),
        new("Urban", "#E3A87E", "#7B2FBE", "#2E2E36", "#F4F4F4", "#2A1C14", Headwear.Hair, HeadShape.Box, ("pack", "#2E2E36")),
        new("Vampire", "#E8E4F0", "#1B1B20", "#1B1B20", "#1B1B20", "#15151A", Headwear.Hair, HeadShape.Box, ("cape", "#8C1A2E"), ("collar", "#8C1A2E")),
        new("Viking", "#F2C29B", "#6B4A30", "#4A5563", "#3A2418", "#E8A040", Headwear.Helmet, HeadShape.Box, ("horns", "#F4ECD6"), ("beard", "#E8A040"), ("belt", "#3A2418")),
        new("Werewolf", "#6B5A4A", "#4A5563", "#2E3440", "#3A2A20", "#4A3A2E", Headwear.Hair, HeadShape.Box, ("ears", "#4A3A2E"), ("beard", "#5A4A3A")),
        new("Zombie", "#86B85C", "#6D5238", "#34405A", "#2A2320", "#3D3A2A", Headwear.Hair, HeadShape.Box, ("bandage", "#C9C2A8")),
    ];

    /// <summary>
    /// This is a lazy query behind a property, so each enumeration parses the colours again and
    /// creates new Look objects. A caller that needs the same instances twice should keep the
    /// result in a list. The row's name is returned both beside the look and inside it.
    /// </summary>
    public static IEnumerable<(string Name, Look Look)> All =>
        Sets.Select(s => (s.Name, new Look(s.Name, Skeleton with
        {
            Headwear = s.Wear, HeadShape = s.Head,
            Colors = new FigureColors(Color.FromHex(s.Skin), Color.FromHex(s.Shirt), Color.FromHex(s.Trousers), Color.FromHex(s.Shoes), Color.FromHex(s.Hair), Color.FromHex(s.Hair)),
        })
        {
            // Runs only when pieces are requested, and expands the props in row order: Pirate
            // yields the pieces of its brim, then eyepatch, beard and belt. They come after the
            // standard blocks, and because no outfit sets Drop, all of those blocks remain.
            Extras = p => s.Props.SelectMany(prop => Accessories.Of(p, prop.Kind, prop.Hex)),
        }));
}
