using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Dressing;

/// <summary>Fires once when a character (a collider on one of its layers) enters its trigger.</summary>
public class CharacterCollisionEvent : Behaviour, ITriggerHandler
{
    public int _layerMask;

    public event Action? OnCharacterCollision;

    public void OnTriggerEnter(Collider other)
    {
        if ((_layerMask & (1 << other.GameObject.Layer)) == 0) return;
        if (GetComponent<Collider>() is not { Enabled: true } own) return;
        own.Enabled = false;
        OnCharacterCollision?.Invoke();
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other) { }
}
