using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Glass;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // No mode serves the level's ILevelModes yet: cover, boss and destroy-boss levels start without a
    // controller, camera rig or cut-scene of their own until one is provided here. Their shoot tutorials'
    // logics (ITutorialLogics) come from here too; until then a cover or boss tutorial prepares none.
    private static void ComposeModes(GameContext context)
    {
        // Standing glass of the play layer reads the cover level's hostage through it.
        context.Provide<ICoverGlassReach>(new CoverGlassReach());
    }
}
