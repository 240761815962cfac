namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A group whose first list a scene event switches on and whose second it switches off.</summary>
public interface ISwitchGroup
{
    void Enable();
    void Disable();
}
