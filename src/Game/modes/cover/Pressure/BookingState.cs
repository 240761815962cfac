namespace Chunkshot.Game.Modes.Cover;

/// <summary>The level's booking manager, kept in the game context; dropped at the game controller's end.</summary>
public sealed class BookingState
{
    public BookingManager? Instance;
}
