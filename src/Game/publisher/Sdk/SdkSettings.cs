namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// The local SDK's settings for one run, read at start-up (see <see cref="SdkSettingsReader"/>). The
/// application keys and secrets are held but never printed: <see cref="ToString"/> only says which are set.
/// </summary>
public sealed class SdkSettings
{
    public string AppKey { get; init; } = "";
    public string IosAppKey { get; init; } = "";
    public string AppSecret { get; init; } = "";
    public string AppSecret2 { get; init; } = "";
    public string IosPromoKey { get; init; } = "";

    public AdsMode Ads { get; init; } = AdsMode.Normal;

    /// <summary>Real seconds a rewarded video runs before the reward is earned.</summary>
    public float RewardedSeconds { get; init; } = 5f;

    /// <summary>Real seconds an interstitial runs before it closes itself.</summary>
    public float InterstitialSeconds { get; init; } = 3f;

    /// <summary>Real seconds an ad takes to load, at start-up and after each show.</summary>
    public float AdLoadSeconds { get; init; } = 1f;

    public ConsentPreset Consent { get; init; } = ConsentPreset.Ask;

    /// <summary>The analytics segment of the remote runtime part; 0 is the control group.</summary>
    public int Segment { get; init; }

    /// <summary>Whether privacy-consent rules apply to this player.</summary>
    public bool GdprApplicable { get; init; } = true;

    public override string ToString()
    {
        static string State(string secret) => secret.Length == 0 ? "unset" : "set";
        return $"app key {State(AppKey)}, iOS key {State(IosAppKey)}, secrets {State(AppSecret)}/{State(AppSecret2)}, "
            + $"promo key {State(IosPromoKey)}, ads {Ads}, consent {Consent}, segment {Segment}";
    }
}
