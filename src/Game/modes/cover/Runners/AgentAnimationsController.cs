/*
 * Turns global events about the run into what the player sees on the hostage. Start finds the
 * sibling components, builds the lose camera ahead of time and subscribes; from then on the event
 * handlers do the work, each first checking that the event concerns this hostage. The balloon runs
 * on a timed routine that a new call or a resumed run cuts short. Reaching the finish ends the
 * listening, so a later catch or fall changes nothing here.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The hostage's visible reactions: its skin's animations at the finish and when caught, the "help" balloon,
/// and the lose camera shown when it is caught or goes down.
/// </summary>
public class AgentAnimationsController : Behaviour
{
    public const string LoseCameraTarget = "LoseCameraPOI";

    private GameObject? _helpBalloon;
    private float _helpBannerDelay = 2f;
    private Hostage? _hostage;
    private AgentRunnerController? _agent;
    private bool _finishStarted;
    /// <summary>
    /// True between Start and the first StopListening, so the listeners are removed as a group
    /// once, whether the finish or OnDestroy comes first, and not at all if Start never ran.
    /// </summary>
    private bool _listening;
    private Routine? _banner;
    private GameObject? _failCamera;

    public GameObject? HelpBalloon { get => _helpBalloon; set => _helpBalloon = value; }
    public float HelpBannerDelay { get => _helpBannerDelay; set => _helpBannerDelay = value; }
    public bool FinishStarted => _finishStarted;
    /// <summary>The lose camera rig under the hostage (hidden until a loss).</summary>
    public GameObject? FailCamera => _failCamera;

    protected override void Start()
    {
        _hostage = GetComponent<Hostage>();
        _agent = GetComponent<AgentRunnerController>();
        // A balloon assigned before Start is kept; the hostage's own banner is only the fallback.
        _helpBalloon ??= _hostage?._helpBanner;
        PrepareFailCamera();
        var events = GlobalEventDispatcher.Instance;
        events.AddListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.AddListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.AddListener<HostageDownEvent>(OnHostageDown);
        events.AddListener<RunnerBlockedStateChanged>(OnBlockedStateChanged);
        _listening = true;
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        var events = GlobalEventDispatcher.Instance;
        events.RemoveListener<AgentReachedFinish>(OnAgentReachedFinish);
        events.RemoveListener<EnemyReachedAgentEvent>(OnEnemyReachedAgent);
        events.RemoveListener<HostageDownEvent>(OnHostageDown);
        events.RemoveListener<RunnerBlockedStateChanged>(OnBlockedStateChanged);
    }

    // Held at an obstacle, the main hostage calls for help; running on, it stops.
    private void OnBlockedStateChanged(RunnerBlockedStateChanged e)
    {
        if (e.Runner != _agent) return;
        if (e.State == BlockedState.Blocked && GetComponent<SecondaryHostage>() == null) ShowHelpBanner(1.5f);
        else if (e.State == BlockedState.Run)
        {
            StopRoutine(_banner);
            HideBalloon();
        }
    }

    /// <summary>
    /// Looked up through the current skin at each use; with no hostage, skin or matching animator
    /// it is null and the callers skip the animation.
    /// </summary>
    private GameModeSkinAnimator? Animator => _hostage?.Skin?.TryGetSkinAnimator<GameModeSkinAnimator>();

    public void ShowHelpBanner(float scale)
    {
        // The earlier routine must stop first, or its pending hide would cut the new balloon
        // short: with a 2 s delay, a second call after 1.5 s would lose its balloon 0.5 s later.
        StopRoutine(_banner);
        _banner = StartRoutine(Banner(scale));
    }

    private IEnumerator Banner(float scale)
    {
        ShowBalloon(scale);
        yield return new WaitForSeconds(_helpBannerDelay);
        HideBalloon();
    }

    private void ShowBalloon(float scale)
    {
        if (_helpBalloon == null) return;
        _helpBalloon.Transform.LocalScale = Vector3.One * scale;
        _helpBalloon.SetActive(true);
    }

    private void HideBalloon()
    {
        if (_helpBalloon == null) return;
        // The scale goes back to 1 because ShowBalloon leaves its own, such as the 1.5 used when
        // blocked.
        _helpBalloon.Transform.LocalScale = Vector3.One;
        _helpBalloon.SetActive(false);
    }

    private void OnAgentReachedFinish(AgentReachedFinish e)
    {
        if (e.Agent != GameObject || _finishStarted) return;
        // Unsubscribing here keeps a caught or down event after the finish from playing the fall
        // or showing the lose camera.
        StopListening();
        _finishStarted = true;
        Animator?.Finish();
    }

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e)
    {
        if (e.Agent != _agent) return;
        Animator?.Fall();
        ShowFailCamera();
    }

    private void OnHostageDown(HostageDownEvent e)
    {
        if (e.Hostage != GameObject) return;
        // One fall is enough, so only this listener goes; the other three stay until
        // StopListening.
        GlobalEventDispatcher.Instance.RemoveListener<HostageDownEvent>(OnHostageDown);
        ShowFailCamera();
    }

    // A destroy-boss loss looks at the giant's marked point; any other at the hostage itself.
    private void PrepareFailCamera()
    {
        if (_failCamera != null) return;
        var destroyBoss = CombatNeighbours.Mode() == GameMode.DestroyBossMode;
        var template = destroyBoss ? Data.Configs.DestroyBossModeConfig?.HostageLoseCamera : Data.Configs.CoverModeGameplayConfig?.HostageLoseCameraPrefab;
        var target = Transform;
        // The search includes inactive objects, so a giant not yet switched on is found too.
        // Without a giant the target stays the hostage; without the marked point it is the giant's
        // own transform.
        if (destroyBoss && Data.SceneLinks.Cover?.PatternController?.GetComponentInChildren<DestroyBossEnemy>(includeInactive: true) is { } boss)
            target = boss.Transform.Find(LoseCameraTarget) ?? boss.Transform;
        _failCamera = HostageLoseCameraRig.Create(template, Transform, target);
    }

    private void ShowFailCamera() => _failCamera?.SetActive(true);
}
