using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Level;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.Publisher;

/// <summary>
/// A launch of the game on a data folder filled beforehand (damaged files, odd values), as a player would
/// meet it: start-up through the loading scene to the level scene's menu, with the log file to read after.
/// </summary>
public sealed class DamagedStart : IDisposable
{
    private readonly TempFolder _folder = new();

    internal DamagedStart(Action<string> prepare, params string[] startupArgs)
    {
        Directory.CreateDirectory(System.IO.Path.Combine(_folder.Path, "files"));
        prepare(_folder.Path);
        Scope = new LevelScope(o => o.DataDir = _folder.Path, startupArgs);
    }

    internal LevelScope Scope { get; }

    public string DataDir => _folder.Path;

    /// <summary>Starts the game as the app does and runs until the level scene shows its menu.</summary>
    public void ReachLevelScene()
    {
        Scope.StartGame();
        Scope.Host.RunUntil(
            () => Scope.ActiveScene == LevelSceneLoader.GameplayScene && !SceneLoader.IsActive
                && ScreenManager.Instance?.IsScreenShown(UIScreens.MainMenu) == true,
            3000, "the level scene's menu");
    }

    /// <summary>Everything the log file holds so far.</summary>
    public string LogText
    {
        get
        {
            using var stream = new FileStream(Log.FilePath!, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }
    }

    public string PathOf(string relative) => System.IO.Path.Combine(_folder.Path, relative);

    public void Dispose()
    {
        Scope.Dispose();
        _folder.Dispose();
    }
}
