/*
 * Runs one visit to the event lobby, from building the city to handing over to the lobby's start
 * sequence. Start reads the scenario and either flies straight to the current step or runs
 * Celebrate for a won level or wave. Flights report their end through EventAnimationFinishedEvent,
 * and the single handler registered by Listen decides what follows. A cleared wave goes through
 * WaveReward and OnRewardClosed, which either leaves for the regular levels or starts one more
 * flight. The stored path index and the list of dummy paths tie these stages together.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.LevelSequence;
using Chunkshot.Game.Meta.Events.Lobby;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.World;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// The live-event lobby ("City"): a flyer over a night city stands at the step of the current event level; after a
/// won level the previous step's gunmen blow up and it flies on; after a cleared wave fireworks play, the wave's
/// reward screen opens and the flyer goes on along a newly drawn path. It steps the event manager once a second.
/// </summary>
public sealed class EventSceneController : Behaviour, ILevelController
{
    public const string NeonWorld = "neon_city";
    public const float ExplodeDelay = 1.5f, FlightDelay = 3.5f, RewardDelay = 2f, ProgressWinDelay = 3f, NoEventStay = 1f;

    private readonly EventStateUpdater _updater = new();
    private readonly List<TerroristDummyPath> _dummyPaths = new();
    private InitGameSequence? _startSequence;
    private Action<EventAnimationFinishedEvent>? _listener;
    private Transform? _cameraRoot;

    public EventAnimatorController? Animator { get; private set; }
    public IReadOnlyList<TerroristDummyPath> DummyPaths => _dummyPaths;
    public LobbyScenario Scenario { get; private set; }
    /// <summary>Set once the visit's flight reached its step and the lobby's menu is up.</summary>
    public bool Ready { get; private set; }

    private static IEventScreens? Screens => GameContext.Current.Service<IEventScreens>();

    protected override void Start()
    {
        // Data comes first because the mode on the next line is read from it; OnDestroy takes
        // services and data down in the opposite order.
        Data.Init();
        LevelInitializer.Init(Data.LevelState.Mode);
        LevelServices.Init(false);
        VexaKitWrapper.HideBanner();
        if (!EventUtils.IsRunningEvent())
        {
            // Nothing to play without a started event: the city shows a moment, then back to the regular levels.
            BuildScene();
            Animator!.JumpTo(0, 1);
            StartRoutine(LeaveSoon());
            return;
        }
        // The manager clears this flag when an event starts, so "event_start" is logged on the
        // first visit only.
        if (!Var.EventScreenShown)
        {
            Var.EventScreenShown = true;
            LogAnalytics.LogEventStatus("event_start");
        }
        BuildScene();
        // A stored index beyond the paths built falls back to path 0.
        int path = Var.EventPathIndex < _dummyPaths.Count ? Var.EventPathIndex : 0;
        Scenario = LobbyScenario.Current();
        var scenario = Scenario;
        if (scenario.Scene == LobbyScenario.Kind.WaveWon)
        {
            InitTerroristDummies(path, LobbyScenario.StepsPerPath);
            InitAnimator(path, scenario.Step, win: true, waveWin: true);
        }
        else
        {
            // Only a won level asks for dummies at DummyStep, before the animator is set up; the
            // current step's dummies are requested in both cases.
            if (scenario.Scene == LobbyScenario.Kind.LevelWon) InitTerroristDummies(path, scenario.DummyStep);
            InitAnimator(path, scenario.Step, scenario.Scene == LobbyScenario.Kind.LevelWon, waveWin: false);
            InitTerroristDummies(path, scenario.Step);
        }
    }

    private void BuildScene()
    {
        // The neon world stands in both when there is no type config and when the configured id is
        // unknown. If that is missing too, the look is left as it is.
        var world = GlobalSettings.Worlds.GetWorldById(EventUtils.GetEventTypeConfig()?.GetWorldVanilla(EventUtils.GetCurrentEventType()) ?? NeonWorld)
                    ?? GlobalSettings.Worlds.GetWorldById(NeonWorld);
        if (world != null) WorldLook.Apply(world, WorldLook.FindSun());
        var root = Data.SceneLinks.GameRoot ?? Transform;
        var city = new GameObject("NightCity");
        city.Transform.SetParent(root, false);
        city.AddComponent<NightCityStage>().Build();
        // Paths are added in order, so an index into _dummyPaths equals the dummy path's own Path
        // number.
        for (int p = 0; p < EventLobbyPaths.PathCount; p++)
        {
            var go = new GameObject("DummyPath" + p);
            go.Transform.SetParent(root, false);
            var dummies = go.AddComponent<TerroristDummyPath>();
            dummies.Path = p;
            _dummyPaths.Add(dummies);
        }
        var rig = LobbyPieces.Piece(root, "EventRig", NightCityMeshes.Flyer(), Vector3.Zero, new Engine.Rendering.Material(Engine.Rendering.Color.White, name: "Flyer"));
        var rotor = LobbyPieces.Piece(rig.Transform, "Rotor", NightCityMeshes.Rotor(), new Vector3(0, 1.05f, 0), new Engine.Rendering.Material(Engine.Rendering.Color.White, name: "Rotor"));
        Animator = rig.AddComponent<EventAnimatorController>();
        Animator.Attach(rotor.Transform);
        // May find nothing; LateUpdate then leaves the camera alone.
        _cameraRoot = GameObject.Find("CameraParent")?.Transform;
    }

    private void InitTerroristDummies(int path, int step)
    {
        if (path < _dummyPaths.Count) _dummyPaths[path].SpawnDummies(step);
    }

    private void InitAnimator(int path, int step, bool win, bool waveWin)
    {
        if (!win)
        {
            Animator!.FlightTo(path, step);
            Listen(OnEventAnimationFinished);
            return;
        }
        // Marked as shown before the celebration plays, so EventUtils stops asking for it even if
        // the player leaves midway.
        Data.PlayerPrefs.Events.CurrentLevelAnimationShown = true;
        // The flyer begins one step back: for step 4 it stands at 3, the dummies of step 3
        // explode, and it flies on to 4.
        Animator!.JumpTo(path, step - 1);
        StartRoutine(Celebrate(path, step, waveWin));
    }

    private IEnumerator Celebrate(int path, int step, bool waveWin)
    {
        if (!waveWin) Screens?.ShowProgress(ProgressWinDelay);
        yield return new WaitForSecondsRealtime(ExplodeDelay);
        _dummyPaths[path].Explode(step - 1);
        AudioManager.Play("EventExplosion");
        // Both delays count from the start of the celebration: the blast comes at 1.5 s, and
        // waiting 3.5 - 1.5 = 2 s more starts the flight at 3.5 s. Real time keeps this
        // independent of the time scale.
        yield return new WaitForSecondsRealtime(FlightDelay - ExplodeDelay);
        Animator!.FlightToOnSamePath(step);
        if (waveWin)
        {
            // Progress has already moved to the next wave, so the cleared one is the previous
            // level's wave: stored wave 4, level 1 gives 3, which earns the large firework when
            // the event has three waves.
            if (EventUtils.GetPrevLevelWave() >= EventUtils.GetCountWaves()) _dummyPaths[path].PlayLargeFirework();
            else _dummyPaths[path].PlaySmallFirework();
            Listen(OnWaveWinAnimationFinished);
        }
        else Listen(OnWinEventAnimationFinished);
    }

    private void OnEventAnimationFinished(EventAnimationFinishedEvent _)
    {
        StopListening();
        Screens?.ShowProgress(null);
        Screens?.ShowLobbyMenu(false);
        StartSequence();
    }

    private void OnWinEventAnimationFinished(EventAnimationFinishedEvent _)
    {
        StopListening();
        Screens?.ShowLobbyMenu(EventUtils.IsRunningEvent());
        StartSequence();
    }

    private void OnWaveWinAnimationFinished(EventAnimationFinishedEvent _)
    {
        StopListening();
        StartRoutine(WaveReward());
    }

    private IEnumerator WaveReward()
    {
        yield return new WaitForSecondsRealtime(RewardDelay);
        // Wave count and step are read before WinRunningEvent, because with no running event
        // EventUtils returns 0 for both counts. The old path is kept too, since its fireworks must
        // be stopped after a new path has been drawn.
        int cleared = EventUtils.GetPrevLevelWave();
        bool last = cleared >= EventUtils.GetCountWaves();
        int newStep = LobbyScenario.StepOf(1, EventUtils.GetCountLevelsInWave());
        int oldPath = Animator!.PathIndex;
        Screens?.ShowWaveReward(cleared, last, () => OnRewardClosed(last, oldPath, newStep));
        AudioManager.Play("EventWaveEnd");
        if (last) EventManager.Instance.WinRunningEvent();
        // Drawn before the reward screen is closed by the player, because OnRewardClosed reads the
        // new index for the next flight.
        RegeneratePathIndex();
        // A screen that could not open must not strand the player here.
        if (Screens == null) OnRewardClosed(last, oldPath, newStep);
    }

    private void OnRewardClosed(bool last, int oldPath, int newStep)
    {
        // After the last wave the event is already finished, so there is no further step to fly
        // to.
        if (last)
        {
            Leave();
            return;
        }
        _dummyPaths[oldPath].StopFireworks();
        int path = Var.EventPathIndex < _dummyPaths.Count ? Var.EventPathIndex : 0;
        Animator!.FlightTo(path, newStep);
        Var.NightCityEventWinAnimationPlayed = true;
        InitTerroristDummies(path, newStep);
        Listen(OnEventAnimationFinished);
    }

    /// <summary>Draws a path other than the one just flown, when there are several.</summary>
    public void RegeneratePathIndex() =>
        Var.EventPathIndex = LobbyScenario.NextPath(Var.EventPathIndex, _dummyPaths.Count, n => SharedRandom.Range(0, n));

    private void StartSequence()
    {
        // Reached from both flight-end handlers; a wave win gets here only after its second
        // flight, once the reward is closed.
        Ready = true;
        _startSequence = InitGameSequence.CreateEventLobby();
        _startSequence.Start();
    }

    /// <summary>
    /// Holds at most one handler: the previous one is removed first, so the end of a flight
    /// triggers a single follow-up.
    /// </summary>
    private void Listen(Action<EventAnimationFinishedEvent> handler)
    {
        StopListening();
        _listener = handler;
        GlobalEventDispatcher.Instance.AddListener(handler);
    }

    private void StopListening()
    {
        // With nothing registered this does nothing, so handlers, Listen and OnDestroy may call it
        // in any order.
        if (_listener == null) return;
        GlobalEventDispatcher.Instance.RemoveListener(_listener);
        _listener = null;
    }

    protected override void Update()
    {
        LevelServices.Update();
        // The updater starts full, so the first frame here already steps the manager.
        _updater.Tick(Time.UnscaledDeltaTime);
    }

    // The camera rides behind and above the flyer, looking ahead and down at the roofs.
    protected override void LateUpdate()
    {
        if (_cameraRoot == null || Animator == null) return;
        var rig = Animator.Transform;
        var back = -rig.Forward;
        var eye = rig.Position + back * 11f + new Vector3(0, 5.5f, 0);
        // Closes part of the gap each frame: 0.1 s covers 0.3 of it. The cap at 1 keeps a frame
        // longer than a third of a second from overshooting.
        _cameraRoot.Position = Vector3.Lerp(_cameraRoot.Position, eye, Math.Min(1f, Time.UnscaledDeltaTime * 3f));
        var look = rig.Position + rig.Forward * 8f - new Vector3(0, 4f, 0) - _cameraRoot.Position;
        // The aim is taken from the camera's new position. A nearly zero vector has no usable
        // direction to normalize, so the old rotation stays.
        if (look.LengthSquared() > 1e-4f) _cameraRoot.Rotation = LookRotation(Vector3.Normalize(look));
    }

    private static Quaternion LookRotation(Vector3 forward)
    {
        float yaw = MathF.Atan2(forward.X, forward.Z);
        // Negated because a positive turn about X tips +Z downwards: a forward Y of -0.5 gives a
        // pitch of +30 degrees. The clamp keeps rounding just past 1 from turning Asin into NaN.
        float pitch = -MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }

    private static IEnumerator LeaveSoon()
    {
        yield return new WaitForSecondsRealtime(NoEventStay);
        Leave();
    }

    public void OnGameWin() => Leave();

    public void OnGameLose() => Leave();

    protected override void OnDestroy()
    {
        // The dispatcher is global, so a handler left registered would still be called on this
        // destroyed controller.
        StopListening();
        _startSequence?.Break();
        LevelServices.DeInit();
        Data.DeInit();
    }

    private static void Leave() => LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
}
