namespace Chunkshot.Game.Gameplay;

/// <summary>A shield bubble that can be put out for good: at the player's death bullets pass through it.</summary>
public interface IPlayerShieldKill
{
    void Kill();
}
