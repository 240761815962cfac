using System.Numerics;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;
using Chunkshot.Game.Startup;

namespace Chunkshot.Game.Tests.Publisher;

/// <summary>
/// A fresh host (optionally on a given data folder, to play a relaunch), a quiet log, and the seams the
/// publisher layer plugs into put back afterwards.
/// </summary>
internal sealed class PublisherScope : IDisposable
{
    private readonly IGameConfigSource _source = RemoteConfigWrapper.Source;

    public PublisherScope(string? dataDir = null, params string[] args)
    {
        Host = TestHost.Create(o =>
        {
            if (dataDir != null) o.DataDir = dataDir;
            o.Extra.AddRange(args);
        });
        Log = new LogCapture();
    }

    public TestHost Host { get; }
    public LogCapture Log { get; }

    public string DataDir => DataFolders.Root;

    /// <summary>The rows of the analytics file, as a later reader would see them.</summary>
    public List<AnalyticsRow> Rows => AnalyticsQueue.ReadFile(AnalyticsQueue.DefaultPath);

    public List<AnalyticsRow> RowsNamed(string name) => Rows.Where(r => r.name == name).ToList();

    public void WriteSettings(string json) => File.WriteAllText(SdkSettingsReader.FilePath, json);

    /// <summary>Starts the SDK as the game does and runs frames until the SDK reports itself started.</summary>
    public void StartSdk()
    {
        GameComposition.StartSdk();
        Host.RunUntil(() => VexaKit.isInitialized, 60, "the SDK start-up");
    }

    /// <summary>Taps the middle of a button on screen and lets the tap land.</summary>
    public void Tap(Button button)
    {
        var rect = button.GetComponent<UiRect>()!.ScreenRect;
        Host.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
        Host.RunFrames(3);
    }

    public void Dispose()
    {
        RemoteConfigWrapper.Source = _source;
        Log.Dispose();
        Host.Dispose();
    }
}
