using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// Writes the key-value store at most once per frame, after the frame's destruction, and on quit,
/// so a burst of sets costs one file write.
/// </summary>
public sealed class StoreFlushSystem : IEngineSystem
{
    public void OnEndFrame() => KeyValueStore.FlushIfDirty();

    public void OnShutdown() => KeyValueStore.Close();
}
