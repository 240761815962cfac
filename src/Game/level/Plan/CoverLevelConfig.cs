using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>Single-chunk levels by index ("Configs/CoverLevelsConfig", "Configs/BossLevelsConfig"): the debug level indices address them.</summary>
public sealed class CoverLevelConfig
{
    public const string CoverPath = "Configs/CoverLevelsConfig";
    public const string BossPath = "Configs/BossLevelsConfig";
    public const string DestroyBossPath = "Configs/Levels/DestroyBossLevelsConfig";

    public TextAssetLink[] _levels = [];

    public TextAssetLink[] Levels => _levels;

    /// <summary>The link at the index, or none outside the list.</summary>
    public TextAssetLink? At(int index) => index >= 0 && index < _levels.Length ? _levels[index] : null;
}
