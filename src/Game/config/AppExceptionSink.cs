namespace Chunkshot.Game.Config;

/// <summary>Where one game's configuration failure reports go, besides the log.</summary>
public sealed class AppExceptionSink
{
    public Action<string, string, string>? Send;
}
