/*
 * Start reuses a chunk already under the platform root or has BuildChosen pick one, then drops a
 * checkpoint saved for another chunk, sets up the camera rig and asks for a background update.
 * OnUpdate then holds the sequence back for two timer updates before raising Finished. A null
 * chunk skips the checkpoint and rig work, but the step still finishes.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.World;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>
/// Builds a live-event cover level's chunk: the event level's fixed place in a per-player shuffled order of
/// its chunk type, so consecutive event levels walk through the type's chunks. Finishes two frame-timer updates later.
/// </summary>
public sealed class EventCoverGenerationElement : SequenceElement
{
    private const string Place = "EventCoverGenerationElement";
    private const int _waitingFrames = 2;
    private int _currentFrame;

    public override void Start(Dictionary<string, object?> context)
    {
        var root = DefaultLevelGeneratorElement.Platform();
        var chunk = SingleChunkBuilder.Placed(root) ?? BuildChosen(context, root);
        // Must happen before the level bar step, which shows the saved checkpoint as progress.
        if (chunk != null) SingleChunkBuilder.CheckCheckpoint(chunk);
        SingleChunkBuilder.Finish(chunk, GameMode.Cover);
        GlobalEventDispatcher.Instance.Dispatch(new BackgroundSwitcher.UpdateWorldBackgroundEvent());
        _currentFrame = 0;
        LevelPlay.Timer.AddUpdateListener(OnUpdate);
    }

    private void OnUpdate()
    {
        _currentFrame++;
        if (_currentFrame < _waitingFrames) return;
        // Unsubscribes first, because a listener left on the timer would raise Finished again on
        // later updates.
        LevelPlay.Timer.RemoveUpdateListener(OnUpdate);
        RaiseFinished();
    }

    private static GameObject? BuildChosen(Dictionary<string, object?> context, Transform root)
    {
        int debugIndex = Data.PlayerPrefs.DebugCoverLevelIndex;
        // A negative index, a missing config or no entry at that index falls through to the
        // event's own choice.
        if (debugIndex >= 0 && Assets.Load<CoverLevelConfig>(CoverLevelConfig.CoverPath)?.At(debugIndex) is { } debug)
            return SingleChunkBuilder.Build(debug.Load(), [debug], root, Place);

        string[] types = EventUtils.GetCurrentLevelChunksType();
        // The indexer throws if no earlier step stored PatternsConfig; an entry of another type
        // gives an empty list.
        var chunks = types.Length > 0 && context[ContextTags.PatternsConfig] is EventPatternsConfig config ? config.GetPatterns(types[0]) : [];
        int n = chunks.Length;
        if (n == 0) return SingleChunkBuilder.Build(null, [], root, Place);

        // The same seed and chunk count repeat the same order, so changing the loop or its draws
        // reorders levels for events under way.
        SharedRandom.InitState(Var.EventRandomSeed);
        var order = Enumerable.Range(0, n).ToArray();
        for (int i = 0; i < n; i++)
        {
            int j = SharedRandom.Range(0, n);
            (order[i], order[j]) = (order[j], order[i]);
        }
        // Reseeds the shared generator, or later draws would repeat after each event level.
        SharedRandom.InitState(Time.FrameCount);
        int total = EventUtils.GetTotalLevelIndex();
        // Wraps any total into 0 to n - 1: with n = 5, 7 gives 2 and -1 gives 4.
        var link = chunks[order[((total % n) + n) % n]];
        return SingleChunkBuilder.Build(link.Load(), chunks, root, Place);
    }
}
