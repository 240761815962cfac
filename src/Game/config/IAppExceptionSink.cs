namespace Chunkshot.Game.Config;

/// <summary>Where configuration failure reports go besides the log: the analytics facade, which sits above configuration.</summary>
public interface IAppExceptionSink
{
    void Send(string eventName, string tag, string detail);
}
