namespace Chunkshot.Game.Config.Modes;

/// <summary>
/// The level catalogue named by the remote "levels_config_path" under "Configs/Levels/": the fixed
/// tutorial levels in play order and the pattern catalogues of random, event, cover and boss levels.
/// It only refers to those assets; the level plan loads them.
/// </summary>
public sealed class LevelsConfig
{
    public const string Folder = "Configs/Levels/";

    public AssetLinkPath[] _tutorialLevels = [];
    public AssetLinkPath _randomLevels = new();
    public AssetLinkPath _eventLevels = new();
    public AssetLinkPath _coverLevels = new();
    public AssetLinkPath _bossLevels = new();

    /// <summary>The asset path of the catalogue in use: "Configs/Levels/" + the remote levels config path.</summary>
    public static string CurrentPath => Folder + GlobalSettings.LevelConfigPath;

    public AssetLinkPath[] TutorialLevelLinks => _tutorialLevels;
    public AssetLinkPath RandomLevelsLink => _randomLevels;
    public AssetLinkPath EventLevelsLink => _eventLevels;
    public AssetLinkPath CoverLevelsLink => _coverLevels;
    public AssetLinkPath BossLevelsLink => _bossLevels;
}
