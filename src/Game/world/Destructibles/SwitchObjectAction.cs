using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Destructibles;

/// <summary>Swaps a prop's model for its damaged one and switches off the colliders of the old one.</summary>
public class SwitchObjectAction : Behaviour, IStageAction
{
    public GameObject? _objectToDisable;
    public GameObject? _objectToEnable;
    public Collider[] _colliders = Array.Empty<Collider>();

    public void Action()
    {
        foreach (var c in _colliders)
            if (c != null) c.Enabled = false;
        _objectToDisable?.SetActive(false);
        _objectToEnable?.SetActive(true);
    }
}
