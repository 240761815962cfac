/*
 * Sets up and tears down what pool tests need around static state. The static builders register a
 * template factory and return an info linking to it; Build hands such infos to PoolManager as its
 * config and creates the manager. Create the scope before calling the builders, so that the host
 * exists and time runs at normal scale. Disposing it takes the manager down, then restores the
 * statics.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Tests.Core.Pool;

/// <summary>A fresh host, test templates registered by path, and the pool statics put back afterwards.</summary>
internal sealed class PoolScope : IDisposable
{
    /// <summary>
    /// Read while the scope is constructed, so a test may change the setting freely afterwards and
    /// Dispose still puts back the earlier value.
    /// </summary>
    private readonly bool _lowEffects = GlobalSettings.PerformanceLowEffects;
    private readonly Config.RecordedReports _reports;

    public TestHost Host { get; } = TestHost.Create();
    public LogCapture Log { get; } = new();
    public IEnumerable<string> Reports => _reports.Tags;

    public PoolScope()
    {
        Time.TimeScale = 1f;
        _reports = Config.RecordedReports.Start();
    }

    /// <summary>A timed effect template under "Prefabs/Test/{name}", linked by its project path.</summary>
    public static PoolConfig.PoolItemInfo Timed(PoolItemType type, string name, float lifeTime = 1f)
    {
        // The factory runs when the template is asked for, not here; the name and lifetime are
        // captured until then.
        Templates.Register("Prefabs/Test/" + name, () =>
        {
            var go = new GameObject(name);
            go.AddComponent<PoolItemTime>().LifeTime = lifeTime;
            return go;
        });
        return Info(type, name);
    }

    /// <summary>A particle effect template: its own system and one on a child.</summary>
    public static PoolConfig.PoolItemInfo Particles(PoolItemType type, string name, bool playFullTime)
    {
        Templates.Register("Prefabs/Test/" + name, () =>
        {
            var go = new GameObject(name);
            var own = go.AddComponent<ParticleSystem>();
            var child = new GameObject(name + "_Sparks");
            child.Transform.SetParent(go.Transform);
            var sparks = child.AddComponent<ParticleSystem>();
            own.RateOverTime = sparks.RateOverTime = 50f;
            var item = go.AddComponent<PoolItemParticleSystem>();
            item.PlayFullTime = playFullTime;
            item.ParticleSystems = [own, sparks];
            item.LifeTime = 1f;
            return go;
        });
        return Info(type, name);
    }

    /// <summary>
    /// The name must match the registered one: "Spark" is registered as "Prefabs/Test/Spark" and
    /// linked as "assets/Content/Prefabs/Test/Spark.prefab".
    /// </summary>
    public static PoolConfig.PoolItemInfo Info(PoolItemType type, string name) =>
        new() { Type = type, Prefab = new GameObjectLink($"assets/Content/Prefabs/Test/{name}.prefab") };

    /// <summary>
    /// The config goes in before the manager is constructed. The low-effects setting is read at
    /// this call, so a test that wants the low list must set it beforehand.
    /// </summary>
    public static PoolManager Build(PoolConfig.PoolItemInfo[] infos, PoolConfig.PoolItemInfo[]? low = null)
    {
        PoolManager.SetPoolConfig(new PoolConfig { PoolItemInfos = infos, LowPoolItems = low ?? [] });
        return new PoolManager(GlobalSettings.PerformanceLowEffects);
    }

    public void Dispose()
    {
        // The manager is taken down while its config and host still exist; a test that never built
        // one has no instance to take down.
        PoolManager.instance?.DeInit();
        PoolManager.SetPoolConfig(null);
        GlobalSettings.PerformanceLowEffects = _lowEffects;
        Time.TimeScale = 1f;
        Log.Dispose();
        Host.Dispose();
    }
}
