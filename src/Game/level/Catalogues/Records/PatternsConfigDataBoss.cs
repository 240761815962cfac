using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>Boss chunk links as a record; the boss catalogue is never synced, so nothing reads it.</summary>
public sealed class PatternsConfigDataBoss
{
    public TextAssetLink[] RandomLevels = [];

    public PatternsConfigDataBoss() { }

    public PatternsConfigDataBoss(TextAssetLink[] levels) => RandomLevels = levels.ToArray();
}
