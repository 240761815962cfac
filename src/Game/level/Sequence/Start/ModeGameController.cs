using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>What the cover, boss and destroy-boss game-controller steps share.</summary>
internal static class ModeGameController
{
    public static void Add(Dictionary<string, object?> context, GameMode mode)
    {
        var controller = LevelPlay.CreateModeGameController?.Invoke(mode);
        if (controller != null) context.Add(ContextTags.GameController, controller);
        else Log.Error($"No {mode} game controller can be made yet");
    }
}
