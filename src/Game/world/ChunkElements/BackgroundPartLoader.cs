/*
 * Swaps a background instance under this object whenever an update event arrives, listening from
 * Awake until OnDestroy.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>Holds one instance of the running world's background (or its start part), rebuilt on each request.</summary>
public class BackgroundPartLoader : Behaviour
{
    public bool _isStartPart;

    private GameObject? _currentVisualObject;

    protected override void Awake() =>
        GlobalEventDispatcher.Instance.AddListener<BackgroundSwitcher.UpdateWorldBackgroundEvent>(OnUpdateBackground);

    protected override void OnDestroy() =>
        GlobalEventDispatcher.Instance.RemoveListener<BackgroundSwitcher.UpdateWorldBackgroundEvent>(OnUpdateBackground);

    private void OnUpdateBackground(BackgroundSwitcher.UpdateWorldBackgroundEvent e)
    {
        if (_currentVisualObject != null) GameObject.Destroy(_currentVisualObject);
        // Cleared first, so a world without a model leaves no reference to the destroyed instance.
        _currentVisualObject = null;
        var world = Data.LevelState.World;
        // With no current world the model is null too, and the background stays empty.
        var model = _isStartPart ? world?.BackgroundStart : world?.Background;
        if (model != null) _currentVisualObject = GameObject.Instantiate(model, Transform);
    }
}
