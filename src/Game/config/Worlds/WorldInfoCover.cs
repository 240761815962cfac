namespace Chunkshot.Game.Config.Worlds;

/// <summary>A cover-mode world with the skins of its hostage and its ordinary, strong and armored enemies.</summary>
public class WorldInfoCover : WorldInfoBase
{
    public string _hostageSkin = "default";
    public string _enemySkin = "default";
    public string _enemyStrongSkin = "default";
    public string _enemyArmoredSkin = "default";

    public string HostageSkin => _hostageSkin;
    public string EnemySkin => _enemySkin;
    public string EnemyStrongSkin => _enemyStrongSkin;
    public string EnemyArmoredSkin => _enemyArmoredSkin;
}
