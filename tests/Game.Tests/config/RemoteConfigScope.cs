using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Tests.Config;

/// <summary>
/// A fresh host and data folder, a log capture, and the remote-settings statics put back afterwards.
/// </summary>
internal sealed class RemoteConfigScope : IDisposable
{
    private readonly IGameConfigSource _source = RemoteConfigWrapper.Source;
    private readonly string? _override = RemoteConfigWrapper.OverrideFilePath;
    private readonly bool _editor = RemoteConfigWrapper.RunsInEditor;
    private readonly Action<string, string, string>? _sink = AppExceptionReporter.Sink;
    private readonly Func<int> _levelNumber = ConfigNeighbours.LevelNumber;
    private readonly Func<int, string?> _overrideWorld = ConfigNeighbours.LevelOverrideWorld;
    private readonly Func<int, bool> _cottage = ConfigNeighbours.IsLevelCottageOverridden;
    private readonly Func<int, Chunkshot.Game.Config.Records.BonusLevel?> _bonus = ConfigNeighbours.BonusLevelOf;
    private readonly Func<int, string> _bossWorld = ConfigNeighbours.BossWorldIdByLevel;
    private readonly Func<bool> _event = ConfigNeighbours.IsActiveCurrentEvent;
    private readonly Func<int, string?> _destroySkin = ConfigNeighbours.DestroyBossSkinOf;
    private readonly Func<Chunkshot.Game.Config.Worlds.IWorldInfo?> _world = ConfigNeighbours.CurrentWorld;
    private readonly Action<string, float> _loadScene = ConfigNeighbours.LoadScene;

    public TestHost Host { get; }
    public LogCapture Log { get; }
    public List<(string Name, string Tag, string Detail)> Reports { get; } = new();

    public RemoteConfigScope()
    {
        Host = TestHost.Create();
        Log = new LogCapture();
        ConfigCaches.ResetAll();
        AppExceptionReporter.Sink = (name, tag, detail) => Reports.Add((name, tag, detail));
    }

    /// <summary>Serves this record as the remote one.</summary>
    public VexaKitGameConfig Serve(VexaKitGameConfig config)
    {
        RemoteConfigWrapper.Source = new FixedSource(config);
        return config;
    }

    /// <summary>Serves a record of the defaults with these pairs applied, as a remote file would.</summary>
    public VexaKitGameConfig Serve(string json)
    {
        var config = new VexaKitGameConfig();
        GameConfigOverlay.Apply(config, json, "test");
        return Serve(config);
    }

    public string WriteRemoteFile(string json, string name = LocalGameConfigSource.FileName)
    {
        string path = Path.Combine(Host.DataDir, name);
        File.WriteAllText(path, json);
        return path;
    }

    public IEnumerable<string> ReportTags => Reports.Select(r => r.Tag);

    public void Dispose()
    {
        RemoteConfigWrapper.Source = _source;
        RemoteConfigWrapper.OverrideFilePath = _override;
        RemoteConfigWrapper.RunsInEditor = _editor;
        AppExceptionReporter.Sink = _sink;
        ConfigNeighbours.LevelNumber = _levelNumber;
        ConfigNeighbours.LevelOverrideWorld = _overrideWorld;
        ConfigNeighbours.IsLevelCottageOverridden = _cottage;
        ConfigNeighbours.BonusLevelOf = _bonus;
        ConfigNeighbours.BossWorldIdByLevel = _bossWorld;
        ConfigNeighbours.IsActiveCurrentEvent = _event;
        ConfigNeighbours.DestroyBossSkinOf = _destroySkin;
        ConfigNeighbours.CurrentWorld = _world;
        ConfigNeighbours.LoadScene = _loadScene;
        ConfigCaches.ResetAll();
        Log.Dispose();
        Host.Dispose();
    }

    private sealed class FixedSource(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
