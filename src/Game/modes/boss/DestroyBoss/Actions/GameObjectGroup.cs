using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Activates the objects of one list and deactivates those of the other from scene events.</summary>
public sealed class GameObjectGroup : Behaviour, ISwitchGroup
{
    public List<GameObject> _objectsToEnable = new();
    public List<GameObject> _objectsToDisable = new();

    public void Enable()
    {
        foreach (var go in _objectsToEnable) go.SetActive(true);
    }

    public void Disable()
    {
        foreach (var go in _objectsToDisable) go.SetActive(false);
    }
}
