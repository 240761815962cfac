using System.Numerics;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Draws asked for by code during a frame (not by renderer components), drawn by every camera that sees
/// their layer. Matrices are copied at call time into buffers reused frame after frame; the queue empties
/// itself when a new frame begins.
/// </summary>
internal sealed class DrawQueue
{
    private readonly List<Matrix4x4[]> _buffers = new();
    private int _buffersUsed;
    private int _frame = -1;

    public readonly List<MeshDraw> Meshes = new();
    public readonly List<InstancedDraw> Instanced = new();

    public void AddMesh(in MeshDraw draw)
    {
        Roll();
        Meshes.Add(draw);
    }

    public void AddInstanced(Mesh mesh, int subMesh, Material material, ReadOnlySpan<Matrix4x4> matrices, MaterialPropertyBlock? block, int layer)
    {
        Roll();
        if (matrices.IsEmpty) return;
        if (_buffersUsed == _buffers.Count) _buffers.Add(new Matrix4x4[Math.Max(64, matrices.Length)]);
        var buffer = _buffers[_buffersUsed];
        if (buffer.Length < matrices.Length) _buffers[_buffersUsed] = buffer = new Matrix4x4[matrices.Length];
        _buffersUsed++;
        matrices.CopyTo(buffer);
        Instanced.Add(new InstancedDraw(mesh, subMesh, material, block, buffer.AsMemory(0, matrices.Length), layer));
    }

    /// <summary>Empties the queue when the frame number moved on since the last entry.</summary>
    public void Roll()
    {
        int frame = EngineHost.Current?.TimeState.FrameCount ?? 0;
        if (frame == _frame) return;
        _frame = frame;
        Meshes.Clear();
        Instanced.Clear();
        _buffersUsed = 0;
    }
}
