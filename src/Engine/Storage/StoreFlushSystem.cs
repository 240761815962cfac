using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Storage;

/// <summary>
/// Writes the key-value store at most once per frame, after the frame's destruction, and on quit,
/// so a burst of sets costs one file write. While the store's hold rule holds, a frame's end writes only urgent
/// changes; everything pending is written at once when the window loses the focus or the app goes to the
/// background, and at the end of a frame that loaded or unloaded a scene.
/// </summary>
public sealed class StoreFlushSystem : IEngineSystem
{
    private readonly EngineHost _host;
    private bool _sceneChanged;

    public StoreFlushSystem(EngineHost host)
    {
        _host = host;
        host.FocusChanged += focused => { if (!focused) KeyValueStore.FlushIfDirty(); };
        host.PauseChanged += paused => { if (paused) KeyValueStore.FlushIfDirty(); };
        host.Scenes.Loaded += (_, _) => _sceneChanged = true;
        host.Scenes.Unloaded += _ => _sceneChanged = true;
    }

    public void OnEndFrame()
    {
        bool held = !_sceneChanged && _host.HasFocus && !_host.IsPaused && KeyValueStore.FlushHeld;
        _sceneChanged = false;
        if (held) KeyValueStore.FlushUrgent();
        else KeyValueStore.FlushIfDirty();
    }

    public void OnShutdown() => KeyValueStore.Close();
}
