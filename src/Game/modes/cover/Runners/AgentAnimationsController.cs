using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The hostage's visible reactions: its skin's animations at the finish and when caught, and the "help" balloon.</summary>
public class AgentAnimationsController : Behaviour
{
    private GameObject? _helpBalloon;
    private float _helpBannerDelay = 2f;
    private Hostage? _hostage;
    private AgentRunnerController? _agent;
    private bool _finishStarted;
    private bool _listening;
    private Routine? _banner;

    public GameObject? HelpBalloon { get => _helpBalloon; set => _helpBalloon = value; }
    public float HelpBannerDelay { get => _helpBannerDelay; set => _helpBannerDelay = value; }
    public bool FinishStarted => _finishStarted;

    protected override void Start()
    {
        _hostage = GetComponent<Hostage>();
        _agent = GetComponent<AgentRunnerController>();
        _helpBalloon ??= _hostage?._helpBanner;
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

    private GameModeSkinAnimator? Animator => _hostage?.Skin?.TryGetSkinAnimator<GameModeSkinAnimator>();

    public void ShowHelpBanner(float scale)
    {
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
        _helpBalloon.Transform.LocalScale = Vector3.One;
        _helpBalloon.SetActive(false);
    }

    private void OnAgentReachedFinish(AgentReachedFinish e)
    {
        if (e.Agent != GameObject || _finishStarted) return;
        StopListening();
        _finishStarted = true;
        Animator?.Finish();
    }

    private void OnEnemyReachedAgent(EnemyReachedAgentEvent e)
    {
        if (e.Agent == _agent) Animator?.Fall();
    }

    private void OnHostageDown(HostageDownEvent e)
    {
        if (e.Hostage == GameObject) GlobalEventDispatcher.Instance.RemoveListener<HostageDownEvent>(OnHostageDown);
    }
}
