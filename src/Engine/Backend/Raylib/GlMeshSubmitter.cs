using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Mesh draws sent through rlgl's low-level calls. raylib's DrawMesh unbinds the program, texture and vertex
/// array after every draw, so the next draw makes the software rasteriser check and rebuild its whole state;
/// here they stay bound from draw to draw (GL skips binding what is already bound) and are let go once per pass.
/// </summary>
internal sealed unsafe class GlMeshSubmitter
{
    private const int GlFloat = 0x1406;
    private Matrix4x4 _viewProjection;

    public int DrawCalls { get; private set; }

    /// <summary>Starts a camera pass; view and projection as the engine keeps them (row vectors).</summary>
    public void Begin(in Matrix4x4 view, in Matrix4x4 projection)
    {
        _viewProjection = view * projection;
        DrawCalls = 0;
    }

    /// <summary>One mesh at one world transform.</summary>
    public void Draw(ReadOnlySpan<RlMesh> parts, ShaderProgram program, in Matrix4x4 world)
    {
        Use(program);
        int* locs = program.Shader.Locs;
        // rlgl takes its matrices with column vectors: the transpose of ours.
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Transpose(world * _viewProjection));
        int model = locs[(int)ShaderLocationIndex.MatrixModel], normal = locs[(int)ShaderLocationIndex.MatrixNormal];
        if (model >= 0) Rlgl.SetUniformMatrix(model, Matrix4x4.Transpose(world));
        // The normal matrix is the inverse transpose of the model matrix, which in rlgl's order is our inverse.
        if (normal >= 0 && Matrix4x4.Invert(world, out var inverse)) Rlgl.SetUniformMatrix(normal, inverse);
        foreach (var part in parts)
        {
            if (!Rlgl.EnableVertexArray(part.VaoId)) continue;
            Rlgl.DrawVertexArrayElements(0, part.TriangleCount * 3, null);
            DrawCalls++;
        }
    }

    /// <summary>One mesh at several world transforms (ours, row vectors), as instanced draws.</summary>
    public void DrawInstanced(ReadOnlySpan<RlMesh> parts, ShaderProgram program, ReadOnlySpan<Matrix4x4> worlds)
    {
        if (worlds.IsEmpty) return;
        Use(program);
        int* locs = program.Shader.Locs;
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Transpose(_viewProjection));
        int attribute = locs[(int)ShaderLocationIndex.MatrixModel];
        uint buffer;
        // Our row-vector matrices laid out in memory are the column-major matrices GL reads per instance.
        fixed (Matrix4x4* p = worlds) buffer = Rlgl.LoadVertexBuffer(p, worlds.Length * sizeof(Matrix4x4), false);
        foreach (var part in parts)
        {
            if (!Rlgl.EnableVertexArray(part.VaoId)) continue;
            if (attribute >= 0)
            {
                Rlgl.EnableVertexBuffer(buffer);
                for (uint c = 0; c < 4; c++)
                {
                    Rlgl.EnableVertexAttribute((uint)attribute + c);
                    Rlgl.SetVertexAttribute((uint)attribute + c, 4, GlFloat, false, sizeof(Matrix4x4), (int)(c * sizeof(Vector4)));
                    Rlgl.SetVertexAttributeDivisor((uint)attribute + c, 1);
                }
            }
            Rlgl.DrawVertexArrayElementsInstanced(0, part.TriangleCount * 3, null, worlds.Length);
            DrawCalls++;
        }
        Rlgl.UnloadVertexBuffer(buffer);
    }

    /// <summary>Lets go of what the draws bound, before rlgl's own batch or raylib's calls draw again.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private static void Use(ShaderProgram program)
    {
        Rlgl.EnableShader(program.Shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(program.Material.Maps[(int)MaterialMapIndex.Albedo].Texture.Id);
    }
}
