using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Classic;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>
/// Gives level assembly the level services, the classic game controller, the screens, the camera's
/// progress, the enemy guns' target, audio, analytics and the banner. Each answer reads the live services, so connecting once per
/// level scene is enough; what nobody serves yet (the booster offer) keeps its stand-in.
/// </summary>
public static class LevelPlayLinks
{
    public static void Connect()
    {
        LevelPlay.Timer = new ServicesTimer();
        LevelPlay.CreateGameController = GameController.Create;
        LevelPlay.Screens = GameContext.Current.Require<ILevelScreens>();
        LevelPlay.TimeController = () => LevelServices.IsActive ? LevelServices.TimeController : null;
        LevelPlay.BossEvent = () => LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null;
        LevelPlay.UpdateMoveSpeed = isBonus =>
        {
            var camera = LevelServices.IsActive ? LevelServices.CameraTransformManager : null;
            if (camera == null) return 0f;
            camera.UpdateMoveSpeed(isBonus);
            return camera.MoveSpeed;
        };
        LevelPlay.SetCurrentPattern = pattern => { if (GameServices.IsActive) GameServices.CurveProgress.CurrentPattern = pattern; };
        LevelPlay.SetInTransition = flying => { if (GameServices.IsActive) GameServices.CurveProgress.InTransition = flying; };
        LevelPlay.IsBotActive = () => GameContext.Current.Require<ILevelBot>().IsActive;
        // Enemy guns aim at the scene player's head while a level runs, and at nothing between levels.
        SkinNeighbours.PlayerHead = () => LevelServices.IsActive ? CombatNeighbours.PlayerHead() : null;
        LevelPlay.IsSceneLoading = () => SceneLoader.IsActive;
        LevelPlay.PlayMusic = AudioManager.Play;
        LevelPlay.SetHelicopterSound = volume => HelicopterSoundController.SetHelicopterSound((HelicopterSoundController.HelicopterSoundVolume)volume);
        LevelReports.ChunkStarted = LogAnalytics.ChunkStarted;
        LevelReports.ClassicChunkFinished = (complete, last) => LogAnalytics.ClassicChunkFinished(complete, last, null, false);
        LevelReports.LogEventStatus = LogAnalytics.LogEventStatus;
        LevelReports.BossStatusChanged = (number, boss, status) => LogAnalytics.Boss?.StatusChanged(number, boss, status);
        LevelReports.ShowBanner = VexaKitWrapper.ShowBanner;
        LevelReports.HideBanner = VexaKitWrapper.HideBanner;
    }

    // The level services' timer while they run; the host's between levels.
    private sealed class ServicesTimer : ILevelFrameTimer
    {
        public void AddUpdateListener(Action action) => Current.AddUpdateListener(action);

        public void RemoveUpdateListener(Action action) => Current.RemoveUpdateListener(action);

        private static ILevelFrameTimer Current => LevelServices.Timer as ILevelFrameTimer ?? HostFrameTimer.Instance;
    }
}
