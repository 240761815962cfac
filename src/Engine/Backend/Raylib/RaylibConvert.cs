using System.Numerics;
using Chunkshot.Engine.Mathx;
using RlColor = Raylib_cs.Color;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Conversions at the raylib boundary.
/// Handedness: the engine is left-handed (camera looks along +Z), OpenGL right-handed (camera looks along
/// -Z). We keep vertex and world data as they are and mirror once, in the view matrix
/// (view x scale(1, 1, -1)), then use a standard right-handed projection. The screen image is the same as a
/// left-handed pipeline would give; only the sense of winding flips, which the mesh upload reverses.
/// Matrices: raylib's Matrix is the transpose of System.Numerics' row-vector layout, so every matrix passed
/// by value is transposed; float arrays handed to rlgl take System.Numerics memory order as is.
/// </summary>
internal static class RaylibConvert
{
    public static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1, 1, -1);

    public static RlColor ToRl(Chunkshot.Engine.Rendering.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }

    public static Vector3 Rgb(Chunkshot.Engine.Rendering.Color c) => new(c.R, c.G, c.B);

    /// <summary>Engine view (left-handed) to the view OpenGL expects.</summary>
    public static Matrix4x4 GlView(Matrix4x4 engineView) => engineView * MirrorZ;

    /// <summary>Right-handed OpenGL perspective in row-vector form (depth -1..1).</summary>
    public static Matrix4x4 GlProjection(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, -(far + near) / (far - near), -1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>A bottom-left-origin rectangle as raylib's top-left-origin one on a surface of the given height.</summary>
    public static Raylib_cs.Rectangle FlipRect(Rect r, float surfaceHeight) =>
        new(r.X, surfaceHeight - r.Y - r.Height, r.Width, r.Height);

    public static Vector2 FlipPoint(Vector2 p, float surfaceHeight) => new(p.X, surfaceHeight - p.Y);
}
