using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Level;

// The level services' time arbitration and the camera's progress through the level.
public static partial class LevelPlay
{
    /// <summary>The level's time-scale arbiter; without one, slow motion is left out.</summary>
    public static TimeController? TimeController() =>
        Context.Service<ILevelTimeSource>() is { } source ? source.TimeController
        : LevelServices.IsActive ? LevelServices.TimeController : null;

    /// <summary>The chunk the camera is heading for or in.</summary>
    public static void SetCurrentPattern(PatternController pattern)
    {
        if (GameServices.IsActive) GameServices.CurveProgress.CurrentPattern = pattern;
    }

    /// <summary>Whether the camera is flying between chunks.</summary>
    public static void SetInTransition(bool flying)
    {
        if (GameServices.IsActive) GameServices.CurveProgress.InTransition = flying;
    }
}
