namespace Chunkshot.Game.Config;

/// <summary>What configuration asks of live events, which the meta layer runs.</summary>
public interface ILiveEventQueries
{
    /// <summary>Whether a live-event level is being played.</summary>
    bool IsEventLevelActive { get; }
}
