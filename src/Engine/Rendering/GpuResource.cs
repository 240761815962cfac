using System.Collections.Concurrent;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// A resource the backend mirrors on the GPU (meshes, textures, render targets). GPU copies of objects the
/// garbage collector took are freed by the backend on its own; <see cref="Release"/> frees one at once.
/// </summary>
public abstract class GpuResource : RenderResource
{
    private static readonly ConcurrentQueue<int> s_released = new();

    public bool IsReleased { get; private set; }

    /// <summary>Frees the GPU copy; the object must not be drawn afterwards.</summary>
    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        s_released.Enqueue(Id);
    }

    /// <summary>Ids released since the last call; backends drain this once per frame.</summary>
    public static bool TryTakeReleased(out int id) => s_released.TryDequeue(out id);
}
