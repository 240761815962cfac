using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Level;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A mode's slow-motion manager on the scene's game root: game events start resolvers that propose a time
/// scale for a while, and the current state turns them into one request of the level's time controller
/// (or eases to the failure scale, or plays the win curve). Idle until the level services initialise it
/// and play starts it.
/// </summary>
public abstract class BaseTimeManager : Behaviour
{
    private float _failTimeScale = 0.6f;
    private float _timeScaleChangeTimeIn = 0.6f;
    private float _timeScaleChangeTimeOut = 1f;
    private float _timeScaleChangeTimeFail = 0.5f;
    // A short dip and back, read in game time: the win's slow-motion beat.
    private AnimationCurve _winAnimationCurve = new(new Keyframe(0f, 1f), new Keyframe(0.15f, 0.35f), new Keyframe(0.9f, 0.35f), new Keyframe(1.3f, 1f));
    private bool _initialized;
    private bool _running;
    private BaseTimeManagerState? _state;
    private ResolversContainer? _resolvers;
    private TimeController? _timeController;

    public bool IsInitialized => _initialized;
    public bool IsRunning => _running;
    public ResolversContainer? Resolvers => _resolvers;
    public BaseTimeManagerState? State => _state;
    public float FailTimeScale { get => _failTimeScale; set => _failTimeScale = value; }
    public float TimeScaleChangeTimeIn { get => _timeScaleChangeTimeIn; set => _timeScaleChangeTimeIn = value; }
    public float TimeScaleChangeTimeOut { get => _timeScaleChangeTimeOut; set => _timeScaleChangeTimeOut = value; }
    public float TimeScaleChangeTimeFail { get => _timeScaleChangeTimeFail; set => _timeScaleChangeTimeFail = value; }
    public AnimationCurve WinAnimationCurve { get => _winAnimationCurve; set => _winAnimationCurve = value; }

    /// <summary>The controller the states ask; the level's own unless <see cref="Init(TimeController)"/> named another.</summary>
    public TimeController TimeController => _timeController ?? LevelServices.TimeController;

    /// <summary>How deep the slow motion is for the camera zoom: 0 outside the mixed state.</summary>
    public float ScalePercent => _initialized && _state != null ? _state.GetTimescalePercentForCamera() : 0f;

    public virtual void Init() => _initialized = true;

    public void Init(TimeController timeController)
    {
        _timeController = timeController;
        Init();
    }

    public virtual void DeInit()
    {
        _initialized = false;
        _resolvers?.Deinit();
        _resolvers = null;
    }

    public void StartRunning()
    {
        _resolvers = new ResolversContainer(this);
        _state = new IdleTimeManagerState(this);
        _running = true;
    }

    public void Stop()
    {
        if (_initialized) _running = false;
    }

    public void SetState(BaseTimeManagerState state)
    {
        _state?.Stop();
        _state = state;
    }

    public void StartWinScenario() => StartWinScenario(_winAnimationCurve);

    public void StartWinScenario(AnimationCurve animationCurve)
    {
        // The win request exists before the old state lets go of its own.
        var win = new WinTimeManagerState(this, animationCurve);
        SetState(win);
    }

    protected override void Update() => Tick(EngineTime.UnscaledDeltaTime, EngineTime.DeltaTime);

    /// <summary>One frame: the resolvers, then the state, with the frame's unscaled and scaled times.</summary>
    public void Tick(float unscaledDeltaTime, float scaledDeltaTime)
    {
        if (!_initialized || !_running) return;
        _resolvers?.Update(unscaledDeltaTime);
        _state?.Update(unscaledDeltaTime, scaledDeltaTime);
    }
}
