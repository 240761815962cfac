/*
 * Keeps its object active only while the current world's id equals _worldId and performance is not
 * turned off. Start applies that rule at once if the level is already running, and each
 * WorldUpdatedEvent applies it again.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.World.ChunkElements;

/// <summary>An object that exists only in one world (and not on the lowest performance tier).</summary>
public class WorldMonoObject : Behaviour
{
    public string _worldId = "";

    private bool _listening;

    protected override void Start()
    {
        if (Data.LevelState.LevelStarted) Apply();
        if (_listening) return;
        _listening = true;
        // Held until OnDestroy rather than dropped on deactivation, so a later matching world can
        // switch the object back on.
        GlobalEventDispatcher.Instance.AddListener<WorldUpdatedEvent>(OnWorldUpdated);
    }

    protected override void OnDestroy()
    {
        if (_listening) GlobalEventDispatcher.Instance.RemoveListener<WorldUpdatedEvent>(OnWorldUpdated);
    }

    private void OnWorldUpdated(WorldUpdatedEvent e) => Apply();

    private void Apply() =>
        GameObject.SetActive(Data.LevelState.World?.Id == _worldId && !GlobalSettings.PerformanceTurnOff);
}
