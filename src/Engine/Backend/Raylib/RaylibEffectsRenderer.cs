/*
 * Turns a camera's lines, trails and particles into coloured, textured quads queued in rlgl's
 * batch. Draw sets the GL state they share, sends lines and trails to Ribbon and particle batches
 * to Particles, and both emit their corners through Vertex. The camera's projection and view
 * matrices must already be set, since only the billboard axes are taken from the view here.
 * Blending is chosen per item, and Draw restores alpha blending, depth writes and culling before
 * it returns.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Raylib_cs;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Lines, trails and particles as camera-facing quads through rlgl's batch (raylib's default unlit shader,
/// vertex colours). Drawn after the meshes with depth testing but no depth writes.
/// </summary>
internal sealed class RaylibEffectsRenderer(RaylibTextureCache textures)
{
    private readonly ParticleSprites _sprites = new();

    public void Draw(RenderCamera cam)
    {
        if (cam.Lines.Count + cam.Trails.Count + cam.Particles.Count == 0) return;
        // rlgl applies GL state to queued vertices only when it flushes, so earlier drawing goes
        // out before culling and depth writes change. The flush after the loops does the same for
        // these quads before the state is restored.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        foreach (var line in cam.Lines) if (cam.SeesLayer(line.Layer)) Ribbon(line, cam.Position);
        foreach (var trail in cam.Trails) if (cam.SeesLayer(trail.Layer)) Ribbon(trail, cam.Position);
        // The first two columns of the view matrix are the camera's right and up axes in world
        // space, so quads spanned by them face the screen.
        var right = new Vector3(cam.View.M11, cam.View.M21, cam.View.M31);
        var up = new Vector3(cam.View.M12, cam.View.M22, cam.View.M32);
        foreach (var batch in cam.Particles) if (cam.SeesLayer(batch.Layer)) Particles(batch, right, up);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Ribbon(PolylineDraw line, Vector3 eye)
    {
        var pts = line.Points.Span;
        if (pts.Length < 2) return;
        Rlgl.SetBlendMode(line.Additive ? BlendMode.Additive : BlendMode.Alpha);
        // Three points make 2 segments when open and 3 when looped, the last one joining point 2
        // to (2 + 1) % 3 = 0.
        int n = pts.Length, segments = line.Loop ? n : n - 1;
        Vector3 lastSide = Vector3.UnitX;
        Span<Vector3> left = n <= 256 ? stackalloc Vector3[n] : new Vector3[n];
        Span<Vector3> rightSide = n <= 256 ? stackalloc Vector3[n] : new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            var prev = pts[i > 0 ? i - 1 : line.Loop ? n - 1 : 0].Position;
            var next = pts[i < n - 1 ? i + 1 : line.Loop ? 0 : n - 1].Position;
            var side = Vector3.Cross(next - prev, eye - pts[i].Position);
            // The cross product vanishes where neighbours coincide or the line runs straight at
            // the eye; normalizing it would give NaN, so the previous point's side is reused.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : lastSide;
            lastSide = side;
            var half = side * (pts[i].Width * 0.5f);
            left[i] = pts[i].Position - half;
            rightSide[i] = pts[i].Position + half;
        }
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        for (int s = 0; s < segments; s++)
        {
            int a = s, b = (s + 1) % n;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(DrawMode.Quads);
            Vertex(left[a], pts[a].Color, 0, 0);
            Vertex(rightSide[a], pts[a].Color, 0, 1);
            Vertex(rightSide[b], pts[b].Color, 1, 1);
            Vertex(left[b], pts[b].Color, 1, 0);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    private void Particles(ParticleBatch batch, Vector3 right, Vector3 up)
    {
        var quads = batch.Quads.Span;
        if (quads.IsEmpty) return;
        Rlgl.SetBlendMode(batch.Additive ? BlendMode.Additive : BlendMode.Alpha);
        var image = batch.Texture ?? _sprites.For(batch.Sprite);
        Rlgl.SetTexture(image != null ? textures.Get(image).Id : Rlgl.GetTextureIdDefault());
        foreach (var q in quads)
        {
            float h = q.Size * 0.5f;
            // With Size 2 and Rotation 90, r becomes up and u becomes -right, a quarter turn
            // counter-clockwise on screen.
            var (sin, cos) = MathF.SinCos(q.Rotation * MathF.PI / 180f);
            var r = (right * cos + up * sin) * h;
            var u = (up * cos - right * sin) * h;
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(DrawMode.Quads);
            Vertex(q.Position - r - u, q.Color, 0, 1);
            Vertex(q.Position - r + u, q.Color, 0, 0);
            Vertex(q.Position + r + u, q.Color, 1, 0);
            Vertex(q.Position + r - u, q.Color, 1, 1);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 p, Rendering.Color c, float u, float v)
    {
        var (r, g, b, a) = c.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
