namespace Chunkshot.Game.Meta.Events;

/// <summary>The four faces of the event popup.</summary>
public enum EventPopupState
{
    FirstShow = 0,
    StartGameShow = 1,
    InfoShow = 2,
    TimeOver = 3,
}
