using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>
/// The first scene of every launch: a camera over the evening sky, the loading screen's canvas and the
/// <see cref="LoadingController"/> with its references (the bar, the SDK's consent window, the support button).
/// </summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    public static void Register() => SceneManager.Register(Name, _ => Build());

    public static LoadingController Build()
    {
        var view = BuildStage();
        // Made inactive so its references are in place when it is first enabled.
        var go = new GameObject("LoadingController");
        go.SetActive(false);
        var controller = go.AddComponent<LoadingController>();
        controller.FillImage = view.Fill;
        controller.SupportButton = view.Support;
        controller.ConsentWindow = VexaKit.gdprWindow;
        go.SetActive(true);
        return controller;
    }

    /// <summary>The sky, the camera and the loading screen's canvas (the bot's loading scene shares them).</summary>
    internal static LoadingView BuildStage()
    {
        RenderSettings.ApplyPalette(LoadingPalette.SkyTop, LoadingPalette.SkyBottom, LoadingPalette.Fog, LoadingPalette.Ambient);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Rotation = Rotations.Euler(-20f, 0f, 0f);
        return LoadingView.Build();
    }
}
