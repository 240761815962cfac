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
    private readonly Func<string, bool> _canShow = UiNeighbours.CanShowRewarded;
    private readonly Action<string, Action<bool>> _show = UiNeighbours.ShowRewarded;
    private readonly Action<string, Action?> _interstitial = UiNeighbours.ShowInterstitial;
    private readonly Action _showBanner = UiNeighbours.ShowBanner;
    private readonly Action _hideBanner = UiNeighbours.HideBanner;
    private readonly Func<bool> _rated = UiNeighbours.RateAppPopupWasShowed;
    private readonly Action<string> _screen = UiNeighbours.LogScreen;
    private readonly Action<string> _slot = UiNeighbours.SlotOnScreen;
    private readonly Action<Chunkshot.Game.Gameplay.GameOverReason> _restart = UiNeighbours.LogRestart;
    private readonly bool _banners = GlobalSettings.ShowBanners;
    private readonly float _timeout = BaseScreen.CloseAnimationTimeout;

    public TestHost Host { get; } = TestHost.Create();
    public LogCapture Log { get; } = new();
    public List<string> Calls { get; } = new();
    public List<string> ScreenEvents { get; } = new();
    /// <summary>Placements that may show a video; empty means no video is ready anywhere.</summary>
    public HashSet<string> ReadyPlacements { get; } = new();
    /// <summary>The pending video callbacks, in request order.</summary>
    public List<(string Place, Action<bool> Closed)> Videos { get; } = new();
    public ScreenManager Manager { get; private set; } = null!;

    public UiScope(UIPrefabMapping? mapping = null)
    {
        GlobalEventDispatcher.Instance.Clear();
        Host.Host.AddSystem(new TweenStepper());
        UiNeighbours.CanShowRewarded = p => ReadyPlacements.Contains(p);
        UiNeighbours.ShowRewarded = (p, closed) =>
        {
            if (!ReadyPlacements.Contains(p)) return;
            Calls.Add("video " + p);
            Videos.Add((p, closed));
        };
        UiNeighbours.ShowInterstitial = (p, closed) => { Calls.Add("interstitial " + p); closed?.Invoke(); };
        UiNeighbours.ShowBanner = () => Calls.Add("banner shown");
        UiNeighbours.HideBanner = () => Calls.Add("banner hidden");
        UiNeighbours.LogScreen = name => ScreenEvents.Add(name);
        UiNeighbours.SlotOnScreen = slot => Calls.Add("slot " + slot);
        UiNeighbours.LogRestart = reason => Calls.Add("restart " + reason);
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
        UiNeighbours.CanShowRewarded = _canShow;
        UiNeighbours.ShowRewarded = _show;
        UiNeighbours.ShowInterstitial = _interstitial;
        UiNeighbours.ShowBanner = _showBanner;
        UiNeighbours.HideBanner = _hideBanner;
        UiNeighbours.RateAppPopupWasShowed = _rated;
        UiNeighbours.LogScreen = _screen;
        UiNeighbours.SlotOnScreen = _slot;
        UiNeighbours.LogRestart = _restart;
        GlobalSettings.ShowBanners = _banners;
        BaseScreen.CloseAnimationTimeout = _timeout;
        GlobalEventDispatcher.Instance.Clear();
        Chunkshot.Game.Core.DataHub.Data.LevelState.DeInitLevel();
        Chunkshot.Game.Core.PlayerData.Var.IsEventPlayActive = false;
        Log.Dispose();
        Host.Dispose();
    }

    /// <summary>One tween step per frame after the updates, with the frame's scaled and unscaled time.</summary>
    private sealed class TweenStepper : IEngineSystem
    {
        public void OnLateFrame() => Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
    }
}
