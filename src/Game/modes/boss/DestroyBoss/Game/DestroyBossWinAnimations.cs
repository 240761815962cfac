using Chunkshot.Engine.Scene;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The win cut-scene, chosen by the reason: after the boss's death the camera holds on its fall for a while;
/// after the hostage's escape a shorter beat. Raises <see cref="Finished"/> once, in real time.
/// </summary>
public sealed class DestroyBossWinAnimations : Behaviour
{
    public const float BossDeathHold = 2.2f;
    public const float FinishHold = 1.0f;

    private bool _started;
    private float _holdLeft = -1f;

    public event Action? Finished;

    public CompleteReason? Reason { get; private set; }

    public void StartWinAnimation(CompleteReason reason)
    {
        if (_started) return;
        _started = true;
        Reason = reason;
        _holdLeft = reason == CompleteReason.BossDeath ? BossDeathHold : FinishHold;
    }

    // Real time, so neither slow motion nor a paused tween runner holds the win back.
    protected override void Update()
    {
        if (_holdLeft < 0f) return;
        _holdLeft -= Chunkshot.Engine.Core.Time.UnscaledDeltaTime;
        if (_holdLeft > 0f) return;
        _holdLeft = -1f;
        Finished?.Invoke();
    }
}
