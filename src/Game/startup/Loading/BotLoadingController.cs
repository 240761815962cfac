using System.Collections;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Performance;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Audio.Recipes;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Level;
using Chunkshot.Game.Publisher;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>
/// The bot's loading scene's controller: the same configuration as the ordinary loading scene plus
/// "Configs/BotConfig", all eight loads at once; it never waits for consent. Once the loads, the bar and the SDK
/// are done it starts the bot, switches banners, blood and the HUD off, marks every tutorial done and loads the
/// current level.
/// </summary>
public sealed class BotLoadingController : Behaviour
{
    private const int NoLanguageOverride = (int)VexaKitLanguage.Unknown;

    private Image? _fillImage;
    private GameObject? _consentWindow;
    private readonly List<IAssetAsyncLoader> _loaders = new();
    private int _loadersComplete;
    private bool _loadingComplete;
    private bool _loading;
    private bool _uiLoadingFinished;

    public Image? FillImage { get => _fillImage; set => _fillImage = value; }
    public GameObject? ConsentWindow { get => _consentWindow; set => _consentWindow = value; }
    public IReadOnlyList<IAssetAsyncLoader> Loaders => _loaders;
    public bool HandedOver { get; private set; }

    protected override void Start()
    {
        Log.FilterLogType = LogType.Error;
        GameSounds.RenderAllInBackground();
        LoadingController.Guarded("performance settings", RuntimePerformance.InitGlobalSettings);
        _loaders.AddRange(LoadingController.ConfigLoaders());
        _loaders.Add(new AssetAsyncLoader<BotConfig>(BotConfig.Path, c => GlobalSettings.SetBotConfig(c ?? new BotConfig())));
        var sequence = Tweens.Sequence();
        if (_fillImage != null)
        {
            var image = _fillImage;
            sequence.Append(Tweens.To(() => image.FillAmount, v => image.FillAmount = v, 1f, LoadingController.BarSeconds).SetEase(Ease.Linear));
        }
        else sequence.AppendInterval(LoadingController.BarSeconds);
        sequence.SetUpdate(true).OnComplete(() => _uiLoadingFinished = true);
        StartRoutine(LoadAll());
        _loading = true;
    }

    private IEnumerator LoadAll()
    {
        yield return null;
        _loadersComplete = 0;
        foreach (var loader in _loaders) loader.StartLoading(OnLoaderComplete);
        AudioManager.Create();
        HelicopterSoundController.Create();
    }

    private void OnLoaderComplete()
    {
        _loadersComplete++;
        if (_loadersComplete == _loaders.Count) _loadingComplete = true;
    }

    protected override void Update()
    {
        if (!_loading) return;
        // Nobody answers a consent window for the bot.
        if (_consentWindow.IsAlive() && _consentWindow!.ActiveInHierarchy) _consentWindow.SetActive(false);
        if (!_uiLoadingFinished || !_loadingComplete || !GameContext.Current.Require<ISdkReadiness>().IsReady) return;
        BotService.Create();
        _loading = false;
        HandedOver = true;
        LoadingController.Guarded("performance tier", RuntimePerformance.LoadingComplete);
        GlobalSettings.ShowBanners = false;
        // The SDK puts its banner up when it starts.
        VexaKitWrapper.HideBanner();
        GlobalSettings.BloodEnabled = false;
        GlobalSettings.HudEnabled = false;
        foreach (var type in Enum.GetValues<TutorialType>()) Var.CompleteTutorial(type);
        LoadingController.Guarded("language", () =>
        {
            if (Var.DebugLanguage != NoLanguageOverride) VexaKit.changeLanguage((VexaKitLanguage)Var.DebugLanguage);
        });
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, LogAnalytics.ApplicationLoaded);
    }

    // Nothing else steps the tweening library in this scene.
    protected override void LateUpdate() => Tweens.Step(EngineTime.DeltaTime, EngineTime.UnscaledDeltaTime);
}
