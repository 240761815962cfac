namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Something the backend keys its caches by: a process-wide <see cref="Id"/> and a <see cref="Version"/>
/// that moves on every change, so a stale GPU copy is noticed with one integer compare.
/// </summary>
public abstract class RenderResource
{
    private static int s_nextId;

    public int Id { get; } = Interlocked.Increment(ref s_nextId);
    public int Version { get; private set; } = 1;
    public string Name { get; set; } = "";

    /// <summary>Marks the data as changed.</summary>
    protected void Touch() => Version++;

    public override string ToString() => $"{GetType().Name}({Name}#{Id} v{Version})";
}
