/*
 * Registers the bot's loading scene and builds it on the ordinary loading stage, wiring the
 * stage's bar and the SDK's consent window into the controller.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>The first scene of a bot run: the loading scene's look with the <see cref="BotLoadingController"/>.</summary>
public static class BotLoadingScene
{
    public const string Name = "BotLoading";

    public static void Register() => SceneManager.Register(Name, _ => Build());

    public static BotLoadingController Build()
    {
        var view = LoadingScene.BuildStage();
        var go = new GameObject("BotLoadingController");
        // Inactive until both references are set: the controller's Start looks at FillImage once
        // to choose between tweening the bar and a plain wait.
        go.SetActive(false);
        var controller = go.AddComponent<BotLoadingController>();
        controller.FillImage = view.Fill;
        controller.ConsentWindow = VexaKit.gdprWindow;
        go.SetActive(true);
        return controller;
    }
}
