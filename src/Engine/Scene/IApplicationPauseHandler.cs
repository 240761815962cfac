namespace Chunkshot.Engine.Scene;

/// <summary>
/// A behaviour told when the application goes to the background (true) and comes back (false); on the
/// desktop that is the window being minimised and restored. Active and enabled behaviours only.
/// </summary>
public interface IApplicationPauseHandler
{
    void OnApplicationPause(bool pauseStatus);
}
