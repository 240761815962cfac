namespace Chunkshot.Game.World.Tutorials;

/// <summary>Opens a tutorial's bubble; provided by a screen that takes over from the world-space bubble.</summary>
public interface ITutorialMessages
{
    ITutorialMessage? Open();
}
