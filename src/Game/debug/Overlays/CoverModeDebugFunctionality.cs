using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.DataHub;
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
    public Button? _motionCamerasButton;
    public MotionCamerasMenu? _motionCamerasMenu;

    protected override void Start()
    {
        if (_chunkNameText != null) _chunkNameText.Value = "";
        if (_difficultyText != null) _difficultyText.Value = "";
        _motionCamerasButton?.OnClick.AddListener(ShowMotionCamerasMenu);
    }

    protected override void Update()
    {
        DebugDifficultyText.Refresh(_difficultyText);
        UpdateMotionCamerasButton();
    }

    /// <summary>The button shows exactly while "Motion Cameras" is on and its strip is not up.</summary>
    public void UpdateMotionCamerasButton()
    {
        if (_motionCamerasButton == null) return;
        bool on = Data.PlayerPrefs.DebugMotionCameras && _motionCamerasMenu is not { IsDestroyed: false };
        if (_motionCamerasButton.GameObject.ActiveSelf != on) _motionCamerasButton.GameObject.SetActive(on);
    }

    /// <summary>Opens the motion-cameras strip (one at a time).</summary>
    public void ShowMotionCamerasMenu()
    {
        if (_motionCamerasMenu is { IsDestroyed: false }) return;
        _motionCamerasMenu = MotionCamerasMenu.Build(Transform);
    }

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
