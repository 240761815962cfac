using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;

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

    /// <summary>Answers for the level plan from here on, instead of the real plan.</summary>
    public StubLevelPlan StubPlan()
    {
        var plan = new StubLevelPlan();
        GameContext.Current.Provide<ILevelPlanQueries>(plan);
        return plan;
    }

    /// <summary>Plays this level: the level state holds it as a started level scene would.</summary>
    public void PlayLevel(int level)
    {
        Data.LevelState.LevelStarted = true;
        Data.LevelState.LevelNumber = level;
    }

    public IEnumerable<string> ReportTags => Reports.Select(r => r.Tag);

    public void Dispose()
    {
        RemoteConfigWrapper.Source = _source;
        RemoteConfigWrapper.OverrideFilePath = _override;
        RemoteConfigWrapper.RunsInEditor = _editor;
        AppExceptionReporter.Sink = _sink;
        ConfigCaches.ResetAll();
        Log.Dispose();
        Host.Dispose();
    }

    private sealed class FixedSource(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
