using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>A pooled stand-in for every effect kind that writes down each spawn: kind, place, turn, parent and scale.</summary>
internal sealed class SpawnProbe : TimedPoolItem
{
    // Each test's spawns: tests run on their own threads side by side.
    [ThreadStatic] private static List<Spawn>? t_spawned;

    public static List<Spawn> Spawned => t_spawned ??= new();

    public sealed record Spawn(PoolItemType Type, Vector3 Position, Quaternion Rotation, Transform? Parent, GameObject Object);

    protected override void OnSpawned() =>
        Spawned.Add(new Spawn(PoolItemType, Transform.Position, Transform.Rotation, Transform.Parent, GameObject));

    public static PoolConfig Config()
    {
        var infos = new List<PoolConfig.PoolItemInfo>();
        foreach (var type in Enum.GetValues<PoolItemType>())
        {
            if (type == PoolItemType.None) continue;
            string path = "Prefabs/Test/Probe/" + type;
            if (!Templates.Has(path))
                Templates.Register(path, () =>
                {
                    var go = new GameObject(type.ToString());
                    go.AddComponent<SpawnProbe>().LifeTime = 30f;
                    return go;
                });
            infos.Add(new PoolConfig.PoolItemInfo { Type = type, Prefab = new Chunkshot.Game.Core.Utils.GameObjectLink("assets/Content/" + path + ".prefab") });
        }
        return new PoolConfig { PoolItemInfos = infos.ToArray() };
    }
}
