using Chunkshot.Engine.Core;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The local SDK's state for one run of the engine host: a new host (every test makes one) starts a
/// fresh SDK, as a relaunch would.
/// </summary>
public sealed class SdkSession
{
    public SdkSession(EngineHost? host)
    {
        Host = host;
        Settings = SdkSettingsReader.Read(host?.Options.Extra ?? new List<string>());
        Analytics = new AnalyticsQueue();
        Ads = new LocalAds(Settings, Analytics);
        Consent = new ConsentWindow(Settings.Consent);
        Random = new SeededRandom((host?.Options.Seed ?? 12345) ^ 0x5EED);
    }

    public EngineHost? Host { get; }
    public SdkSettings Settings { get; }
    public AnalyticsQueue Analytics { get; }
    public LocalAds Ads { get; }
    public ConsentWindow Consent { get; }
    public FrameRateTags Tags { get; } = new();
    public NotificationService Notifications { get; } = new();
    public PromotionService Promotion { get; } = new();
    public LocalGameConfigSource GameConfigFiles { get; } = new();

    /// <summary>For message variants, apart from the game's shared generator so texts never shift level generation.</summary>
    public SeededRandom Random { get; }

    public VexaKit.InitState InitState { get; set; } = VexaKit.InitState.None;
    public VexaKitConfig? Config { get; set; }
    public RuntimeInformation RuntimeInfo { get; } = new();
    public RemoteConfiguration? RemoteConfig { get; set; }
    public VexaKit? Instance { get; set; }

    /// <summary>The SDK's screens, made with its object at start-up.</summary>
    public Ui.ConsentDialog? ConsentDialog { get; set; }
    public Ui.AdOverlay? AdOverlay { get; set; }
    public VexaKitLanguage Language { get; set; } = VexaKitLanguage.English;

    /// <summary>Messages asked for before start-up made a remote configuration current.</summary>
    public LocalMessages? EarlyMessages { get; set; }

    /// <summary>The remote configuration made from what is on this machine: the settings files and the shipped string tables.</summary>
    public RemoteConfiguration LoadRemoteConfiguration()
    {
        GameConfigFiles.Reload();
        int segment = Config is { overrideAnalyticSegment: >= 0 } c ? c.overrideAnalyticSegment : Settings.Segment;
        return new RemoteConfiguration(GameConfigFiles.GameConfig, new RemoteRuntime { segment = segment },
            LocalMessages.ForLanguage(Language, Random));
    }
}
