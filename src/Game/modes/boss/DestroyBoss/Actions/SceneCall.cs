namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The actions a scene event link can call on a scene action component.</summary>
public enum SceneCall
{
    Launch,
    Enable,
    Disable,
    EnablePhysics,
    DisablePhysics,
    Spawn,
    Explode,
}
