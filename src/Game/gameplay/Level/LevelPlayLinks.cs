using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// Gives the enemy guns their target. The answer reads the live services, so connecting once per level
/// scene is enough.
/// </summary>
public static class LevelPlayLinks
{
    public static void Connect()
    {
        // Enemy guns aim at the scene player's head while a level runs, and at nothing between levels.
        SkinNeighbours.PlayerHead = () => LevelServices.IsActive ? CombatNeighbours.PlayerHead() : null;
    }
}
