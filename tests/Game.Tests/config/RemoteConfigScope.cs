using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Tests.Config;

/// <summary>
/// A fresh host and data folder (so a fresh game context: remote settings, switches and parsed records),
/// a log capture and the failure reports of the scope.
/// </summary>
internal sealed class RemoteConfigScope : IDisposable
{
    public TestHost Host { get; }
    public LogCapture Log { get; }
    public List<(string Name, string Tag, string Detail)> Reports { get; }

    public RemoteConfigScope()
    {
        Host = TestHost.Create();
        Log = new LogCapture();
        Reports = RecordedReports.Start().Items;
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
        Log.Dispose();
        Host.Dispose();
    }

    private sealed class FixedSource(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
