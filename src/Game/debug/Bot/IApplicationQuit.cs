namespace Chunkshot.Game.Debug.Bot;

/// <summary>The app's own way to quit; tests provide one that only records the request.</summary>
public interface IApplicationQuit
{
    void Quit();
}
