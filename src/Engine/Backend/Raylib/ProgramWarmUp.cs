using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// A software rasteriser compiles each program anew for every state it is first drawn in, which made the
/// first frame of a level wait for a few compilations. One frame of the loading screen draws a triangle with
/// every program in the states the scene renderer uses (opaque, see-through, instanced, both windings), clipped
/// away by a one-pixel scissor, into the window itself so that the compiled variants match its format; the
/// frame's clear then wipes that pixel.
/// </summary>
internal static unsafe class ProgramWarmUp
{
    public static void Run(ShaderLibrary shaders, RaylibMeshCache meshes)
    {
        var triangle = new Rendering.Mesh("warm-up triangle")
        {
            Vertices = [new Vector3(0, 0, 0), new Vector3(0, 1, 0), new Vector3(1, 0, 0)],
        };
        triangle.SetIndices([0, 1, 2]);
        triangle.RecalculateNormals();
        var parts = meshes.Get(triangle, 0);
        if (parts.IsEmpty) return;
        var part = parts[0];
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, 1, 1);
        Rlgl.EnableDepthTest();
        var model = Matrix4x4.Identity;
        var instances = stackalloc Matrix4x4[1];
        instances[0] = model;
        foreach (bool transparent in new[] { false, true })
            foreach (int cull in new[] { 1, 0 })
            {
                Rlgl.SetCullFace(cull);
                if (transparent) Rlgl.DisableDepthMask();
                foreach (var program in shaders.Single) RL.DrawMesh(part, program.Material, model);
                foreach (var program in shaders.Instanced) RL.DrawMeshInstanced(part, program.Material, instances, 1);
                if (transparent) Rlgl.EnableDepthMask();
            }
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
    }
}
