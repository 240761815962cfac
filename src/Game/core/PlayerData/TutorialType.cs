namespace Chunkshot.Game.Core.PlayerData;

/// <summary>Every shooting tutorial; each has one completion bit in the player's saved state.</summary>
public enum TutorialType
{
    KillEnemy = 0,
    Explosion = 1,
    Hostage = 2,
    Armored = 3,
    EnergySphere = 4,
    GearsTutorial = 5,
    CoverModeKillEnemy = 6,
    CoverModeExplosion = 7,
    CoverModeBrokeGlass = 8,
    CoverModeCrushing = 9,
    CoverModeObstacle = 10,
    HitHandler = 11,
    BossModeKillEnemy = 12,
    BossModeExplosion = 13,
    BossModeDebris = 14,
}
