namespace Chunkshot.Game.Meta.Skins;

/// <summary>The frame timer the skins run their per-frame looks and delays on.</summary>
public interface ISkinTimer
{
    /// <summary>Runs the action every frame until removed (no duplicate check).</summary>
    void AddUpdateListener(Action action);

    /// <summary>Removes one registration of an equal action.</summary>
    void RemoveUpdateListener(Action action);

    /// <summary>Runs the action once after this many seconds of scaled time.</summary>
    void AddDelayListener(Action action, float delay);
}
