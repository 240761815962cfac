namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>An enemy: a killable that may also be defeated (out of the fight without being dead).</summary>
public interface IEnemy : IKillable
{
    event Action? Killed;

    bool IsDefeated { get; }
}
