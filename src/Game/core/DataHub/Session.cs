namespace Chunkshot.Game.Core.DataHub;

/// <summary>Flags of this run only, never saved.</summary>
public sealed class Session
{
    /// <summary>The push-notification request was made this run.</summary>
    public bool IsRequestNotificationSend { get; set; }

    /// <summary>The player entered the boss-event fight this run.</summary>
    public bool IsBossEventStarted { get; set; }
}
