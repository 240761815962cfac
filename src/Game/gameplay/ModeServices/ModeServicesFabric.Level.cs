/*
 * Chooses the classes that build a level's chunks and that move play through them, both from the
 * game mode. Each method checks the mode first and then switches on it, with the tower version as
 * the catch-all.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Generation;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Gameplay.ModeServices;

// The level generator and the chunk progression of a classic level's mode.
public static partial class ModeServicesFabric
{
    /// <summary>Street for BetweenBuildings, cottages for Cottages, the tower for the other modes; the debug generators while the test-chunk switch is on.</summary>
    public static LevelGenerator GetLevelGenerator(GameMode mode, PatternsConfig config, Transform platform,
        GlobalSettings.GameDifficulty difficulty, LevelType randomLevelType, int currentRandomLevel)
    {
        CheckMode(mode);
        bool debug = GlobalSettings.DebugTestChunk;
        // Arm order matters. With the debug switch on, BetweenBuildings fails its guard and falls
        // through to the debug tower generator, while Cottages is caught by its own debug arm
        // before the plain one.
        return mode switch
        {
            GameMode.BetweenBuildings when !debug => new StreetLevelGenerator(config, platform, difficulty, randomLevelType, currentRandomLevel),
            GameMode.Cottages when debug => new DebugCottagesLevelGenerator(config, platform, difficulty, randomLevelType, currentRandomLevel),
            GameMode.Cottages => new CottagesLevelGenerator(config, platform, difficulty, randomLevelType, currentRandomLevel),
            _ when debug => new DebugTowerLevelGenerator(config, platform, difficulty, randomLevelType, currentRandomLevel),
            _ => new TowerLevelGenerator(config, platform, difficulty, randomLevelType, currentRandomLevel),
        };
    }

    public static PatternsUpdateLogic GetPatternsUpdateLogic(GameMode mode, Dictionary<PatternController, IEnemy[]> enemies,
        List<PatternController> patterns, Transform cameraParent)
    {
        CheckMode(mode);
        // Depends on the mode alone; the debug switch is not read here.
        return mode switch
        {
            GameMode.BetweenBuildings => new BetweenBuildingsPatternsUpdateLogic(enemies, patterns, cameraParent),
            GameMode.Cottages => new CottagesPatternsUpdateLogic(enemies, patterns, cameraParent),
            _ => new AroundTowerPatternUpdateLogic(enemies, patterns, cameraParent),
        };
    }

    private static void CheckMode(GameMode mode)
    {
        // The catch-all arms would take an undefined value for a tower mode, so it is refused
        // here. The test relies on enum order: a mode added after DestroyBossMode throws until
        // this bound moves, while one added between the two bounds passes and gets the tower
        // classes unless it has its own arm.
        if (mode < GameMode.AroundTower || mode > GameMode.DestroyBossMode) throw new ArgumentException(NotSupported, nameof(mode));
    }
}
