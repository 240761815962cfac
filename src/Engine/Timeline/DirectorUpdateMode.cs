namespace Chunkshot.Engine.Timeline;

/// <summary>Which clock advances a director.</summary>
public enum DirectorUpdateMode
{
    /// <summary>Scaled time: slow motion slows the cut-scene.</summary>
    GameTime,
    UnscaledGameTime,
    /// <summary>Only <see cref="PlayableDirector.Step"/> advances it.</summary>
    Manual,
}
