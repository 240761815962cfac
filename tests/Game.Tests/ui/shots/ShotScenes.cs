using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Demo;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Shots;

/// <summary>The street behind every picture and the screens shown on it, each with the player state it needs.</summary>
internal static class ShotScenes
{
    public static void PrepareBackdrop(EngineHost host)
    {
        DemoScene.Build(host);
        if (GameObject.Find("Demo UI") is { } demoUi) GameObject.Destroy(demoUi);
    }

    /// <summary>A player mid-way through the game: level 12, some money, shields introduced.</summary>
    public static void ResetPlayer()
    {
        KeyValueStore.DeleteAll();
        Var.CurrentLevel = 12;
        Var.Coins = 1250;
        Var.ShieldBoosterCount = 2;
        Var.ShieldBoosterOfferShown = true;
        GearsAgent.ResetVisualGearsCount();
        ShieldsAgent.ResetVisualShieldCount();
        Data.LevelState.LevelStarted = true;
        Data.LevelState.LevelStartAnimation = false;
    }

    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("level_bar_in_play", m =>
        {
            Data.LevelState.LevelStartAnimation = true;
            var bar = (LevelBar)m.Show(UIScreens.LevelBar)!;
            bar.SetLevel(Var.CurrentLevel);
            bar.SetFloors(5);
            bar.SetProgress(3);
            bar.TurnOffEnergyIcon();
            bar.EnableProgress(true);
        }),
    ];
}
