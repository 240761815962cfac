/*
 * Turns the proposals of the manager's resolvers into a single time-scale request. The request is
 * made on the first update that finds a resolver, rewritten on later ones and taken back on stop.
 * When the resolvers run out, the idle state takes over.
 */
using Chunkshot.Game.Core.TimeControl;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Slow motion at the lowest scale any resolver proposes, as one request at the manager's priority.</summary>
public sealed class MixedTimeManagerState(BaseTimeManager manager) : PlayTimeManagerState(manager)
{
    private int _token = -1;

    public bool HasRequest => _token != -1;

    public override void Update(float unscaledDeltaTime, float scaledDeltaTime)
    {
        if (_isStopped) return;
        var resolvers = _manager.Resolvers;
        if (resolvers == null || resolvers.Count == 0)
        {
            _manager.SetState(new IdleTimeManagerState(_manager));
            return;
        }
        // Starting at 1 caps the result: proposals of 0.4 and 0.1 give 0.1, and one above 1 cannot
        // speed time up.
        var scale = 1f;
        foreach (var resolver in resolvers.Resolvers) scale = MathF.Min(scale, resolver.Resolve());
        if (_token == -1) _token = _manager.TimeController.AddRequest(scale, TimeController.Priority.CoverModeTimeManager);
        else _manager.TimeController.UpdateRequest(_token, scale);
    }

    public override void Stop()
    {
        base.Stop();
        // No update may have made a request yet, so there can be nothing to remove.
        if (_token == -1) return;
        _manager.TimeController.RemoveRequest(_token);
        _token = -1;
    }

    /// <summary>Only warning resolvers move the zoom: 1 - the lowest camera scale, within [0, 1].</summary>
    public override float GetTimescalePercentForCamera()
    {
        // A lowest camera scale of 0.3 gives 0.7; resolvers that answer 1 leave it at 0.
        var lowest = 1f;
        if (_manager.Resolvers is { } resolvers)
            foreach (var resolver in resolvers.Resolvers) lowest = MathF.Min(lowest, resolver.GetTimescaleForCamera());
        return Math.Clamp(1f - lowest, 0f, 1f);
    }
}
