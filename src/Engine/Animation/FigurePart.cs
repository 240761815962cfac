using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// One low-poly piece of a figure: a primitive of a size, placed at an offset in its bone's space.
/// The name is the part's handle for swapping (a skin replaces "Head", adds "Hat" or "Weapon").
/// </summary>
public sealed record FigurePart(string Name, string Bone, PartShape Shape, Vector3 Size, Vector3 Offset, Color Color)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
}
