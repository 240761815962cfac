using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Config.Skins;
using Chunkshot.Game.Gameplay.Health;

namespace Chunkshot.Game.Core.DataHub;

/// <summary>The configuration assets a level reads, loaded when first asked for and cached.</summary>
public sealed class Configs
{
    private readonly CachedAsset<ShootModeConfig> _shootMode = new(ShootModeConfig.Path);
    private readonly CachedAsset<SkinPrefabConfig> _skinPrefab = new(SkinPrefabConfig.Path);
    private readonly CachedAsset<CharacterSkinConfig> _hostageSkin = new(CharacterSkinConfig.HostagePath);
    private readonly CachedAsset<CharacterSkinConfig> _enemySkin = new(CharacterSkinConfig.EnemyPath);
    private readonly CachedAsset<CharacterSkinConfig> _bossSkin = new(CharacterSkinConfig.BossPath);
    private readonly CachedAsset<CharacterSkinConfig> _heroicSkin = new(CharacterSkinConfig.HeroicPath);
    private readonly CachedAsset<CharacterSkinConfig> _armoredSkin = new(CharacterSkinConfig.ArmoredPath);
    private readonly CachedAsset<CoverModeGameplayConfig> _coverModeGameplay = new(CoverModeGameplayConfig.Path);
    private readonly CachedAsset<DestroyBossModeConfig> _destroyBossMode = new(DestroyBossModeConfig.Path);
    private readonly CachedAsset<EventTypeBossConfig> _eventTypeBoss = new(EventTypeBossConfig.Path);
    private BossEventConfig? _bossEventConfig;
    private HealthConfig? _healthConfig;

    public ShootModeConfig? ShootModeConfig => _shootMode.Get();
    public SkinPrefabConfig? SkinPrefabConfig => _skinPrefab.Get();
    public CharacterSkinConfig? HostageSkinConfig => _hostageSkin.Get();
    public CharacterSkinConfig? EnemySkinConfig => _enemySkin.Get();
    public CharacterSkinConfig? BossSkinConfig => _bossSkin.Get();
    public CharacterSkinConfig? HeroicSkinConfig => _heroicSkin.Get();
    public CharacterSkinConfig? ArmoredSkinConfig => _armoredSkin.Get();
    public CoverModeGameplayConfig? CoverModeGameplayConfig => _coverModeGameplay.Get();
    public DestroyBossModeConfig? DestroyBossModeConfig => _destroyBossMode.Get();
    public EventTypeBossConfig? EventTypeBossConfig => _eventTypeBoss.Get();

    /// <summary>Built from the remote settings on first use, then kept for the run.</summary>
    public BossEventConfig BossEventConfig => _bossEventConfig ??= new BossEventConfig();

    /// <summary>The health table, built from the remote settings on first use, then kept for the run.</summary>
    public HealthConfig HealthConfig => _healthConfig ??= new HealthConfig();

    /// <summary>Forgets the record built from remote settings, so the next use builds it from the current values.</summary>
    internal void ResetBossEventConfig() => _bossEventConfig = null;

    /// <summary>Forgets the health table, so the next use builds it from the current remote settings (tests, content reloads).</summary>
    public void ResetHealthConfig() => _healthConfig = null;

    /// <summary>Forgets every character skin table, so each is read again on its next use (tests, content reloads).</summary>
    public void ResetSkinTables()
    {
        _hostageSkin.Drop();
        _enemySkin.Drop();
        _bossSkin.Drop();
        _heroicSkin.Drop();
        _armoredSkin.Drop();
    }

    /// <summary>Drops the shoot-mode, skin-template and hostage-skin caches; the others stay.</summary>
    public void DeInit()
    {
        _shootMode.Drop();
        _skinPrefab.Drop();
        _hostageSkin.Drop();
    }
}
