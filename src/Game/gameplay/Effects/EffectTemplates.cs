using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>
/// The pooled effect templates, registered in code under "Prefabs/Combat/Effects/&lt;kind&gt;" and listed with
/// their kinds in "Configs/PoolConfig".
/// </summary>
public static partial class EffectTemplates
{
    public const string Folder = "Prefabs/Combat/Effects/";

    private static readonly Dictionary<PoolItemType, Func<GameObject>> Builders = new();

    public static IEnumerable<PoolItemType> Kinds
    {
        get
        {
            EnsureBuilders();
            return Builders.Keys;
        }
    }

    public static string PathOf(PoolItemType type) => Folder + type;

    public static void Register()
    {
        EnsureBuilders();
        foreach (var (type, build) in Builders) Templates.Register(PathOf(type), build);
    }

    private static void EnsureBuilders()
    {
        if (Builders.Count > 0) return;
        AddShots();
        AddBodies();
        AddBlasts();
    }

    private static void Add(PoolItemType type, Func<EffectBuilder, EffectBuilder> body, float lifeTime) =>
        Builders[type] = EffectBuilder.Of(type, body, lifeTime);
}
