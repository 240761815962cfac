using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Level.Picking;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Level.Generation;

// The steps every floor shares, and the energy tutorial that takes the last floor while an event runs.
public abstract partial class LevelGenerator
{
    public const string EnergyTutorialChunk = "ChunksData/Tutorial_event_An_midl_20";
    public const string EnergyTutorialCottagesChunk = "ChunksData/Tutorial_event_An_cot_116";

    /// <summary>
    /// Builds chunk floorIndex under the platform and starts its controller. A chunk that does not build is
    /// replaced from its group; when nothing builds, an empty floor keeps the level going.
    /// </summary>
    protected PatternController BuildFloor(int floorIndex)
    {
        // Its bodies wait until it comes into play (next in play or activated), so building it makes none.
        var root = ChunkFallback.Instantiate(_patternGOs[floorIndex], GroupOf(floorIndex), _platform, "LevelGenerator", holdBodies: true);
        if (root != null && !FitsMode(root))
        {
            root = ChunkFallback.FittingOrReplace(root, GroupOf(floorIndex), _platform, FitsMode, "LevelGenerator", holdBodies: true);
            if (!FitsMode(root)) MakeFit(root);
        }
        if (root == null)
        {
            root = new GameObject("EmptyFloor" + floorIndex);
            root.Transform.SetParent(_platform, false);
        }
        var controller = root.GetComponent<PatternController>();
        if (controller == null)
        {
            Log.Warning($"LevelGenerator: chunk {root.Name} has no pattern controller; giving it one");
            controller = root.AddComponent<PatternController>();
        }
        var floor = root;
        // Placed and set up: what can never move or break is drawn as one mesh per material from now on.
        controller.StartInit(() =>
        {
            StaticMeshMerge.Combine(floor, static b => b is ChildTransformLink);
            OnFloorGenerationComplete();
        });
        return controller;
    }

    /// <summary>Whether a built chunk carries what this mode's camera moves by.</summary>
    protected virtual bool FitsMode(GameObject chunk) => true;

    /// <summary>Gives a chunk that fits no mode what the camera needs, so the level never stalls on it.</summary>
    protected virtual void MakeFit(GameObject chunk) { }

    private void ApplyEnergyTutorial()
    {
        if (!EventUtils.IsRunningEvent() || Var.IsTutorialComplete(TutorialType.EnergySphere) || Var.IsEventPlayActive) return;
        int index = _patternGOs.Count - 2;
        if (index < 0) return;
        bool cottages = Data.LevelState.World?.Id == WorldsConfig.WorldId.Cottages;
        var tutorial = Assets.Load<TextAsset>(cottages ? EnergyTutorialCottagesChunk : EnergyTutorialChunk);
        if (tutorial != null) _patternGOs[index] = tutorial;
    }
}
