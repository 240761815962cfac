using Chunkshot.Game.Config;

namespace Chunkshot.Game.Tests.Config;

/// <summary>A boss schedule whose only destroy-boss level is the one a test names.</summary>
internal sealed class StubBossLevels(IBossLevelQueries real) : IBossLevelQueries
{
    public (int Level, string Skin)? DestroyBoss { get; set; }

    public string BossWorldOf(int level) => real.BossWorldOf(level);
    public string? DestroyBossSkinOf(int level) => DestroyBoss is { } d && d.Level == level ? d.Skin : null;
}
