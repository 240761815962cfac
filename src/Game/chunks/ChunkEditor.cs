using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Chunks;

/// <summary>
/// Turns a chunk file into scene objects under a root: one object per transform record (a template
/// instance or an empty object), linked into their hierarchy, posed, then configured by the extension
/// blocks. The whole file is parsed and checked first, so a bad file fails before any object exists.
/// </summary>
public sealed class ChunkEditor : Component
{
    /// <summary>The template table: the copy the loading scene hands to the global settings; a scene started on its own (tests, the bot, tools) loads the shipped table.</summary>
    public static ChunkPrefabConfig? HandedOver() => GlobalSettings.GetChunkPrefabConfig<ChunkPrefabConfig>() ?? ChunkPrefabConfig.Load();

    /// <summary>Builds the chunk under root and returns its root object (record 0).</summary>
    /// <exception cref="ChunkReadException">The file is truncated or malformed, or no template table is loaded.</exception>
    public static GameObject InstantiateChunk(TextAsset asset, Transform root, bool holdBodies = false)
    {
        var config = HandedOver()
            ?? throw new ChunkReadException(asset.Name, "template table", 0, $"no {ChunkPrefabConfig.AssetPath} is loaded");
        var file = ChunkFile.Parse(asset.Name, asset.Bytes);
        file.Extensions.CheckTemplates(new ChunkTemplateCheck(file, config));
        return Build(file, config, root, holdBodies)[0].GameObject;
    }

    /// <summary>As <see cref="InstantiateChunk"/>, but a failure is logged as an error and gives null.</summary>
    public static GameObject? TryInstantiateChunk(TextAsset asset, Transform root)
    {
        try
        {
            return InstantiateChunk(asset, root);
        }
        catch (ChunkReadException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>Builds an already parsed and checked chunk; the objects by record id, record 0 its root.</summary>
    /// <remarks>
    /// The objects are made under an inactive holder, linked, posed and configured there, then moved under the root
    /// in file order. So their components wake with the chunk's data already applied, and their colliders reach
    /// physics once, at their final poses. With <paramref name="holdBodies"/> each object moved carries a
    /// <see cref="PhysicsHold"/>: the chunk has no body until the hold is released, when it comes into play.
    /// </remarks>
    public static ChunkObjects Build(ChunkFile file, ChunkPrefabConfig config, Transform root, bool holdBodies = false)
    {
        var objects = new List<Transform>(file.Transforms.Count);
        var built = new ChunkObjects(file.Name, objects);
        var holder = new GameObject(file.Name + " (building)");
        holder.SetActive(false);
        holder.Transform.SetParent(root, false);
        try
        {
            foreach (var record in file.Transforms) objects.Add(Create(record, config, holder.Transform));
            foreach (var link in file.Hierarchy) objects[link.Id].SetParent(objects[link.ParentId], false);
            foreach (var record in file.Transforms) record.GetTransformData(objects[record.Id]);
            file.Extensions.WriteToTransforms(built);
            while (holder.Transform.ChildCount > 0)
            {
                var top = holder.Transform.GetChild(0);
                if (holdBodies) top.GameObject.AddComponent<PhysicsHold>();
                top.SetParent(root, false);
            }
            PhysicsWorld.Current?.SyncTransforms();
        }
        catch (Exception e) when (e is not ChunkReadException)
        {
            // Leave no half-built chunk behind.
            foreach (var t in objects)
                if (t.Parent == root) GameObject.DestroyImmediate(t.GameObject);
            throw new ChunkReadException(file.Name, "chunk build", 0, $"building failed: {e.Message}", e);
        }
        finally
        {
            GameObject.DestroyImmediate(holder);
        }
        return built;
    }

    private static Transform Create(ChunkTransformData record, ChunkPrefabConfig config, Transform root)
    {
        var template = record.PrefabId != 0 ? config.TryGetPrefab(record.PrefabId) : null;
        if (template is not null)
        {
            var instance = GameObject.Instantiate(template, root);
            instance.Name = template.Name;
            return instance.Transform;
        }
        var empty = new GameObject(record.Name);
        empty.Transform.SetParent(root, false);
        return empty.Transform;
    }
}
