namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>A character's health class: it picks the health table, the skin and whether health survives a restart.</summary>
public enum HealthType
{
    Simple = 0,
    Armored = 1,
    Heroic = 2,
    Hostage = 3,
    HostageGirl = 4,
    CoverModeArmored = 5,
    CoverModeCockroach = 6,
    HostageSecondary = 7,
    BossModeKaiju = 8,
    CoverModeStrong = 9,
    DestroyBoss = 10,
}
