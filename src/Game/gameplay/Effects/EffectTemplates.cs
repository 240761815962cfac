using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Effects;

/// <summary>
/// The pooled effect templates, registered in code under "Prefabs/Combat/Effects/&lt;kind&gt;" and listed with
/// their kinds in "Configs/PoolConfig".
/// </summary>
public static partial class EffectTemplates
{
    public const string Folder = "Prefabs/Combat/Effects/";

    private static readonly PooledTemplateSet Set = new(Folder, _ =>
    {
        AddShots();
        AddBodies();
        AddBlasts();
        AddWorld();
    });

    public static IEnumerable<PoolItemType> Kinds => Set.Kinds;

    public static string PathOf(PoolItemType type) => Set.PathOf(type);

    public static void Register() => Set.Register();

    private static void Add(PoolItemType type, Func<EffectBuilder, EffectBuilder> body, float lifeTime) =>
        Set.Add(type, EffectBuilder.Of(type, body, lifeTime));
}
