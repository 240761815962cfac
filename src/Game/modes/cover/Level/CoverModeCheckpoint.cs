using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A checkpoint of the hostage's run: when the main hostage runs through it, the level's progress is saved
/// (camera path time, checkpoint, chunk, kills, waypoint) so that a restart resumes here. Numbers start at 1
/// because 0 means "no checkpoint" in saves.
/// </summary>
public class CoverModeCheckpoint : Behaviour, ITriggerHandler
{
    /// <summary>The saved checkpoint number that means none was reached.</summary>
    public const int None = 0;

    public int _checkpointIndex;
    private CheckPointLogic[] _additionalLogic = [];
    private CoverPatternController? _patternController;
    private bool _checkpointTaken;

    public int CheckpointIndex { get => _checkpointIndex; set => _checkpointIndex = value; }
    public CheckPointLogic[] AdditionalLogic { get => _additionalLogic; set => _additionalLogic = value; }
    public bool IsTaken => _checkpointTaken;

    protected override void Start() => _patternController = GetComponentInParent<CoverPatternController>();

    public void MarkTaken() => _checkpointTaken = true;

    public void OnTriggerEnter(Collider other)
    {
        var entering = LevelTriggers.RunningAgent(other);
        if (entering == null || _checkpointTaken || LevelTriggers.IsSecondaryHostage(entering)) return;
        Take(entering);
    }

    /// <summary>Saves the level's progress at this checkpoint.</summary>
    public void Take(GameObject hostage)
    {
        if (_checkpointTaken) return;
        Log.Info("Checkpoint!!!: " + _checkpointIndex);
        _patternController ??= GetComponentInParent<CoverPatternController>();
        Var.CameraPathTime = _patternController?.CameraRigPathAnimator?.CurrentTime ?? 0f;
        Var.CurrentCoverCheckpoint = _checkpointIndex;
        Var.CurrentCoverCheckpointChunk = _patternController?.GetName() ?? "";
        Var.KillsOnCheckpoint = _patternController?.KilledEnemies ?? 0;
        var waypoints = hostage.GetComponent<RunnerWaypoints>() ?? hostage.GetComponentInParent<RunnerWaypoints>();
        if (waypoints != null)
        {
            Var.CurrentHostageWaypointIndex = waypoints.CurrentWaypointIndex;
            Log.Info("Set waypoint index to " + Var.CurrentHostageWaypointIndex);
        }
        LevelPlay.Screens.OpenLevelBar?.SetProgress(Var.CurrentCoverCheckpoint);
        SaveSecondaryHostages();
        _checkpointTaken = true;
        foreach (var logic in _additionalLogic) logic.Save();
    }

    private void SaveSecondaryHostages()
    {
        if (_patternController == null) return;
        var ids = new List<int>();
        foreach (var hostage in _patternController.SecondaryHostages)
            if (hostage.WasMoving && hostage.GetComponent<SecondaryHostage>() is { } secondary) ids.Add(secondary.SpawnerId);
        Var.RunningSecondaryHostagesOnCheckpoint = ids;
    }
}
