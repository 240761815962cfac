using Chunkshot.Engine.Core;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI;

/// <summary>
/// A fresh host with the tweens stepped every frame (as the level services do), the publisher hooks
/// recorded and put back afterwards, and a scene UI root over the given mapping.
/// </summary>
internal sealed class UiScope : IDisposable
{
    private readonly bool _banners = GlobalSettings.ShowBanners;
    private readonly float _timeout = BaseScreen.CloseAnimationTimeout;

    public TestHost Host { get; }
    public LogCapture Log { get; } = new();
    public List<string> Calls { get; } = new();
    public List<string> ScreenEvents { get; } = new();
    public RecordedAds Ads { get; }
    /// <summary>Placements that may show a video; empty means no video is ready anywhere.</summary>
    public HashSet<string> ReadyPlacements => Ads.ReadyPlacements;
    /// <summary>The pending video callbacks, in request order.</summary>
    public List<(string Place, Action<bool> Closed)> Videos => Ads.Videos;
    public ScreenManager Manager { get; private set; } = null!;

    /// <summary>
    /// A given data folder plays a relaunch of the game that used it before; <paramref name="drawsFrames"/> collects
    /// each frame's drawing as a window would draw it.
    /// </summary>
    public UiScope(UIPrefabMapping? mapping = null, string? dataDir = null, bool drawsFrames = false)
    {
        Host = TestHost.Create(o =>
        {
            if (dataDir != null) o.DataDir = dataDir;
            o.CollectRenderWhenHeadless = drawsFrames;
        });
        GlobalEventDispatcher.Instance.Clear();
        Host.Host.AddSystem(new TweenStepper());
        Ads = RecordedAds.Install(Calls);
        Chunkshot.Game.Core.Context.GameContext.Current.Provide<IScreenAnalytics>(new RecordedAnalytics(this));
        if (mapping is not null) ScreenManager.SetMapping(mapping);
        Manager = UiRoot.Create();
    }

    public void Frames(int n = 1) => Host.RunFrames(n);

    public void Seconds(float s) => Host.RunSeconds(s);

    /// <summary>Runs frames until the screen has raised its close (fails after ten seconds).</summary>
    public void RunUntilClosed(BaseScreen screen) =>
        Host.RunUntil(() => !Manager.ShownScreens.Values.Contains(screen), 600, "the screen to close");

    public void PressBack()
    {
        // A key pressed in the frame right after an earlier press is released before it is seen.
        Host.RunFrames(1);
        Host.Input.PressKey(Chunkshot.Engine.Backend.Key.Escape);
        Host.RunFrames(1);
    }

    public void Dispose()
    {
        GlobalSettings.ShowBanners = _banners;
        BaseScreen.CloseAnimationTimeout = _timeout;
        GlobalEventDispatcher.Instance.Clear();
        Chunkshot.Game.Core.DataHub.Data.LevelState.DeInitLevel();
        Chunkshot.Game.Core.PlayerData.Var.IsEventPlayActive = false;
        Log.Dispose();
        Host.Dispose();
    }

    // Screens and slots go to the scope's lists; clicks are not followed.
    private sealed class RecordedAnalytics(UiScope scope) : IScreenAnalytics
    {
        public void Screen(string name) => scope.ScreenEvents.Add(name);

        public void Click(string screen, string element) { }

        public void SlotOnScreen(string slot) => scope.Calls.Add("slot " + slot);

        public void Restart(Chunkshot.Game.Gameplay.GameOverReason reason) => scope.Calls.Add("restart " + reason);
    }

    /// <summary>One tween step per frame after the updates, with the frame's scaled and unscaled time.</summary>
    private sealed class TweenStepper : IEngineSystem
    {
        public void OnLateFrame() => Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
    }
}
