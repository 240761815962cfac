/*
 * Polls the manager's resolvers on each update and hands over to a new mixed state once there is
 * one; a null container counts as empty.
 */
namespace Chunkshot.Game.Modes.Cover;

/// <summary>No slow motion: waits for the first resolver.</summary>
public sealed class IdleTimeManagerState(BaseTimeManager manager) : PlayTimeManagerState(manager)
{
    public override void Update(float unscaledDeltaTime, float scaledDeltaTime)
    {
        if (_isStopped) return;
        if (_manager.Resolvers is { Count: > 0 }) _manager.SetState(new MixedTimeManagerState(_manager));
    }

    public override float GetTimescalePercentForCamera() => 0f;
}
