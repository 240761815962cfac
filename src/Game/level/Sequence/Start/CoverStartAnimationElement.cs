using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Starts the cover or destroy-boss start cut-scene and goes on at once; the cut-scene grants shooting.</summary>
public partial class CoverStartAnimationElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        context.TryGetValue(ContextTags.GameController, out var controller);
        LevelPlay.StartModeAnimation(Mode, controller as IGameController);
        RaiseFinished();
    }

    protected virtual GameMode Mode => GameMode.Cover;

    protected virtual void ShowMapGpsScreen(Dictionary<string, object?> context) { }
}
