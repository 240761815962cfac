namespace Chunkshot.Game.Level;

/// <summary>The autoplay bot as the start sequence sees it: while it runs, the level takes a bot list.</summary>
public interface ILevelAutoplay
{
    bool IsActive { get; }
}
