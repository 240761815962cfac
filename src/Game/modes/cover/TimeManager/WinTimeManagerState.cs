/*
 * Plays the win curve through one endgame request, made at scale 1 in the constructor and
 * rewritten by each update until the state is stopped.
 */
using Chunkshot.Engine.Curves;
using Chunkshot.Game.Core.TimeControl;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The win: the curve's scale, read in game time, at the endgame priority.</summary>
public sealed class WinTimeManagerState : BaseTimeManagerState
{
    private readonly AnimationCurve _winAnimationCurve;
    private readonly int _token;
    private float _winTimePassed;

    public WinTimeManagerState(BaseTimeManager manager, AnimationCurve winAnimationCurve) : base(manager)
    {
        _winAnimationCurve = winAnimationCurve;
        _token = manager.TimeController.AddRequest(1f, TimeController.Priority.CoverEndgameScenario);
    }

    public int Token => _token;

    public override void Update(float unscaledDeltaTime, float scaledDeltaTime)
    {
        if (_isStopped) return;
        // Scaled time means the slow motion also slows the reading of the curve: at half speed,
        // 0.1 real seconds advance it by 0.05.
        _winTimePassed += scaledDeltaTime;
        _manager.TimeController.UpdateRequest(_token, _winAnimationCurve.Evaluate(_winTimePassed));
    }

    public override void Stop()
    {
        base.Stop();
        // The request is set to 1 rather than removed, so the token stays in use after the stop.
        _manager.TimeController.UpdateRequest(_token, 1f);
    }

    public override float GetTimescalePercentForCamera() => 0f;
}
