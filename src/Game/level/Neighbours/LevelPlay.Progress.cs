using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level;

// The level services' time arbitration and the camera's progress through the level.
public static partial class LevelPlay
{
    /// <summary>The level's time-scale arbiter; without one, slow motion is left out.</summary>
    public static Func<TimeController?> TimeController { get; set; } = () => null;

    /// <summary>The chunk the camera is heading for or in.</summary>
    public static Action<PatternController>? SetCurrentPattern { get; set; }

    /// <summary>Whether the camera is flying between chunks.</summary>
    public static Action<bool>? SetInTransition { get; set; }
}
