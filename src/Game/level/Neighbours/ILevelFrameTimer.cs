namespace Chunkshot.Game.Level;

/// <summary>The level's frame timer as the start steps use it: listeners run once per frame, in the order added.</summary>
public interface ILevelFrameTimer
{
    void AddUpdateListener(Action action);

    void RemoveUpdateListener(Action action);
}
