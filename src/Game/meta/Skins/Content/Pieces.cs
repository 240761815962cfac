/*
 * Builds the FigurePart values that looks are made of. Each shape method fixes one PartShape and
 * passes the rest to Make, which parses the hex colour and adds the optional rotation. PieceMeshes
 * later turns each piece by that rotation, moves it by its offset and merges it with the others on
 * its bone.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Meta.Skins.Content;

/// <summary>Short ways to write a look's pieces: sizes are full extents, offsets in the bone's space.</summary>
internal static class Pieces
{
    public static FigurePart Box(string bone, Vector3 size, Vector3 at, string hex, Vector3? euler = null) =>
        Make(PartShape.Box, bone, size, at, hex, euler);

    /// <summary>
    /// The bevel width comes later, from PieceMeshes.Add: 0.2 of the smallest extent, so a 0.3 x
    /// 0.1 x 0.2 block gets 0.02.
    /// </summary>
    public static FigurePart Block(string bone, Vector3 size, Vector3 at, string hex, Vector3? euler = null) =>
        Make(PartShape.BevelledBox, bone, size, at, hex, euler);

    public static FigurePart Ball(string bone, Vector3 size, Vector3 at, string hex, Vector3? euler = null) =>
        Make(PartShape.Sphere, bone, size, at, hex, euler);

    public static FigurePart Tube(string bone, Vector3 size, Vector3 at, string hex, Vector3? euler = null) =>
        Make(PartShape.Cylinder, bone, size, at, hex, euler);

    public static FigurePart Spike(string bone, Vector3 size, Vector3 at, string hex, Vector3? euler = null) =>
        Make(PartShape.Cone, bone, size, at, hex, euler);

    public static FigurePart Pill(string bone, Vector3 size, Vector3 at, string hex, Vector3? euler = null) =>
        Make(PartShape.Capsule, bone, size, at, hex, euler);

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static FigurePart Make(PartShape shape, string bone, Vector3 size, Vector3 at, string hex, Vector3? euler)
    {
        // The name joins bone, shape and the offset's hash, so two pieces of one shape at the same
        // offset on one bone share a name.
        var part = new FigurePart(bone + shape + at.GetHashCode(), bone, shape, size, at, Color.FromHex(hex));
        return euler is { } e ? part with { Rotation = Rotations.Euler(e) } : part;
    }
}
