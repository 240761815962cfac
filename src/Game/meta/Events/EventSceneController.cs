using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// The scene controller of the live-event lobby ("City"). The lobby itself comes with the live events;
/// until then it says so and takes the player back to the current level. Its services stop short of
/// gameplay (no touch input, no camera motion).
/// </summary>
public sealed class EventSceneController : Behaviour, ILevelController
{
    public NotBuiltYetPanel? Panel { get; private set; }

    protected override void Start()
    {
        Data.Init();
        LevelInitializer.Init(Data.LevelState.Mode);
        LevelServices.Init(false);
        var canvas = Data.SceneLinks.Canvas;
        if (canvas != null)
            Panel = NotBuiltYetPanel.Create(canvas.Transform, "LIVE EVENT", "City lobby",
                "The live-event lobby is not built yet.", "BACK", Leave);
    }

    protected override void Update() => LevelServices.Update();

    public void OnGameWin() => Leave();

    public void OnGameLose() => Leave();

    protected override void OnDestroy()
    {
        LevelServices.DeInit();
        Data.DeInit();
    }

    private static void Leave() => LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
}
