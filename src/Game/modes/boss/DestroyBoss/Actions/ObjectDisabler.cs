using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Hides its object as the scene starts (authoring helpers and pieces a later event shows).</summary>
public sealed class ObjectDisabler : Behaviour
{
    protected override void Start() => GameObject.SetActive(false);
}
