using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A trigger zone that reports colliders of its layers carrying its tag (empty: any tag).</summary>
public sealed class TriggerActivator : Behaviour, ITriggerHandler
{
    public string _tag = "";
    public int _layer;

    public event Action? Triggered;

    public void OnTriggerEnter(Collider other)
    {
        if ((_layer & (1 << other.GameObject.Layer)) == 0) return;
        if (_tag.Length > 0 && !HasTag(other.Transform, _tag)) return;
        Triggered?.Invoke();
    }

    private static bool HasTag(Transform t, string tag)
    {
        for (Transform? at = t; at != null; at = at.Parent)
            if (at.GameObject.Tag == tag) return true;
        return false;
    }
}
