/*
 * Holds the cover level's time manager and explosion-light service between Init and DeInit. Init
 * looks for the time manager on the game root first; without one it reports the level, advances
 * and loads another, and creates no light service. Callers must therefore accept null from both
 * properties.
 */
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The cover and destroy-boss scenes' services: the slow-motion manager on the game root and the
/// explosion-light limit. A scene without its time manager cannot be played and is skipped.
/// </summary>
public sealed class CoverModeLevelServices : IExplosionLighting
{
    private CoverModeTimeManager? _timeManager;
    private ExplosionLightService? _explosionLight;

    public CoverModeTimeManager? TimeManager => _timeManager;
    public ExplosionLightService? ExplosionLight => _explosionLight;

    public void Init()
    {
        _timeManager = Data.SceneLinks.GameRoot?.GetComponent<CoverModeTimeManager>();
        if (_timeManager == null)
        {
            var state = Data.LevelState;
            VexaKit.trackEvent(AppExceptionReporter.EventName, "CoverModeLevelServices.Init", $"Current Level: {state.LevelNumber} Mode: {state.Mode}");
            Var.ResetStartFromChunk();
            Var.IsRestarted = false;
            // The advance comes before Var.CurrentLevel is read for the load, so the load gets the
            // new level.
            Var.AdvanceLevel();
            LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
            return;
        }
        _timeManager.Init();
        _explosionLight = new ExplosionLightService();
        _explosionLight.Init();
    }

    public void Update()
    {
    }

    public void DeInit()
    {
        // Both fields end up null, so a second DeInit, or one after an Init that returned early,
        // does nothing.
        _timeManager?.DeInit();
        _timeManager = null;
        _explosionLight?.DeInit();
        _explosionLight = null;
    }
}
