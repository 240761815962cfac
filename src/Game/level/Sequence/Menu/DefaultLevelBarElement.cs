/*
 * Fills the bar from the LevelGenerator an earlier step stored in the context, with SetLevel left
 * for subclasses to change the label. Finished is raised even when no bar opens, or the sequence
 * would stop here.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.Generation;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The classic level bar: label, one dot per floor, the floors before a resumed chunk lit.</summary>
public class DefaultLevelBarElement : SequenceElement, IOwnFrameStep
{
    public override void Start(Dictionary<string, object?> context)
    {
        var generator = Read<LevelGenerator>(context, ContextTags.LevelGenerator);
        var bar = LevelPlay.Screens.ShowLevelBar();
        if (bar != null)
        {
            SetLevel(bar, context);
            bar.SetFloors(generator.CountFloors);
            // Resuming from chunk 3 lights 2 floors; starting from chunk 1 lights none.
            bar.SetProgress(Var.StartFromChunk - 1);
            // Hidden only after filling, so the bar already holds its values.
            if (!GlobalSettings.ShowLevelBar) bar.Hide();
        }
        RaiseFinished();
    }

    protected virtual void SetLevel(ILevelBar levelBar, Dictionary<string, object?> context) =>
        levelBar.SetLevel(Data.LevelState.LevelNumber);
}
