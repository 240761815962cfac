using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The logic of an end cut-scene (the win jump, the hostage dance): begun by its caller, over at <see cref="Finished"/>.</summary>
public abstract class TimelineLogicBase : Behaviour
{
    public event Action? Finished;

    public abstract void Begin();

    public void Finish() => Finished?.Invoke();
}
