using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Glass;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // The boss mode serves the level's ILevelModes for boss levels, the destroy-boss mode for its own, and both
    // hand every other mode to the cover mode's. The cover shoot tutorials' logics come from here too.
    private static void ComposeModes(GameContext context)
    {
        // Standing glass of the play layer reads the cover level's hostage through it.
        context.Provide<ICoverGlassReach>(new CoverGlassReach());
        // Block 10 of the chunk files: read and assembled by the cover mode.
        context.Provide<ICoverModeBlockFactory>(new CoverModeBlockFactory());
        context.Provide<Chunks.Authoring.ICoverSourceBuilder>(new CoverSourceBuilder());
        // Blocks 15, 18 and 19 and their sources: the destroy-boss mode's track events, accelerators and rage.
        context.Provide<IDestroyBossBlockFactory>(new DestroyBossBlockFactory());
        context.Provide<World.Launchers.ILaunchedBodies>(new DestroyBossLaunchedBodies());
        context.Provide<Chunks.Authoring.IDestroyBossSourceBuilder>(new DestroyBossSourceBuilder());
        context.Provide<Level.LevelSequence.ICoverChunkCheck>(new PlayableCoverChunks());
        context.Provide<ILevelModes>(new BossLevelModes(new DestroyBossLevelModes(new CoverLevelModes())));
        ComposeBossMode(context);
        context.Provide<World.Tutorials.ITutorialLogics>(new BossTutorialLogics(new CoverTutorialLogics()));
        context.Provide<World.Tutorials.ITutorialHosts>(new BossTutorialHosts(new CoverTutorialHosts()));
        // A cover chunk that still cannot be played gets a code-built street in its place.
        context.Provide<ICoverChunkFallback>(new CoverTestChunkFallback());
        // The debug crowd options of cover play (huge crowds, doubled spawns).
        context.Provide<Gameplay.ModeServices.ICoverCrowdMotion>(new CoverCrowdMotion());
    }
}
