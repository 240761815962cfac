namespace Chunkshot.Engine.Timeline;

/// <summary>What an activation track leaves its object as when the director stops.</summary>
public enum ActivationPostPlayback
{
    LeaveAsIs,
    Active,
    Inactive,
}
