using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Publisher.Sdk;
using Chunkshot.Game.Publisher.Sdk.Ui;

namespace Chunkshot.Game.Publisher;

/// <summary>
/// The publisher SDK facade: every call between the game and the SDK goes through these static
/// operations. On a desktop the SDK behind it is local (<see cref="Sdk"/>): analytics go to a file and the
/// log, ads and the consent window are drawn in the game, nothing reaches the network. One component
/// lives on the persistent "[VexaKit]" object and runs the SDK's routines and ad countdowns.
/// </summary>
public sealed partial class VexaKit : Behaviour
{
    public const string ObjectName = "[VexaKit]";

    /// <summary>The SDK of the running host; a new host starts a new one, as a relaunch would.</summary>
    public static SdkSession Session
    {
        get
        {
            var state = GameContext.Current.State<VexaKitState>();
            return state.Session ??= new SdkSession(EngineHost.Current);
        }
    }

    public static VexaKit? instance => Session.Instance;

    public static InitState initState => Session.InitState;

    public static bool isInitialized => Session.InitState == InitState.Done;

    /// <summary>The game's part of the current remote configuration (the local one until start-up made one current).</summary>
    public static VexaKitGameConfig gameConfig => Session.RemoteConfig?.game_settings ?? Session.GameConfigFiles.GameConfig;

    /// <summary>The consent window's object: active exactly while the window is open (the loading scene waits on it).</summary>
    public static GameObject? gdprWindow => Session.ConsentDialog?.GameObject;

    public static VexaKitConfig? _config => Session.Config;

    public static RuntimeInformation _runtimeInfo => Session.RuntimeInfo;

    public static RemoteConfiguration? _remoteConfig => Session.RemoteConfig;

    public static void init(VexaKitConfig withConfig)
    {
        ArgumentNullException.ThrowIfNull(withConfig);
        // A desktop screen never sleeps on its own and the SDK logs through the engine log: nothing to set up for either.
        var s = Session;
        if (s.InitState != InitState.None)
        {
            Log.Info("VexaKit init was started earlier.");
            return;
        }
        s.InitState = InitState.Platform;
        s.Config = withConfig;
        Log.Info($"VexaKit: start-up of the local SDK ({s.Settings}); analytics to {s.Analytics.FilePath}");
        s.Language = withConfig.overrideSystemLanguage == VexaKitLanguage.Unknown ? SystemLanguage.Detect() : withConfig.overrideSystemLanguage;
        s.RemoteConfig = s.LoadRemoteConfiguration();

        var go = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(go);
        var component = go.AddComponent<VexaKit>();
        s.Instance = component;
        s.ConsentDialog = ConsentDialog.Create(go.Transform);
        s.Consent.View = s.ConsentDialog;
        s.AdOverlay = AdOverlay.Create(go.Transform);
        s.Ads.View = s.AdOverlay;
        component.StartRoutine(ReachabilityCheck());
        component.StartRoutine(RuntimeInformationRoutine(s));
        component.StartRoutine(StartupRoutine(s));
    }

    protected override void Update()
    {
        var s = Session;
        if (s.Instance == this) s.Ads.Tick(Time.UnscaledDeltaTime);
    }

    private static IEnumerator ReachabilityCheck()
    {
        yield return null;
        Log.Info("VexaKit: the local SDK works offline; nothing is sent over the network");
    }

    private static IEnumerator RuntimeInformationRoutine(SdkSession s)
    {
        yield return null;
        Log.Info($"VexaKit: version {s.RuntimeInfo.version} on {s.RuntimeInfo.platform} ({s.RuntimeInfo.operatingSystem})");
    }

    private static IEnumerator StartupRoutine(SdkSession s)
    {
        yield return null;
        Stage(s, InitState.RemoteConfig);
        Step("remote settings", () =>
        {
            s.RemoteConfig = s.LoadRemoteConfiguration();
            s.Config!.remoteConfigUpdated?.Invoke();
        });
        yield return null;

        Stage(s, InitState.IDFA);
        Step("installation id", () => s.RuntimeInfo.advertisingId = Storage.instance.installId);
        if (s.Config!.attributionConfigUpdate) Log.Info("VexaKit: attribution is local: this installation counts as organic");
        yield return null;

        Stage(s, InitState.Gdpr);
        bool asking = false;
        Step("consent", () => asking = s.Settings.GdprApplicable && s.Consent.OpenIfUnanswered());
        if (asking)
            while (s.Consent.IsOpen) yield return null;

        if (!s.Config.customNotificationRequest) s.Instance?.StartRoutine(s.Notifications.Request(s.RuntimeInfo.advertisingId));
        Stage(s, InitState.Done);
    }

    // A step that throws must not leave the loading scene waiting for the SDK forever: it is logged and
    // start-up goes on with what the step would have changed left at its default.
    private static void Step(string name, Action step)
    {
        try { step(); }
        catch (Exception e) { Log.Exception(e, $"VexaKit: the start-up step \"{name}\" failed; going on with defaults"); }
    }

    private static void Stage(SdkSession s, InitState state)
    {
        s.InitState = state;
        Log.Info($"VexaKit: init state {state}");
    }
}
