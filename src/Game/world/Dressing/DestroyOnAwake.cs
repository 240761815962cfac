using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Dressing;

/// <summary>Removes its object as soon as it is made (authoring helpers that must not reach play).</summary>
public class DestroyOnAwake : Behaviour
{
    protected override void Awake() => GameObject.Destroy(GameObject);
}
