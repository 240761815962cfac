using System.Globalization;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>
/// Ads on a desktop. With <see cref="AdsMode.Normal"/> an ad loads for a moment, then shows as a
/// full-screen overlay with a countdown in real time and a close button: a rewarded video earns its reward
/// only when the countdown runs out, and closing it early is a failure; an interstitial closes itself at
/// the end or when closed. Game sound is muted while an ad shows. <see cref="AdsMode.Instant"/> answers
/// every request at once with success and shows no banner; <see cref="AdsMode.None"/> never has an ad.
/// </summary>
public sealed class LocalAds
{
    private readonly SdkSettings _settings;
    private readonly AnalyticsQueue _analytics;
    private AdShowing? _showing;
    private float _loadLeft;
    private float _mutedVolume = -1f;
    private IAdsView? _view;

    public LocalAds(SdkSettings settings, AnalyticsQueue analytics)
    {
        _settings = settings;
        _analytics = analytics;
        _loadLeft = settings.AdLoadSeconds;
    }

    public AdsMode Mode => _settings.Ads;
    public bool IsShowing => _showing != null;
    public AdKind? ShowingKind => _showing?.Kind;
    public string ShowingPlace => _showing?.Place ?? "";
    public float Remaining => _showing?.Remaining ?? 0f;
    public bool BannerVisible { get; private set; }

    /// <summary>Banner height in pixels: a 50-point strip on a phone-shaped screen.</summary>
    public static float BannerHeight => MathF.Round(Screen.Height * 75f / 960f);

    /// <summary>The overlay and banner drawing; set when the game's canvas is up.</summary>
    public IAdsView? View
    {
        get => _view;
        set
        {
            _view = value;
            _view?.SetBanner(BannerVisible, BannerHeight);
            if (_showing != null) _view?.ShowAd(_showing.Kind, _showing.Place, _showing.Remaining, Close);
        }
    }

    public bool IsAvailable(AdKind kind) => Mode switch
    {
        AdsMode.Instant => true,
        AdsMode.Normal => _showing == null && _loadLeft <= 0f,
        _ => false,
    };

    /// <summary>Starts an interstitial; false when none was ready (the callback then never runs).</summary>
    public bool ShowInterstitial(string place, Action? onClose)
    {
        if (!IsAvailable(AdKind.Interstitial)) return false;
        if (Mode == AdsMode.Instant)
        {
            onClose?.Invoke();
            return true;
        }
        Start(new AdShowing(AdKind.Interstitial, place, _settings.InterstitialSeconds, _ => onClose?.Invoke()));
        return true;
    }

    /// <summary>Starts a rewarded video; the callback hears whether it was watched to the end (false at once when none is ready).</summary>
    public void ShowRewarded(string place, Action<bool>? onClose)
    {
        if (!IsAvailable(AdKind.Rewarded))
        {
            Log.Info($"Ads: no rewarded video ready for {place}");
            onClose?.Invoke(false);
            return;
        }
        if (Mode == AdsMode.Instant)
        {
            onClose?.Invoke(true);
            return;
        }
        Start(new AdShowing(AdKind.Rewarded, place, _settings.RewardedSeconds, earned => onClose?.Invoke(earned)));
    }

    /// <summary>The overlay's close button: ends the ad now; a rewarded video with time left earns nothing.</summary>
    public void Close()
    {
        if (_showing != null) Finish(_showing.Remaining <= 0f);
    }

    public void SetBanner(bool visible)
    {
        visible &= Mode == AdsMode.Normal;
        if (visible == BannerVisible) return;
        BannerVisible = visible;
        _view?.SetBanner(visible, BannerHeight);
    }

    /// <summary>Once per frame with the real frame time: loading, and the countdown of the ad on screen.</summary>
    public void Tick(float unscaledDelta)
    {
        if (_showing == null)
        {
            if (_loadLeft > 0f) _loadLeft -= unscaledDelta;
            return;
        }
        _showing.Remaining = MathF.Max(0f, _showing.Remaining - unscaledDelta);
        _view?.SetRemaining(_showing.Remaining);
        if (_showing.Remaining <= 0f) Finish(true);
    }

    private void Start(AdShowing ad)
    {
        _showing = ad;
        Log.Info($"Ads: {Name(ad.Kind)} {ad.Place} on screen for {Seconds(ad.Seconds)} s");
        MuteGame(true);
        _view?.ShowAd(ad.Kind, ad.Place, ad.Seconds, Close);
    }

    private void Finish(bool watched)
    {
        var ad = _showing!;
        _showing = null;
        _loadLeft = _settings.AdLoadSeconds;
        _view?.HideAd();
        MuteGame(false);
        bool earned = ad.Kind == AdKind.Interstitial || watched;
        float seen = ad.Seconds - ad.Remaining;
        Log.Info($"Ads: {Name(ad.Kind)} {ad.Place} closed after {Seconds(seen)} s" + (ad.Kind == AdKind.Rewarded ? earned ? ", reward earned" : ", no reward" : ""));
        _analytics.Add(new AnalyticsRow("ad_impression", param1: watched ? 1 : 0, param2: (int)MathF.Round(seen * 1000f),
            extra: ad.Place, extra2: Name(ad.Kind)));
        ad.Finished(earned);
    }

    private void MuteGame(bool mute)
    {
        var audio = Engine.Audio.Audio.Current;
        if (mute)
        {
            _mutedVolume = audio.MasterVolume;
            audio.MasterVolume = 0f;
        }
        else if (_mutedVolume >= 0f)
        {
            audio.MasterVolume = _mutedVolume;
            _mutedVolume = -1f;
        }
    }

    private static string Name(AdKind kind) => kind == AdKind.Rewarded ? "rewarded" : "interstitial";

    private static string Seconds(float s) => s.ToString("0.0", CultureInfo.InvariantCulture);
}
