namespace Chunkshot.Game.Config.Worlds;

/// <summary>A destroy-boss world: a cover-kind world through which the giant boss walks.</summary>
public sealed class WorldInfoDestroyBoss : WorldInfoCover
{
}
