using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>An extra saver a checkpoint runs when it is taken.</summary>
public abstract class CheckPointLogic : Behaviour
{
    public abstract void Save();
}
