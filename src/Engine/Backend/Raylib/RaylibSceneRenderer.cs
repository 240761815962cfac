using System.Numerics;
using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Draws one camera: clear (sky, colour or depth), then opaque meshes grouped by program and material,
/// instanced batches, transparent meshes far to near, and the effects.
/// </summary>
internal sealed unsafe class RaylibSceneRenderer(ShaderLibrary shaders, RaylibMeshCache meshes, RaylibTextureCache textures)
{
    private const int InstanceChunk = 1024;
    private readonly RaylibEffectsRenderer _effects = new(textures);
    private readonly List<(long key, int index)> _opaque = new();
    private readonly List<(float distance, int queue, int index)> _transparent = new();
    private readonly Matrix4x4[] _instanceScratch = new Matrix4x4[InstanceChunk];
    public int DrawCalls { get; private set; }

    public void Draw(RenderCamera cam, RenderEnvironment env, int surfaceWidth, int surfaceHeight)
    {
        DrawCalls = 0;
        var vp = cam.Viewport;
        int x = (int)MathF.Round(vp.X * surfaceWidth), y = (int)MathF.Round(vp.Y * surfaceHeight);
        int w = Math.Max(1, (int)MathF.Round(vp.Width * surfaceWidth)), h = Math.Max(1, (int)MathF.Round(vp.Height * surfaceHeight));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Clear(cam, env, x, surfaceHeight - y - h, w, h);

        Rlgl.Viewport(x, y, w, h);
        var proj = RaylibConvert.GlProjection(cam.FieldOfView, (float)w / h, cam.NearClip, cam.FarClip);
        var view = RaylibConvert.GlView(cam.View);
        // rlgl's push/pop in model-view mode redirects to its CPU transform, so set and restore directly.
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(proj));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        foreach (var p in shaders.All) p.SetFrame(env, cam.Position);

        Sort(cam);
        foreach (var (_, i) in _opaque) DrawMesh(cam.Meshes[i], transparent: false);
        foreach (var batch in cam.Instanced) if (cam.SeesLayer(batch.Layer)) DrawInstanced(batch);
        foreach (var (_, _, i) in _transparent) DrawMesh(cam.Meshes[i], transparent: true);
        _effects.Draw(cam);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
        Rlgl.Viewport(0, 0, surfaceWidth, surfaceHeight);
        Rlgl.DisableScissorTest();
    }

    private static void Clear(RenderCamera cam, RenderEnvironment env, int left, int top, int w, int h)
    {
        switch (cam.Clear)
        {
            case CameraClear.Sky when env.SkyEnabled:
                RL.ClearBackground(RaylibConvert.ToRl(env.SkyBottom));
                RL.DrawRectangleGradientV(left, top, w, h, RaylibConvert.ToRl(env.SkyTop), RaylibConvert.ToRl(env.SkyBottom));
                Rlgl.DrawRenderBatchActive();
                break;
            case CameraClear.Sky:
            case CameraClear.SolidColor:
                RL.ClearBackground(RaylibConvert.ToRl(cam.ClearColor));
                break;
            case CameraClear.DepthOnly:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    private void Sort(RenderCamera cam)
    {
        _opaque.Clear();
        _transparent.Clear();
        for (int i = 0; i < cam.Meshes.Count; i++)
        {
            var d = cam.Meshes[i];
            if (!cam.SeesLayer(d.Layer)) continue;
            var m = d.Material;
            if (m.IsTransparent)
            {
                var at = new Vector3(d.World.M41, d.World.M42, d.World.M43);
                _transparent.Add((Vector3.DistanceSquared(at, cam.Position), m.RenderQueue, i));
            }
            else
                _opaque.Add((((long)m.RenderQueue << 40) | ((long)m.Shader << 32) | (uint)m.Id, i));
        }
        _opaque.Sort((a, b) => a.key != b.key ? a.key.CompareTo(b.key) : a.index.CompareTo(b.index));
        _transparent.Sort((a, b) => a.queue != b.queue ? a.queue.CompareTo(b.queue) : b.distance.CompareTo(a.distance));
    }

    private void DrawMesh(in MeshDraw d, bool transparent)
    {
        var parts = meshes.Get(d.Mesh, d.SubMesh);
        if (parts.IsEmpty) return;
        var program = shaders.For(d.Material.Shader);
        Bind(program, d.Material, d.Properties);
        if (d.Material.DoubleSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.SetCullFace(d.World.GetDeterminant() < 0 ? 0 : 1);
        if (transparent) Rlgl.DisableDepthMask();
        var model = Matrix4x4.Transpose(d.World);
        foreach (var part in parts)
        {
            RL.DrawMesh(part, program.Material, model);
            DrawCalls++;
        }
        if (transparent) Rlgl.EnableDepthMask();
        if (d.Material.DoubleSided) Rlgl.EnableBackfaceCulling();
    }

    private void DrawInstanced(in InstancedDraw d)
    {
        var parts = meshes.Get(d.Mesh, d.SubMesh);
        var all = d.Matrices.Span;
        if (parts.IsEmpty || all.IsEmpty) return;
        var program = shaders.ForInstanced(d.Material.Shader);
        Bind(program, d.Material, d.Properties);
        Rlgl.SetCullFace(1);
        if (d.Material.DoubleSided) Rlgl.DisableBackfaceCulling();
        for (int start = 0; start < all.Length; start += InstanceChunk)
        {
            int n = Math.Min(InstanceChunk, all.Length - start);
            for (int i = 0; i < n; i++) _instanceScratch[i] = Matrix4x4.Transpose(all[start + i]);
            fixed (Matrix4x4* p = _instanceScratch)
                foreach (var part in parts)
                {
                    RL.DrawMeshInstanced(part, program.Material, p, n);
                    DrawCalls++;
                }
        }
        if (d.Material.DoubleSided) Rlgl.EnableBackfaceCulling();
    }

    private void Bind(ShaderProgram program, Rendering.Material material, MaterialPropertyBlock? block)
    {
        var tex = material.ResolveTexture(ShaderProperties.MainTex, block);
        program.SetDraw(material, block, tex != null ? textures.Get(tex) : RaylibTextureCache.White, flipV: tex is Texture);
    }
}
