using Chunkshot.Game.Core.Context;
using System.Collections;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Audio.Recipes;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;
using EngineTime = Chunkshot.Engine.Core.Time;
using Chunkshot.Game.Config.Performance;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>
/// The loading scene's controller: queues the configuration loads every later scene needs and runs
/// them one after another while the bar fills; once the loads, the bar, the consent window and the SDK
/// are all done it finishes start-up and hands over to the current level's scene, once.
/// </summary>
public sealed partial class LoadingController : Behaviour
{
    public const float BarSeconds = 2f;

    private Image? fill_image;
    private bool ui_loading_finished;
    private bool loading;
    private GameObject? vexakit_gdpr_ui;
    private Button? _supportButton;
    private readonly List<IAssetAsyncLoader> _loaders = new();
    private int _loadersComplete;
    private bool _loadingComplete;
    private readonly LevelWarmUp _warmUp = new();

    private static bool SdkInitialized() => GameContext.Current.Require<ISdkReadiness>().IsReady;

    public Image? FillImage { get => fill_image; set => fill_image = value; }
    public GameObject? ConsentWindow { get => vexakit_gdpr_ui; set => vexakit_gdpr_ui = value; }
    public Button? SupportButton { get => _supportButton; set => _supportButton = value; }

    public bool IsBarFull => ui_loading_finished;
    public bool IsLoadingComplete => _loadingComplete;
    public int LoadersComplete => _loadersComplete;
    public IReadOnlyList<IAssetAsyncLoader> Loaders => _loaders;
    /// <summary>True from the scene's start until the hand-over.</summary>
    public bool IsWaiting => loading;
    public bool HandedOver { get; private set; }
    /// <summary>What the level's first frame would build, built while the bar fills.</summary>
    internal LevelWarmUp WarmUp => _warmUp;

    protected override void Start()
    {
        Log.FilterLogType = LogType.Error;
        // The sounds are synthesised on a worker while the loads run; the warm-up picks them up.
        GameSounds.RenderAllInBackground();
        Guarded("stored progress repair", () => StoredProgressRepair.Run());
        Guarded("performance settings", RuntimePerformance.InitGlobalSettings);
        QueueLoaders();
        StartBar();
        StartRoutine(LoadProgress());
        loading = true;
    }

    /// <summary>Adds a load to the queue; one added before the queue starts running is waited for like the others.</summary>
    internal void AddLoader(IAssetAsyncLoader loader) => _loaders.Add(loader);

    private void StartBar()
    {
        var sequence = Tweens.Sequence();
        if (fill_image != null)
        {
            var image = fill_image;
            sequence.Append(Tweens.To(() => image.FillAmount, v => image.FillAmount = v, 1f, BarSeconds).SetEase(Ease.Linear));
        }
        else sequence.AppendInterval(BarSeconds);
        sequence.SetUpdate(true).OnComplete(() => ui_loading_finished = true);
    }

    private IEnumerator LoadProgress()
    {
        yield return null;
        _loadersComplete = 0;
        for (int i = 0; i < _loaders.Count; i++) yield return _loaders[i].StartLoadingAsync(OnLoadingComplete);
        // The game's sounds are made while the bar still fills rather than when the first level starts.
        AudioManager.Create();
        HelicopterSoundController.Create();
        yield return _warmUp.Run();
    }

    public void OnLoadingComplete()
    {
        _loadersComplete++;
        if (_loadersComplete == _loaders.Count) _loadingComplete = true;
    }

    protected override void Update()
    {
        if (!loading) return;
        if (vexakit_gdpr_ui.IsAlive() && vexakit_gdpr_ui!.ActiveInHierarchy) return;
        if (!ui_loading_finished || !_loadingComplete || !SdkInitialized()) return;
        loading = false;
        HandedOver = true;
        HandOver();
    }

    // Nothing else steps the tweening library in this scene: the bar is stepped here.
    protected override void LateUpdate() => Tweens.Step(EngineTime.DeltaTime, EngineTime.UnscaledDeltaTime);

    protected override void OnEnable()
    {
        if (_supportButton != null) _supportButton.OnClick.AddListener(OpenSupportPage);
    }

    protected override void OnDisable() => _supportButton?.OnClick.RemoveAllListeners();

    public void OpenSupportPage() => VexaKit.OpenSupportPage();
}
