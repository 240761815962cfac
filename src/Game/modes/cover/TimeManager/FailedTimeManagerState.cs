using Chunkshot.Game.Core.TimeControl;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// After a failure: time goes in a straight line from the scale it had to the failure scale over the fail
/// time (unscaled), then the manager stops and the request holds the failure scale to the level's end.
/// </summary>
public sealed class FailedTimeManagerState : BaseTimeManagerState
{
    private readonly int _token;
    private readonly float _initialTimescale;

    public FailedTimeManagerState(BaseTimeManager manager) : base(manager)
    {
        _initialTimescale = EngineTime.TimeScale;
        _token = manager.TimeController.AddRequest(_initialTimescale, TimeController.Priority.CoverEndgameScenario);
    }

    public int Token => _token;

    public override void Update(float unscaledDeltaTime, float scaledDeltaTime)
    {
        if (_isStopped) return;
        var controller = _manager.TimeController;
        var current = controller.GetRequestTimeScale(_token);
        var target = _manager.FailTimeScale;
        if (Approximately(current, target))
        {
            _manager.Stop();
            return;
        }
        controller.UpdateRequest(_token, MakeTimeChange(current, _initialTimescale, target, unscaledDeltaTime, _manager.TimeScaleChangeTimeFail));
    }

    /// <summary>The next scale on the straight line from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/>.</summary>
    public static float MakeTimeChange(float current, float from, float to, float deltaTime, float duration)
    {
        var elapsed = Lerp(0f, duration, InverseLerp(from, to, current)) + deltaTime;
        return Lerp(from, to, InverseLerp(0f, duration, elapsed));
    }

    public override void Stop()
    {
        base.Stop();
        _manager.TimeController.UpdateRequest(_token, 1f);
    }

    public override float GetTimescalePercentForCamera() => 0f;

    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    private static float InverseLerp(float a, float b, float value) => a == b ? 0f : Math.Clamp((value - a) / (b - a), 0f, 1f);
}
