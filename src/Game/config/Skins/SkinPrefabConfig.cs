/*
 * Keeps two separate skin lists, one for simple enemies and one for bosses, each with its own
 * lookup by id. The same id may stand in both, since neither lookup consults the other list. Both
 * skip null entries, take the first exact match and return null without logging, so the caller has
 * to deal with a miss.
 */
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Skins;

/// <summary>Configurable skins of simple enemies and bosses, with their effects and sounds ("Configs/SkinPrefabConfig").</summary>
public sealed class SkinPrefabConfig
{
    public const string Path = "Configs/SkinPrefabConfig";

    public SkinData[] _simpleSkins = [];
    public SkinData[] _bossSkins = [];

    public SkinData[] SimpleSkins => _simpleSkins;
    public SkinData[] BossSkins => _bossSkins;

    public SkinData? GetSimpleSkinById(string id) => _simpleSkins.FirstOrDefault(s => s != null && s.Id == id);

    public SkinData? GetBossSkinById(string id) => _bossSkins.FirstOrDefault(s => s != null && s.Id == id);

    public sealed class SkinData
    {
        public string Id = "";
        public GameObjectLink Prefab = new();
        /// <summary>
        /// An entry that sets no effect or sound keeps these initial values, boss entries included.
        /// </summary>
        public PoolItemType DamageEffect = PoolItemType.EnemyDamaged;
        public PoolItemType KillEffect = PoolItemType.EnemyBlood;
        public string DamageSound = "EnemyDamage";
        public string DeathSound = "EnemyDeath";
        public bool ZombieAnimations;
        public float Scale = 1f;
        public bool HideOnDeath;
    }
}
