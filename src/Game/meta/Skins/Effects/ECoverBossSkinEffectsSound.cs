namespace Chunkshot.Game.Meta.Skins;

/// <summary>The boss sounds its clips and abilities ask for.</summary>
public enum ECoverBossSkinEffectsSound
{
    Idle = 0,
    Roar = 1,
    Step = 2,
    DamageRoar = 3,
    DieFall = 4,
    Greeting = 5,
    BossVictory = 6,
    LaughingLong = 7,
    LaughingShort = 8,
}
