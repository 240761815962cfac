namespace Chunkshot.Engine.Core;

/// <summary>What the game asked of one host's screen.</summary>
internal sealed class ScreenRequests
{
    public bool NeverSleep;
    public bool CamerasHidden;
}
