using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>The cover-mode scene's debug overlay: its labels, the next-level and restart jumps, and the tabbed debug menu (at most one open).</summary>
public sealed class CoverModeDebugFunctionality : Behaviour
{
    public Text? _chunkNameText;
    public Text? _difficultyText;
    public GameObject? _debugMenuPrefab;
    public GameObject? _debugMenuInstance;

    protected override void Start()
    {
        if (_chunkNameText != null) _chunkNameText.Value = "";
        if (_difficultyText != null) _difficultyText.Value = "";
    }

    protected override void Update() => DebugDifficultyText.Refresh(_difficultyText);

    public void OnNextLevel()
    {
        Var.CurrentLevel += 1;
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
    }

    public void OnRestartLevel() => SceneManager.LoadScene(DebugScenes.NewMode);

    public void ShowDebugMenu()
    {
        if (_debugMenuInstance is { IsDestroyed: false } || _debugMenuPrefab == null) return;
        _debugMenuInstance = GameObject.Instantiate(_debugMenuPrefab);
    }
}
