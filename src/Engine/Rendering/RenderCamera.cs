using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// One camera's share of a frame: where it looks from and what it draws. Engine conventions: left-handed,
/// the camera looks along its +Z; matrices are row-vector (System.Numerics).
/// </summary>
public sealed class RenderCamera
{
    /// <summary>World to camera space (camera at the origin looking along +Z, Y up).</summary>
    public Matrix4x4 View = Matrix4x4.Identity;
    public Vector3 Position;
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;
    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    /// <summary>Width over height of the viewport in pixels.</summary>
    public float Aspect = 9f / 16f;
    public CameraClear Clear = CameraClear.Sky;
    public Color ClearColor = Color.Black;
    /// <summary>Part of the target drawn into, 0..1, origin bottom-left.</summary>
    public Rect Viewport = new(0, 0, 1, 1);
    public int CullingMask = -1;
    public float Depth;
    /// <summary>Off-screen target, or null for the window.</summary>
    public RenderTexture? Target;
    /// <summary>Whoever produced this camera (the scene component), for tools and tests.</summary>
    public object? Source;

    public readonly List<MeshDraw> Meshes = new();
    public readonly List<InstancedDraw> Instanced = new();
    public readonly List<PolylineDraw> Lines = new();
    public readonly List<PolylineDraw> Trails = new();
    public readonly List<ParticleBatch> Particles = new();

    /// <summary>Camera to clip space, left-handed, depth -1 at the near plane and +1 at the far plane.</summary>
    public Matrix4x4 Projection => Perspective(FieldOfView, Aspect, NearClip, FarClip);

    public Matrix4x4 ViewProjection => View * Projection;

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>Empties the draw lists and restores the defaults, so the object can be reused next frame.</summary>
    public void Reset()
    {
        View = Matrix4x4.Identity;
        Position = default;
        FieldOfView = 60f; NearClip = 0.3f; FarClip = 1000f; Aspect = 9f / 16f;
        Clear = CameraClear.Sky; ClearColor = Color.Black; Viewport = new(0, 0, 1, 1);
        CullingMask = -1; Depth = 0; Target = null; Source = null;
        Meshes.Clear(); Instanced.Clear(); Lines.Clear(); Trails.Clear(); Particles.Clear();
    }
}
