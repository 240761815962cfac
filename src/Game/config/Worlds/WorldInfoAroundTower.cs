using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Worlds;

/// <summary>A world of tower, street and cottage levels, with its roof chunks and default skins.</summary>
public sealed class WorldInfoAroundTower : WorldInfoBase
{
    public TextAssetLink[] _roofs = [];
    public string _hostageSkin = "default";
    public string _enemySkin = "default";
    public string _enemyHeroicSkin = "default";

    public TextAssetLink[] Roofs => _roofs;
    public string HostageSkin => _hostageSkin;
    public string EnemySkin => _enemySkin;
    public string EnemyHeroicSkin => _enemyHeroicSkin;

    /// <summary>A roof chunk drawn uniformly; none for a world without roofs.</summary>
    public TextAssetLink? RandomRoof => _roofs.Length == 0 ? null : _roofs[SharedRandom.Range(0, _roofs.Length)];
}
