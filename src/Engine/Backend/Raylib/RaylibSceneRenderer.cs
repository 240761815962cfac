using System.Numerics;
using Chunkshot.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Draws one camera: clear (sky, colour or depth), then opaque meshes near to far with the draws of one
/// mesh piece and material gathered into instanced draws (see <see cref="OpaqueBatches"/>), instanced
/// batches, transparent meshes far to near (runs of one mesh and material as one instanced draw, see
/// <see cref="SeeThroughRuns"/>), and the effects.
/// </summary>
internal sealed unsafe class RaylibSceneRenderer(ShaderLibrary shaders, RaylibMeshCache meshes, RaylibTextureCache textures)
{
    private const int InstanceChunk = 1024;
    private readonly RaylibEffectsRenderer _effects = new(textures);
    private readonly OpaqueBatches _opaque = new();
    private readonly SeeThroughRuns _transparent = new();
    private readonly GlMeshSubmitter _submit = new();
    private readonly Matrix4x4[] _instanceScratch = new Matrix4x4[InstanceChunk];
    public int DrawCalls => _submit.DrawCalls;

    public void Draw(RenderCamera cam, RenderEnvironment env, int surfaceWidth, int surfaceHeight)
    {
        var vp = cam.Viewport;
        int x = (int)MathF.Round(vp.X * surfaceWidth), y = (int)MathF.Round(vp.Y * surfaceHeight);
        int w = Math.Max(1, (int)MathF.Round(vp.Width * surfaceWidth)), h = Math.Max(1, (int)MathF.Round(vp.Height * surfaceHeight));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        bool sky = Clear(cam, env);

        Rlgl.Viewport(x, y, w, h);
        var proj = RaylibConvert.GlProjection(cam.FieldOfView, (float)w / h, cam.NearClip, cam.FarClip);
        var view = RaylibConvert.GlView(cam.View);
        // rlgl's push/pop in model-view mode redirects to its CPU transform, so set and restore directly.
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(proj));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        var programs = shaders.All;
        for (int i = 0; i < programs.Count; i++) programs[i].SetFrame(env, cam.Position);
        _submit.Begin(view, proj);

        Sort(cam);
        for (int b = 0; b < _opaque.Count; b++)
        {
            var members = _opaque.Members(b);
            if (members.Length == 1) DrawMesh(cam.Meshes[members[0]], transparent: false);
            else DrawBatch(cam, members, transparent: false);
        }
        foreach (var batch in cam.Instanced) if (cam.SeesLayer(batch.Layer)) DrawInstanced(batch);
        _submit.End();
        if (sky) DrawSky(env, proj, view);
        for (int r = 0; r < _transparent.Count; r++)
        {
            var members = _transparent.Members(r);
            var first = cam.Meshes[members[0]];
            // An instanced draw sends piece by piece: a mesh of several pieces would blend in another order.
            if (members.Length > 1 && meshes.Get(first.Mesh, first.SubMesh).Length == 1) DrawBatch(cam, members, transparent: true);
            else foreach (int i in members) DrawMesh(cam.Meshes[i], transparent: true);
        }
        _submit.End();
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

    /// <summary>Clears the camera's viewport; true when the sky's gradient is still to be drawn behind the opaque geometry.</summary>
    private static bool Clear(RenderCamera cam, RenderEnvironment env)
    {
        switch (cam.Clear)
        {
            case CameraClear.Sky when env.SkyEnabled:
                RL.ClearBackground(RaylibConvert.ToRl(env.SkyBottom));
                return true;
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
        return false;
    }

    /// <summary>
    /// The sky's gradient over the viewport at the far end of the depth range, after the opaque geometry, so
    /// only the pixels where the sky shows are filled (not the whole screen under the world).
    /// </summary>
    private static void DrawSky(RenderEnvironment env, Matrix4x4 proj, Matrix4x4 view)
    {
        const float farDepth = 0.999999f;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var top = RaylibConvert.ToRl(env.SkyTop);
        var bottom = RaylibConvert.ToRl(env.SkyBottom);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        Rlgl.Vertex3f(-1, 1, farDepth);
        Rlgl.Color4ub(bottom.R, bottom.G, bottom.B, bottom.A);
        Rlgl.Vertex3f(-1, -1, farDepth);
        Rlgl.Vertex3f(1, -1, farDepth);
        Rlgl.Color4ub(top.R, top.G, top.B, top.A);
        Rlgl.Vertex3f(1, 1, farDepth);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(proj));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
    }

    private void Sort(RenderCamera cam)
    {
        _opaque.Build(cam);
        _transparent.Build(cam);
    }

    /// <summary>Draws of one mesh piece in one material as instanced draws, in their order, in chunks of the scratch buffer.</summary>
    private void DrawBatch(RenderCamera cam, ReadOnlySpan<int> members, bool transparent)
    {
        var first = cam.Meshes[members[0]];
        var parts = meshes.Get(first.Mesh, first.SubMesh);
        if (parts.IsEmpty) return;
        var program = Bind(first.Material, null, instanced: true);
        if (first.Material.DoubleSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.SetCullFace(OpaqueBatches.IsMirrored(first.World) ? 0 : 1);
        if (transparent) Rlgl.DisableDepthMask();
        for (int start = 0; start < members.Length; start += InstanceChunk)
        {
            int n = Math.Min(InstanceChunk, members.Length - start);
            for (int i = 0; i < n; i++) _instanceScratch[i] = cam.Meshes[members[start + i]].World;
            _submit.DrawInstanced(parts, program, _instanceScratch.AsSpan(0, n));
        }
        if (transparent) Rlgl.EnableDepthMask();
        if (first.Material.DoubleSided) Rlgl.EnableBackfaceCulling();
    }

    private void DrawMesh(in MeshDraw d, bool transparent)
    {
        var parts = meshes.Get(d.Mesh, d.SubMesh);
        if (parts.IsEmpty) return;
        var program = Bind(d.Material, d.Properties, instanced: false);
        if (d.Material.DoubleSided) Rlgl.DisableBackfaceCulling();
        else Rlgl.SetCullFace(d.World.GetDeterminant() < 0 ? 0 : 1);
        if (transparent) Rlgl.DisableDepthMask();
        _submit.Draw(parts, program, d.World);
        if (transparent) Rlgl.EnableDepthMask();
        if (d.Material.DoubleSided) Rlgl.EnableBackfaceCulling();
    }

    private void DrawInstanced(in InstancedDraw d)
    {
        var parts = meshes.Get(d.Mesh, d.SubMesh);
        var all = d.Matrices.Span;
        if (parts.IsEmpty || all.IsEmpty) return;
        var program = Bind(d.Material, d.Properties, instanced: true);
        Rlgl.SetCullFace(1);
        if (d.Material.DoubleSided) Rlgl.DisableBackfaceCulling();
        for (int start = 0; start < all.Length; start += InstanceChunk)
            _submit.DrawInstanced(parts, program, all.Slice(start, Math.Min(InstanceChunk, all.Length - start)));
        if (d.Material.DoubleSided) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The program for a draw (the untextured form when it has no texture) with the draw's values set.</summary>
    private ShaderProgram Bind(Rendering.Material material, MaterialPropertyBlock? block, bool instanced)
    {
        var tex = material.ResolveTexture(ShaderProperties.MainTex, block);
        var program = instanced ? shaders.ForInstanced(material.Shader, tex != null) : shaders.For(material.Shader, tex != null);
        program.SetDraw(material, block, tex != null ? textures.Get(tex) : RaylibTextureCache.White, flipV: tex is Texture);
        return program;
    }
}
