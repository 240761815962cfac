namespace Chunkshot.Game.Startup.Loading;

/// <summary>Whether the publisher SDK has finished starting; the loading scene waits for it.</summary>
public interface ISdkReadiness
{
    bool IsReady { get; }
}
