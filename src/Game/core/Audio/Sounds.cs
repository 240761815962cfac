/*
 * Gives callers compile-time names for sound effects in place of loose string literals, so a
 * mistyped name fails the build instead of a lookup at run time. Each constant is the last part of
 * an asset path that begins with SoundEffect.Folder; volume, clips, looping and overlap limits
 * live in the asset, not here. The class has no logic or changing state: the constants serve code
 * that wants one particular sound, and the array after them serves code that must walk the whole
 * set. That array is written out by hand, so adding, renaming or removing an id means editing both
 * places.
 */
namespace Chunkshot.Game.Core.Audio;

/// <summary>The game's sound effect ids; each is the name of its effect asset under "Audio/SoundEffects/".</summary>
public static class Sounds
{
    /// <summary>
    /// The value must match the asset name exactly: joined to SoundEffect.Folder, this one gives
    /// "Audio/SoundEffects/AlienDeath". Renaming the constant alone leaves the path as it was;
    /// changing the string needs the asset renamed with it.
    /// </summary>
    public const string AlienDeath = "AlienDeath";
    public const string BossDeath = "BossDeath";
    public const string BossRoar = "BossRoar";
    public const string ButtonClick = "ButtonClick";
    public const string CockroachDeath = "CockroachDeath";
    public const string DestroyDamage = "DestroyDamage";
    public const string DestroyDeath = "DestroyDeath";
    public const string DestroyRoar = "DestroyRoar";
    /// <summary>
    /// The four DestructBuilding ids are separate effects, not variants of one. SoundEffect picks
    /// among the clips inside an asset at random, so a caller that needs a particular one of these
    /// has to choose it by id.
    /// </summary>
    public const string DestructBuildingLong = "DestructBuildingLong";
    public const string DestructBuildingMiddle = "DestructBuildingMiddle";
    public const string DestructBuildingPiece = "DestructBuildingPiece";
    public const string DestructBuildingShort = "DestructBuildingShort";
    public const string DoorCrash = "DoorCrash";
    public const string DoorKnock = "DoorKnock";
    public const string DroneDeath = "DroneDeath";
    public const string EnemyDamage = "EnemyDamage";
    public const string EnemyDeath = "EnemyDeath";
    /// <summary>
    /// The id sets no limit on overlapping plays; the asset's CountMax does, with 0 meaning no
    /// limit. With a limit of 3, IsCanPlay turns false while three plays are under way and true
    /// again after one FreeOne.
    /// </summary>
    public const string EnemyShot = "EnemyShot";
    public const string EnergyFlightAndCounter = "EnergyFlightAndCounter";
    public const string EnergySphereDamage = "EnergySphereDamage";
    public const string EnergySphereDestroy = "EnergySphereDestroy";
    public const string EventExplosion = "EventExplosion";
    public const string EventWaveEnd = "EventWaveEnd";
    public const string ExplosionGreat = "ExplosionGreat";
    public const string ExplosionGrenade = "ExplosionGrenade";
    public const string ExplosionMedium = "ExplosionMedium";
    public const string ExplosionSmall = "ExplosionSmall";
    public const string GameOver = "GameOver";
    public const string GameWin = "GameWin";
    public const string Glass = "Glass";
    public const string GlassNoisy = "GlassNoisy";
    public const string KaijuDamage = "KaijuDamage";
    public const string KaijuDeath = "KaijuDeath";
    public const string KaijuDieFall = "KaijuDieFall";
    public const string KaijuIdle = "KaijuIdle";
    public const string KaijuMainTheme = "KaijuMainTheme";
    public const string KaijuRoar = "KaijuRoar";
    public const string KaijuStep = "KaijuStep";
    /// <summary>
    /// Looping does not follow from the name: SoundEffect.Start copies the asset's loop mark to the
    /// source, so the asset decides whether this repeats.
    /// </summary>
    public const string HelicopterLoop = "HelicopterLoop";
    public const string HitCat = "HitCat";
    public const string HitFun = "HitFun";
    public const string HitSheep = "HitSheep";
    public const string StitchyDamage = "StitchyDamage";
    public const string StitchyDeath = "StitchyDeath";
    public const string StitchyGreeting = "StitchyGreeting";
    public const string StitchyLaughLong = "StitchyLaughLong";
    public const string StitchyLaughShort = "StitchyLaughShort";
    public const string StitchySing = "StitchySing";
    public const string StitchyStep = "StitchyStep";
    public const string KillingPlatform = "KillingPlatform";
    /// <summary>
    /// Distinct from KaijuMainTheme. Whether either counts as music comes from the asset's music
    /// mark, which SoundEffect exposes as IsMusic.
    /// </summary>
    public const string MainTheme = "MainTheme";
    public const string MoneyChanged = "MoneyChanged";
    public const string OpenChest = "OpenChest";
    public const string OutfitChanged = "OutfitChanged";
    public const string OutfitUnlock = "OutfitUnlock";
    public const string PlayerDamage = "PlayerDamage";
    public const string RobotDeath = "RobotDeath";
    public const string ShieldActivation = "ShieldActivation";
    public const string ShieldRicochet = "ShieldRicochet";
    /// <summary>
    /// ShotAuto and ShotAutomate are two different ids. Both are plain strings, so the compiler
    /// accepts one in place of the other.
    /// </summary>
    public const string ShotAuto = "ShotAuto";
    public const string ShotAutomate = "ShotAutomate";
    public const string ShotCat = "ShotCat";
    public const string ShotCrossbow = "ShotCrossbow";
    public const string ShotFun = "ShotFun";
    public const string ShotGrenade = "ShotGrenade";
    public const string ShotLaser = "ShotLaser";
    public const string ShotMinigun = "ShotMinigun";
    public const string ShotPistol = "ShotPistol";
    public const string ShotRocket = "ShotRocket";
    public const string ShotRPG = "ShotRPG";
    public const string ShotSheep = "ShotSheep";
    public const string ShotShotgun = "ShotShotgun";
    public const string ShotSmg = "ShotSmg";
    public const string ShotSpecial = "ShotSpecial";
    public const string ToadDeath = "ToadDeath";
    public const string WeaponChange = "WeaponChange";
    /// <summary>
    /// An id added after this one also compiles when it is left out of the array below, but code
    /// that walks the array will then not see it.
    /// </summary>
    public const string ZombieDeath = "ZombieDeath";

    /// <summary>Every id above, in the order they are declared.</summary>
    public static readonly string[] All =
    {
        AlienDeath, BossDeath, BossRoar, ButtonClick, CockroachDeath, DestroyDamage, DestroyDeath,
        DestroyRoar, DestructBuildingLong, DestructBuildingMiddle, DestructBuildingPiece, DestructBuildingShort, DoorCrash,
        DoorKnock, DroneDeath, EnemyDamage, EnemyDeath, EnemyShot, EnergyFlightAndCounter,
        EnergySphereDamage, EnergySphereDestroy, EventExplosion, EventWaveEnd, ExplosionGreat, ExplosionGrenade,
        ExplosionMedium, ExplosionSmall, GameOver, GameWin, Glass, GlassNoisy,
        KaijuDamage, KaijuDeath, KaijuDieFall, KaijuIdle, KaijuMainTheme, KaijuRoar,
        KaijuStep, HelicopterLoop, HitCat, HitFun, HitSheep, StitchyDamage,
        StitchyDeath, StitchyGreeting, StitchyLaughLong, StitchyLaughShort, StitchySing, StitchyStep,
        KillingPlatform, MainTheme, MoneyChanged, OpenChest, OutfitChanged, OutfitUnlock,
        PlayerDamage, RobotDeath, ShieldActivation, ShieldRicochet, ShotAuto, ShotCat,
        ShotCrossbow, ShotFun, ShotGrenade, ShotLaser, ShotPistol, ShotRPG,
        ShotSheep, ShotShotgun, ShotAutomate, ShotSmg, ShotRocket, ShotMinigun, ShotSpecial, ToadDeath, WeaponChange, ZombieDeath,
    };
}
