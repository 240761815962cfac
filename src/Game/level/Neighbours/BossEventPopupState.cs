namespace Chunkshot.Game.Level;

/// <summary>What the boss-event popup shows: the event's progress, or its boss ready to be fought.</summary>
public enum BossEventPopupState
{
    Progress = 0,
    Ready = 1,
}
