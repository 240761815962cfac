/*
 * Registers the UI's implementations of interfaces, several of them declared by lower layers such
 * as the events, the energy spheres and the destroy-boss mode. Those layers reach the screens
 * without depending on UI types. Compose runs this after the play and mode parts.
 */
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeUi(GameContext context)
    {
        context.Provide<IScreenAds>(new PublisherScreenAds());
        context.Provide<IScreenAnalytics>(new PublisherScreenAnalytics());
        context.Provide<IScreenLevelPlan>(new LevelConfigScreenPlan());
        context.Provide<ISceneChanger>(new FadingSceneChanger());
        context.Provide<IPublisherWindows>(new SdkPublisherWindows());
        context.Provide<ITutorialMessages>(new UiTutorialMessages());
        context.Provide<Meta.Events.IEventScreens>(new UI.Events.UiEventScreens());
        // The level bar does the counting, behind an interface the spheres' own namespace
        // declares.
        context.Provide<World.EnergySpheres.IEnergyCounter>(new UI.Events.LevelBarEnergyCounter());
        // The destroy-boss mode's health bar of the giant.
        context.Provide<Modes.Boss.DestroyBoss.IDestroyBossHealthBar>(new DestroyBossHealthBarView());
    }
}
