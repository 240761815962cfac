using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>Which chunk the camera's progress belongs to, for tutorials that start at a progress of their own chunk.</summary>
public static class TutorialChunks
{
    /// <summary>
    /// The camera is travelling through this chunk. The progress read elsewhere is the current chunk's, so a
    /// tutorial in a chunk already switched on ahead of the camera must not read it as its own. Outside play
    /// (no progress service) every chunk counts.
    /// </summary>
    public static bool IsCurrent(PatternController pattern) =>
        !GameServices.IsActive || GameServices.CurveProgress?.CurrentPattern is not { } current || ReferenceEquals(current, pattern);
}
