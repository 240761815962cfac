namespace Chunkshot.Game.World.Tutorials;

/// <summary>Opens a tutorial's bubble; provided by a screen that takes over from the world-space bubble.</summary>
public interface ITutorialMessages
{
    ITutorialMessage? Open();

    /// <summary>The invisible screen opened beside a shoot tutorial's bubble; none when the scene cannot show it.</summary>
    ITutorialScreen? OpenCompanion() => null;
}
