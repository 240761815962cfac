/*
 * Defines the hostage figures as ready-made Look values on one small skeleton. Make combines that
 * skeleton with a look's colours and headwear and attaches a callback for its extra pieces, which
 * runs only when the look is asked for its pieces. The looks are static fields built in textual
 * order, so their order in the class matters.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using static Chunkshot.Game.Meta.Skins.Content.Pieces;
using B = Chunkshot.Engine.Animation.FigureBones;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>Hostages: small, round-headed, in bright white and yellow, so they read at once as the ones to spare.</summary>
internal static class HostageLooks
{
    /// <summary>
    /// Must stay above the looks: static fields initialise from top to bottom, and Make copies this
    /// one while they are being built.
    /// </summary>
    public static readonly FigureSpec Skeleton = new() { Height = 1.5f, Bulk = 0.9f, HeadSize = 1.12f, HeadShape = HeadShape.Round };

    private static Look Make(string name, string skin, string shirt, string trousers, string shoes, string hair, Headwear wear,
        Func<FigureProportions, IEnumerable<FigurePart>> extras) =>
        new(name, Skeleton with
        {
            Headwear = wear,
            Colors = new FigureColors(Color.FromHex(skin), Color.FromHex(shirt), Color.FromHex(trousers), Color.FromHex(shoes), Color.FromHex(hair), Color.FromHex(hair)),
        })
        { Extras = extras };

    /// <summary>
    /// The bun repeats the hair colour and the skirt repeats the trousers colour, so each pair has
    /// to be changed together.
    /// </summary>
    public static readonly Look Girl = Make("Hostage_Girl", "#F6D2B0", "#FFFFFF", "#F2C230", "#E05A7A", "#E8B040", Headwear.Hair, p =>
    [
        Ball(B.Head, V(p.HeadWidth * 0.4f, p.HeadHeight * 0.45f, p.HeadDepth * 0.35f), V(0, p.HeadHeight * 0.6f, -p.HeadDepth * 0.6f), "#E8B040"),
        Tube(B.Hips, V(p.HipsWidth * 1.5f, p.Height * 0.12f, p.TorsoDepth * 1.5f), V(0, -p.Height * 0.04f, 0), "#F2C230"),
        Ball(B.Head, V(0.07f, 0.07f, 0.07f), V(p.HeadWidth * 0.4f, p.HeadHeight * 0.85f, p.HeadDepth * 0.1f), "#FF6FA0"),
        .. Cheeks(p),
    ]);

    /// <summary>
    /// The band is 1% larger than the chest so that it shows on the outside: a chest 0.4 wide gets
    /// a band of 0.404, standing out 0.002 on each side.
    /// </summary>
    public static readonly Look Boy = Make("Hostage_Boy", "#F2C29B", "#F5C400", "#3C78C8", "#FFFFFF", "#6B4226", Headwear.Cap, p =>
    [
        Box(B.Chest, V(p.ChestWidth * 1.01f, p.ChestLength * 0.14f, p.TorsoDepth * 1.01f), V(0, p.ChestLength * 0.5f, 0), "#FFFFFF"),
        .. Cheeks(p),
    ]);

    public static readonly Look Old = Make("Hostage_Old", "#EEC4A0", "#FFFFFF", "#B8A68A", "#5A4630", "#E8E8EC", Headwear.Hair, p =>
    [
        Block(B.Chest, V(p.ChestWidth * 1.04f, p.ChestLength * 0.8f, p.TorsoDepth * 1.08f), V(0, p.ChestLength * 0.45f, 0), "#D8C49A"),
        Box(B.Head, V(p.HeadWidth * 0.75f, p.HeadHeight * 0.08f, 0.02f), V(0, p.HeadHeight * 0.55f, p.HeadDepth * 0.53f), "#3A3A40"),
        Block(B.Head, V(p.HeadWidth * 0.4f, p.HeadHeight * 0.08f, 0.03f), V(0, p.HeadHeight * 0.33f, p.HeadDepth * 0.5f), "#E8E8EC"),
    ]);

    public static readonly Look Neon = Make("Hostage_Neon", "#F6D2B0", "#FF5FD2", "#3BE8FF", "#FFFFFF", "#FFF05A", Headwear.Hair, p =>
    [
        Box(B.Chest, V(p.ChestWidth * 1.01f, p.ChestLength * 0.12f, p.TorsoDepth * 1.01f), V(0, p.ChestLength * 0.62f, 0), "#FFF05A"),
        Ball(B.Head, V(p.HeadWidth * 0.35f, p.HeadHeight * 0.4f, p.HeadDepth * 0.3f), V(p.HeadWidth * 0.45f, p.HeadHeight * 0.7f, -p.HeadDepth * 0.2f), "#FFF05A"),
        .. Cheeks(p),
    ]);

    /// <summary>
    /// The chest patch is 0.012 deep and centred 0.004 in front of the torso's face, so it sinks in
    /// by 0.002 and stands out by 0.01.
    /// </summary>
    public static readonly Look Pumpkin = Make("Hostage_Pumpkin", "#F6D2B0", "#FFB300", "#FFFFFF", "#7A4A1E", "#FF8A1A", Headwear.None, p =>
    [
        Ball(B.Head, V(p.HeadWidth * 1.25f, p.HeadHeight * 0.5f, p.HeadDepth * 1.25f), V(0, p.HeadHeight * 0.95f, 0), "#FF8A1A"),
        Tube(B.Head, V(0.05f, 0.12f, 0.05f), V(0, p.HeadHeight * 1.25f, 0), "#4F9D3A"),
        Box(B.Chest, V(p.ChestWidth * 0.5f, p.ChestLength * 0.4f, 0.012f), V(0, p.ChestLength * 0.5f, p.TorsoDepth * 0.5f + 0.004f), "#FFFFFF"),
    ]);

    /// <summary>
    /// Has to follow the five looks; placed above them, the array would capture nulls.
    /// </summary>
    public static readonly Look[] All = [Girl, Boy, Old, Neon, Pumpkin];

    /// <summary>
    /// One cheek per side, mirrored by the sign of side and scaled in position, though not in size,
    /// by the head.
    /// </summary>
    private static IEnumerable<FigurePart> Cheeks(FigureProportions p)
    {
        foreach (float side in new[] { -1f, 1f })
            yield return Ball(B.Head, V(0.06f, 0.035f, 0.02f), V(side * p.HeadWidth * 0.3f, p.HeadHeight * 0.38f, p.HeadDepth * 0.48f), "#FF9FB0");
    }
}
