namespace Chunkshot.Game.Config.Worlds;

/// <summary>A boss-mode world and the skin of its boss.</summary>
public sealed class WorldInfoBoss : WorldInfoBase
{
    public string _bossSkin = "default";

    public string BossSkin => _bossSkin;
}
