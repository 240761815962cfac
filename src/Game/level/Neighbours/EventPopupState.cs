namespace Chunkshot.Game.Level;

/// <summary>Why the live-event popup opens, which picks what it shows.</summary>
public enum EventPopupState
{
    FirstShow = 0,
    StartGameShow = 1,
    InfoShow = 2,
    TimeOver = 3,
}
