namespace Chunkshot.Game.Level;

/// <summary>
/// Rebuilds the stage structure of the level plan when a level reaches the stored regeneration level.
/// The plan has no stages yet (every level is a simple one), so there is nothing to rebuild.
/// </summary>
public static class StageStructureGenerator
{
    public static void CheckRegenerateStageStructure(int level)
    {
    }
}
