namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>The SDK's own part of the remote configuration.</summary>
public sealed class RemoteRuntime
{
    /// <summary>The player's test segment; 0 is the control group.</summary>
    public int segment;
}
