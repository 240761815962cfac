using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>What the single-chunk generation steps share: building the chosen chunk, the checkpoint check and the rig.</summary>
internal static class SingleChunkBuilder
{
    /// <summary>The chunk already placed under the root, if there is one.</summary>
    public static GameObject? Placed(Transform root) => root.ChildCount > 0 ? root.GetChild(0).GameObject : null;

    public static GameObject? Build(TextAsset? asset, IReadOnlyList<TextAssetLink> group, Transform root, string place,
        Func<GameObject, bool>? playable = null)
    {
        var chunk = ChunkFallback.Instantiate(asset, group, root, place);
        if (chunk == null) Log.Error($"{place}: the level has no chunk to build");
        else if (playable != null) chunk = ChunkFallback.FittingOrReplace(chunk, group, root, playable, place);
        return chunk;
    }

    /// <summary>A saved cover checkpoint belongs to one chunk only.</summary>
    public static void CheckCheckpoint(GameObject chunk)
    {
        if (Var.CurrentCoverCheckpointChunk != chunk.Name) Var.ResetCoverCheckpoint();
    }

    public static void Finish(GameObject? chunk, GameMode mode)
    {
        if (chunk == null) return;
        GlobalSettings.DebugChunk = chunk.Name;
        LevelPlay.SetUpCameraRig(chunk, mode);
    }

    /// <summary>The first chunk the cover catalogue gives the level (its stage's pool).</summary>
    public static (TextAsset? Asset, IReadOnlyList<TextAssetLink> Group) FirstOfCatalogue(PatternsConfig? catalogue)
    {
        if (catalogue == null) return (null, []);
        var visitor = new GetPrefabsListVisitor();
        var chunks = catalogue.Accept(visitor);
        return chunks.Count > 0 ? (chunks[0], visitor.Groups.Count > 0 ? visitor.Groups[0] : []) : (null, []);
    }

    public static void ReportMissingOverride(TextAssetLink link, GameObject? used)
    {
        string detail = $"chunk with name {link.GetName()} does not exist. Falling back to {used?.Name}.";
        Log.Error("OverriddenLevelsConfig; " + detail);
        AppExceptionReporter.Report("OverriddenLevelsConfig", ChunkFallback.ChunkNotExists, detail);
    }
}
