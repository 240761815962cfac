using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Meta.Skins.Showcase;

namespace Chunkshot.Game.Tests.Meta.Skins;

/// <summary>
/// A fresh host with the skin content, a pool of probe effects, the sounds played, and every skin seam and
/// global switch the tests touch put back afterwards.
/// </summary>
internal sealed class SkinScope : IDisposable
{
    private readonly bool _blood = GlobalSettings.BloodEnabled;
    private readonly bool _nonMature = GlobalSettings.NonMatureDeath;
    private readonly bool _girl = GlobalSettings.HostageGirlSkin;
    private readonly string _heroic = GlobalSettings.DebugHeroicSkin;
    private readonly Color _bossBlood = GlobalSettings.BossBloodColor;
    private readonly IGameConfigSource _source = RemoteConfigWrapper.Source;

    public TestHost Host { get; } = TestHost.Create();
    public LogCapture Log { get; } = new();
    public List<string> Sounds { get; } = new();
    public List<string> Stopped { get; } = new();
    public List<SpawnProbe.Spawn> Spawned => SpawnProbe.Spawned;
    /// <summary>The level the skins see: the real one until a test picks an answer.</summary>
    public SkinStandIns.LevelStandIn Level { get; }

    public SkinScope()
    {
        Time.TimeScale = 1f;
        SkinStandIns.RecordSounds(Sounds, Stopped);
        Level = SkinStandIns.Level();
        SpawnProbe.Spawned.Clear();
        PoolManager.SetPoolConfig(SpawnProbe.Config());
        _ = new PoolManager(GlobalSettings.PerformanceLowEffects);
        new GameObject("Tweens").AddComponent<ShowcaseTweenStepper>();
        Chunkshot.Game.Meta.Skins.Content.SkinContent.Register();
    }

    /// <summary>A skin made as a level makes it: dressed, under a character, initialised, shown and animated.</summary>
    public SkinContainer Spawn(string template, string info = "", Vector3? at = null)
    {
        var skin = SkinLineup.Spawn(new SkinLineupEntry(template, info) { Yaw = MathF.PI }, at ?? Vector3.Zero);
        Assert.NotNull(skin);
        return skin!;
    }

    /// <summary>Serves the defaults with these remote pairs applied.</summary>
    public void Serve(string json)
    {
        var config = new VexaKitGameConfig();
        GameConfigOverlay.Apply(config, json, "test");
        RemoteConfigWrapper.Source = new FixedSource(config);
        ConfigCaches.ResetAll();
    }

    private sealed class FixedSource(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }

    public void Frames(int n) => Host.RunFrames(n);

    public IEnumerable<PoolItemType> SpawnedTypes => Spawned.Select(s => s.Type);

    public void Dispose()
    {
        RemoteConfigWrapper.Source = _source;
        ConfigCaches.ResetAll();
        PoolManager.instance?.DeInit();
        PoolManager.SetPoolConfig(null);
        GlobalSettings.BloodEnabled = _blood;
        GlobalSettings.NonMatureDeath = _nonMature;
        GlobalSettings.HostageGirlSkin = _girl;
        GlobalSettings.DebugHeroicSkin = _heroic;
        GlobalSettings.BossBloodColor = _bossBlood;
        Data.PlayerPrefs.HeroicCustomSkin = "";
        Time.TimeScale = 1f;
        Log.Dispose();
        Host.Dispose();
    }
}
