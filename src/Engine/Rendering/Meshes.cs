using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Shared unit primitives, built on first use. They are shared by every renderer that uses them: never edit
/// them; build your own with <see cref="MeshFactory"/> instead.
/// </summary>
public static class Meshes
{
    private static readonly Lazy<Mesh> s_cube = new(() => Named(MeshFactory.Box(Vector3.One), "Cube"));
    private static readonly Lazy<Mesh> s_bevelledCube = new(() => Named(MeshFactory.BevelledBox(Vector3.One, 0.08f), "BevelledCube"));
    private static readonly Lazy<Mesh> s_sphere = new(() => Named(MeshFactory.Sphere(0.5f), "Sphere"));
    private static readonly Lazy<Mesh> s_capsule = new(() => Named(MeshFactory.Capsule(0.5f, 2f), "Capsule"));
    private static readonly Lazy<Mesh> s_cylinder = new(() => Named(MeshFactory.Cylinder(0.5f, 2f), "Cylinder"));
    private static readonly Lazy<Mesh> s_cone = new(() => Named(MeshFactory.Cone(0.5f, 1f), "Cone"));
    private static readonly Lazy<Mesh> s_plane = new(() => Named(MeshFactory.Plane(1f, 1f), "Plane"));
    private static readonly Lazy<Mesh> s_quad = new(() => Named(MeshFactory.Quad(1f, 1f), "Quad"));

    /// <summary>1 x 1 x 1.</summary>
    public static Mesh Cube => s_cube.Value;
    /// <summary>1 x 1 x 1 with 0.08 bevels.</summary>
    public static Mesh BevelledCube => s_bevelledCube.Value;
    /// <summary>Diameter 1.</summary>
    public static Mesh Sphere => s_sphere.Value;
    /// <summary>Radius 0.5, height 2.</summary>
    public static Mesh Capsule => s_capsule.Value;
    /// <summary>Radius 0.5, height 2.</summary>
    public static Mesh Cylinder => s_cylinder.Value;
    /// <summary>Radius 0.5, height 1.</summary>
    public static Mesh Cone => s_cone.Value;
    /// <summary>1 x 1 facing +Y.</summary>
    public static Mesh Plane => s_plane.Value;
    /// <summary>1 x 1 facing -Z.</summary>
    public static Mesh Quad => s_quad.Value;

    private static Mesh Named(Mesh m, string name)
    {
        m.Name = name;
        return m;
    }
}
