namespace Chunkshot.Game.Meta.Skins;

/// <summary>The cover-mode boss: the stored heroic boss, else the armoured zombie.</summary>
public sealed class ConfigurableSkinSourceCoverBoss : ConfigurableSkinSourceBossMode
{
    protected override string FallbackId => "Zombie Armored";
}
