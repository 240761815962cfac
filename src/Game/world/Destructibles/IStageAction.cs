namespace Chunkshot.Game.World.Destructibles;

/// <summary>One thing a multi-stage prop does when it reaches a stage.</summary>
public interface IStageAction
{
    void Action();
}
