/*
 * Starts the generator left in the context by DefaultLevelGeneratorElement, drives it from the
 * level timer and finishes on its LevelGenerated event.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level.Generation;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Builds the classic level's floors, one a frame, and finishes once every floor's controller is ready.</summary>
public sealed class DefaultGenerationElement : SequenceElement, IOwnFrameStep
{
    private LevelGenerator? _levelGenerator;

    public override void Start(Dictionary<string, object?> context)
    {
        _levelGenerator = Read<LevelGenerator>(context, ContextTags.LevelGenerator);
        _levelGenerator.StartGeneration();
        // Subscribed after StartGeneration, so completion counts only when raised from a later
        // Update.
        _levelGenerator.LevelGenerated += OnLevelGenerated;
        LevelPlay.Timer.AddUpdateListener(OnUpdate);
    }

    private void OnUpdate() => _levelGenerator?.Update();

    private void OnLevelGenerated()
    {
        // Both listeners are removed before RaiseFinished, so this step no longer drives the
        // generator while later steps run.
        LevelPlay.Timer.RemoveUpdateListener(OnUpdate);
        if (_levelGenerator == null) return;
        _levelGenerator.LevelGenerated -= OnLevelGenerated;
        var rig = Data.SceneLinks.MainCameraHolder?.Parent;
        if (rig != null) rig.Position = _levelGenerator.GetBaseCameraPosition();
        RaiseFinished();
    }
}
