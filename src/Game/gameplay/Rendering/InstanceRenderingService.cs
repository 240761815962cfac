using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>
/// Draws repeated props in batches: renderers that hand themselves over are grouped by mesh, material and
/// property block, and each group is drawn once per frame (from the level timer) in instanced draws of at
/// most <see cref="MAX_BATCH_SIZE"/>. Static and moving props are kept in separate sets.
/// </summary>
public sealed partial class InstanceRenderingService
{
    public const int MAX_BATCH_SIZE = 1023;

    private int _batchSize = MAX_BATCH_SIZE;
    private readonly Dictionary<InstanceGroupKey, InstanceRenderingItem> _staticRenderItems = new();
    private readonly Dictionary<InstanceGroupKey, InstanceRenderingItem> _dinamicRenderItems = new();
    private Level.Timer? _timer;

    public int BatchSize => _batchSize;
    public IReadOnlyCollection<InstanceRenderingItem> StaticItems => _staticRenderItems.Values;
    public IReadOnlyCollection<InstanceRenderingItem> DynamicItems => _dinamicRenderItems.Values;

    public void Init()
    {
        _batchSize = MAX_BATCH_SIZE;
        _timer = LevelServices.Timer;
        _timer?.AddUpdateListener(Render);
    }

    public void DeInit()
    {
        _timer?.RemoveUpdateListener(Render);
        _timer = null;
    }

    public void Add(InstanceRenderData inRenderData, bool inIsStatic)
    {
        var set = Set(inIsStatic);
        var key = inRenderData.Key;
        if (!set.TryGetValue(key, out var item))
        {
            item = new InstanceRenderingItem(inRenderData.Hash, inRenderData.Mesh, inRenderData.Material, _batchSize, inRenderData.MaterialProps)
            {
                Layer = inRenderData.Transform.GameObject.Layer,
            };
            set[key] = item;
        }
        item.Add(inRenderData.ID, inRenderData.Transform.LocalToWorldMatrix);
    }

    /// <summary>Drops the record's instance; its group stays, empty, for the next one.</summary>
    public void Remove(InstanceRenderData inRenderData, bool inIsStatic)
    {
        if (Set(inIsStatic).TryGetValue(inRenderData.Key, out var item)) item.Remove(inRenderData.ID);
    }

    public void Update(InstanceRenderData inRenderData, bool inIsStatic)
    {
        if (Set(inIsStatic).TryGetValue(inRenderData.Key, out var item)) item.Update(inRenderData.ID, inRenderData.Transform.LocalToWorldMatrix);
    }

    /// <summary>Every frame: the static groups, then the moving ones; a failing draw is logged and the rest still draw.</summary>
    public void Render()
    {
        Draw(_staticRenderItems);
        Draw(_dinamicRenderItems);
    }

    private static void Draw(Dictionary<InstanceGroupKey, InstanceRenderingItem> set)
    {
        foreach (var item in set.Values)
        {
            if (item.Count == 0) continue;
            foreach (var batch in item.GetBatches())
            {
                try
                {
                    Graphics.DrawMeshInstanced(item.mesh, 0, item.material, batch.Span, item.materialProps, item.Layer);
                }
                catch (Exception e)
                {
                    Log.Error("MeshInstanceRender faild Material:" + item.material.Name + " " + e.Message);
                }
            }
        }
    }

    private Dictionary<InstanceGroupKey, InstanceRenderingItem> Set(bool isStatic) => isStatic ? _staticRenderItems : _dinamicRenderItems;
}
