using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Tests.Config;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Win;

/// <summary>
/// A UI scope over the game's mapping with a plan of chosen level kinds and remote settings served from JSON.
/// The skin reward track starts only when the JSON names its start level, so the other steps are seen alone.
/// </summary>
internal sealed class WinScope : IDisposable
{
    private readonly IGameConfigSource _source = RemoteConfigWrapper.Source;

    public UiScope Ui { get; }
    public LevelType Plan { get; set; } = LevelType.Simple;

    /// <param name="drawsFrames">Frames are drawn, so layout groups place their children as a window shows them.</param>
    public WinScope(string remoteJson = "{}", bool drawsFrames = false)
    {
        Ui = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path), drawsFrames: drawsFrames);
        ScreenStandIns.Plan((_, _) => Plan);
        var config = new VexaKitGameConfig();
        GameConfigOverlay.Apply(config, """{"clothes_customize_start_level": 10000}""", "test");
        GameConfigOverlay.Apply(config, remoteJson, "test");
        RemoteConfigWrapper.Source = new Served(config);
    }

    /// <summary>Opens the win screen after winning <paramref name="wonLevel"/> (the level counter already moved past it).</summary>
    public WinScreen Win(int wonLevel, CommonWinLogic.WinResultData result = default, bool isEvent = false)
    {
        Var.CurrentLevel = wonLevel + 1;
        var win = (WinScreen)Ui.Manager.Show(UIScreens.LevelCompleteScreen)!;
        win.Init(wonLevel, Plan, result, null, isEvent);
        return win;
    }

    public void Dispose()
    {
        RemoteConfigWrapper.Source = _source;
        Data.Session.IsBossEventStarted = false;
        Ui.Dispose();
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
