using System.Globalization;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>
/// The classic levels' debug overlay: the chunk-name and difficulty labels, the banner placeholder and the
/// motion-cameras button, refreshed every frame while the debug switch is on; and the debug level hooks.
/// </summary>
public sealed class DebugFunctionality : Behaviour
{
    public Text? _chunkNameText;
    public Text? _difficultyText;
    public GameObject? _motionCamerasButton;
    public Image? _debugBannerImage;

    protected override void Start()
    {
        if (_chunkNameText != null) _chunkNameText.Value = "";
        if (_difficultyText != null) _difficultyText.Value = "";
    }

    protected override void Update()
    {
        UpdateChunkName();
        UpdateDifficultyText();
        UpdateBanner();
        UpdateMotionCamerasButton();
    }

    public void UpdateChunkName()
    {
        if (_chunkNameText != null) _chunkNameText.Value = GlobalSettings.ChunkNameEnabled ? GlobalSettings.DebugChunk ?? "" : "";
    }

    public void UpdateDifficultyText() => DebugDifficultyText.Refresh(_difficultyText);

    /// <summary>The placeholder follows the banner switch, as tall as the ad banner at this screen's density.</summary>
    public void UpdateBanner()
    {
        if (_debugBannerImage == null) return;
        var go = _debugBannerImage.GameObject;
        if (go.ActiveSelf == GlobalSettings.BannerEnabled) return;
        go.SetActive(GlobalSettings.BannerEnabled);
        var rect = _debugBannerImage.Rect;
        float dpi = Engine.Core.Screen.Dpi > 0f ? Engine.Core.Screen.Dpi : 160f;
        rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, MathF.Max(0f, VexaKit.GetBackgroundBannerSize()) * (dpi / 160f));
    }

    public void UpdateMotionCamerasButton()
    {
        if (_motionCamerasButton == null) return;
        bool on = Data.PlayerPrefs.DebugMotionCameras;
        if (_motionCamerasButton.ActiveSelf != on) _motionCamerasButton.SetActive(on);
    }

    /// <summary>The empty scene, then a memory collection; for measuring what a level leaves behind.</summary>
    public static void ToEmpty()
    {
        SceneManager.LoadScene(DebugScenes.Empty);
        for (int i = 0; i < 30; i++) GC.Collect();
        Engine.Assets.Assets.ClearCache();
    }

    public static void NextStage() => DebugLevelJumps.NextStage();

    public static void NextBonus() => DebugLevelJumps.NextBonus();

    public static void NextLevel(bool restart) => DebugLevelJumps.NextLevel(restart);

    public static void RestartLevelClear() { }

    /// <summary>Wins or loses the level in play as its own ending would; nothing between levels or once it has ended.</summary>
    public static void FinishLevel(bool win)
    {
        if (GameContext.Current.State<DebugLevelState>().Game is not ILevelEndHook level) return;
        // A tutorial stops time while it shows, and the level's own ending beat runs on game time.
        BaseTutorial.Showing?.CompleteTutorial(restoreTime: true, waitForWin: true);
        if (win) level.CompleteLevel();
        else level.LoseLevel();
    }

    public static void NextBossLevel() => DebugLevelJumps.NextBossLevel();

    internal static string Invariant(float v, string format) => v.ToString(format, CultureInfo.InvariantCulture);
}
