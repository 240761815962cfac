using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Level.Placeholders;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>
/// The start step of a level whose play is not built yet: it says so on the level's canvas and lets the
/// player go on to the next level. It never finishes; the scene change breaks the sequence.
/// </summary>
public sealed class NotBuiltYetElement(GameMode mode) : ILevelSequenceElement
{
    public event Action? Finished
    {
        add { }
        remove { }
    }

    public GameMode Mode { get; } = mode;

    public NotBuiltYetPanel? Panel { get; private set; }

    public void Start(Dictionary<string, object?> context)
    {
        var canvas = Data.SceneLinks.Canvas;
        if (canvas == null) return;
        Panel = NotBuiltYetPanel.Create(canvas.Transform, $"LEVEL {Var.CurrentLevel}", NotBuiltYetPanel.ModeTitle(Mode),
            "This kind of level is not built yet.", "CONTINUE", Continue);
    }

    /// <summary>Counts the level as passed and loads the next one.</summary>
    public static void Continue()
    {
        Var.AdvanceLevel();
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
    }
}
