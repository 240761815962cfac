using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Dressing;

/// <summary>Switches its object off before its first frame (pieces kept hidden until something shows them).</summary>
public class Deactivator : Behaviour
{
    protected override void Start() => GameObject.SetActive(false);
}
