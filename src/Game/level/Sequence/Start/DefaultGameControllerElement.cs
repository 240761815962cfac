using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level.Generation;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Builds the classic game controller over the generated chunks; the scene controller starts it.</summary>
public sealed class DefaultGameControllerElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        var generator = Read<LevelGenerator>(context, ContextTags.LevelGenerator);
        if (Data.SceneLinks.MainCameraHolder?.Parent == null) Log.Error("DefaultGameControllerElement: the scene's camera holder has no rig parent to move between chunks");
        var setup = new ClassicGameSetup(
            Data.LevelState.LevelNumber,
            Data.LevelState.Mode,
            generator.Patterns,
            Data.SceneLinks.MainCamera,
            Data.SceneLinks.MainCameraHolder?.Parent,
            LevelPlay.Screens.OpenLevelBar,
            Read<GlobalSettings.GameDifficulty>(context, ContextTags.GameDifficulty));
        var controller = LevelPlay.CreateGameController(setup);
        if (controller == null)
        {
            // The level is built but nothing plays it yet: it says so and lets the player go on.
            Log.Warning("DefaultGameControllerElement: no classic game controller can be made yet");
            new NotBuiltYetElement(setup.CurrentGameMode).Start(context);
            return;
        }
        context.Add(ContextTags.GameController, controller);
        RaiseFinished();
    }
}
