namespace Chunkshot.Game.UI.Screens;

/// <summary>The level's progress bar: how many chunks are done out of its progress points.</summary>
public class LevelBar : BaseScreen
{
    public int Progress { get; private set; }

    public int ProgressPoints { get; set; }

    public virtual void SetProgress(int count) => Progress = count;
}
