namespace Chunkshot.Game.Config.Modes;

/// <summary>
/// The level catalogue named by the remote "levels_config_path" under "Configs/Levels/": the fixed
/// tutorial levels in play order and the pattern catalogues of random, event, cover and boss levels.
/// It refers to those assets by asset path; the level plan loads them.
/// </summary>
public sealed partial class LevelsConfig
{
    public const string Folder = "Configs/Levels/";

    public string[] _tutorialLevels = [];
    public string _randomLevels = "";
    public string _eventLevels = "";
    public string _coverLevels = "";
    public string _bossLevels = "";

    /// <summary>The asset path of the catalogue in use: "Configs/Levels/" + the remote levels config path.</summary>
    public static string CurrentPath => Folder + GlobalSettings.LevelConfigPath;

    public string[] TutorialLevelPaths => _tutorialLevels;
    public string RandomLevelsPath => _randomLevels;
    public string EventLevelsPath => _eventLevels;
    public string CoverLevelsPath => _coverLevels;
    public string BossLevelsPath => _bossLevels;
}
