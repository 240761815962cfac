using Chunkshot.Game.Config;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>Builds the shooter of a game controller on the shoot-mode configuration.</summary>
public static class ShooterFabric
{
    public static DirectShooter GetShooter(GameMode gameMode)
    {
        GlobalSettings.ForceHideBullets = false;
        return new DirectShooter(CombatNeighbours.ShootModeConfig(), gameMode);
    }
}
