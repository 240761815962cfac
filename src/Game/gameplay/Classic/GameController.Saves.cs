using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Gameplay.Classic;

// A file write makes garbage in the frame it runs, so while a chunk is fought the store writes only urgent changes;
// the values that may wait are written at the flight to the next chunk, the level's end or a pause.
public sealed partial class GameController
{
    private Func<bool>? _saveHold;

    /// <summary>
    /// A chunk is being fought: the play runs unpaused, the camera is not flying on, the level is neither won nor lost
    /// (the beat before the win still counts: a loss in it wins over the win).
    /// </summary>
    public bool InChunkCombat =>
        _started && !_isGameOver && !_isLevelCompleted && Data.LevelState.GameStarted
        && !PauseLogic.IsGamePaused && GameServices.IsActive && !GameServices.CurveProgress.InTransition;

    private void HoldSavesInCombat() => KeyValueStore.HoldFlushWhile(_saveHold ??= () => InChunkCombat);

    private void ReleaseSaveHold()
    {
        if (_saveHold != null) KeyValueStore.ReleaseHold(_saveHold);
    }
}
