/*
 * Serves as a dictionary key whose equality and hash code both rest on the identity of the same
 * three references, so equal keys land in the same bucket.
 */
using System.Runtime.CompilerServices;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>A mesh, material and property block compared by reference: exactly what one instanced draw can share.</summary>
public readonly struct InstanceGroupKey(Mesh mesh, Material material, MaterialPropertyBlock? props) : IEquatable<InstanceGroupKey>
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public MaterialPropertyBlock? Props { get; } = props;

    public bool Equals(InstanceGroupKey other) =>
        ReferenceEquals(Mesh, other.Mesh) && ReferenceEquals(Material, other.Material) && ReferenceEquals(Props, other.Props);

    public override bool Equals(object? obj) => obj is InstanceGroupKey other && Equals(other);

    /// <summary>
    /// Identity hashes agree with the reference comparison in Equals even if one of these classes
    /// overrides GetHashCode; a null block counts as 0.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(
        RuntimeHelpers.GetHashCode(Mesh), RuntimeHelpers.GetHashCode(Material), Props == null ? 0 : RuntimeHelpers.GetHashCode(Props));
}
