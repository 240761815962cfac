namespace Chunkshot.Game.Publisher;

/// <summary>The SDK's start-up record: built by the caller, handed to <see cref="VexaKit.init"/>, kept by it.</summary>
public sealed class VexaKitConfig
{
    public string appKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public bool attributionConfigUpdate;

    /// <summary>Called when a newer remote configuration has arrived.</summary>
    public Action? remoteConfigUpdated;

    public VexaKitLanguage overrideSystemLanguage = VexaKitLanguage.English;

    /// <summary>-1: no override.</summary>
    public int overrideAnalyticSegment = -1;

    public bool disableAutoBanner;

    /// <summary>The game, not the SDK, decides when to ask for push permission.</summary>
    public bool customNotificationRequest;

    // the key is a secret: never print it
    public override string ToString() =>
        $"VexaKitConfig(appKey {(appKey.Length == 0 ? "empty" : "set")}, language {overrideSystemLanguage}, segment override {overrideAnalyticSegment})";
}
