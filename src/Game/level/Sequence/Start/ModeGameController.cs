using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>What the cover, boss and destroy-boss game-controller steps share.</summary>
internal static class ModeGameController
{
    /// <summary>
    /// Adds the mode's game controller and returns true; without one (the mode is not built yet) the level
    /// says so and lets the player go on, and the step never finishes.
    /// </summary>
    public static bool Add(Dictionary<string, object?> context, GameMode mode)
    {
        var controller = LevelPlay.CreateModeGameController(mode);
        if (controller != null)
        {
            context.Add(ContextTags.GameController, controller);
            return true;
        }
        Log.Warning($"No {mode} game controller can be made yet");
        new NotBuiltYetElement(mode).Start(context);
        return false;
    }
}
