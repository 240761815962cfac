using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// Two independent lists of switchable parts: <see cref="Enable"/> switches on the first, <see cref="Disable"/>
/// switches off the second; neither touches the other list.
/// </summary>
public abstract class BehaviourGroup<T> : Behaviour, ISwitchGroup where T : Behaviour
{
    public List<T> _toEnable = new();
    public List<T> _toDisable = new();

    public void Enable()
    {
        foreach (var item in _toEnable) item.Enabled = true;
    }

    public void Disable()
    {
        foreach (var item in _toDisable) item.Enabled = false;
    }
}
