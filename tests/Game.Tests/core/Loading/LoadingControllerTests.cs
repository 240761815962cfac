/*
 * Drives the start-up scene through its loading controller, up to and often past the hand-over to
 * the level. Start launches the game, runs one frame and fetches the controller; tests then step
 * frames until a condition holds. The hand-over needs a full bar, finished loads, a closed consent
 * window and a ready SDK, and the tests hold these back in turn. Others check the bar's timing, a
 * receiver that throws, the support button, and that templates and sounds are made before the
 * level needs them.
 */
using Chunkshot.Game.Core.Context;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.UI;
using Chunkshot.Game.Level;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Audio.Recipes;

namespace Chunkshot.Game.Tests.Core.Loading;

public sealed class LoadingControllerTests : IDisposable
{
    /// <summary>
    /// The order matters: the paths are compared with the controller's queue one by one.
    /// </summary>
    private static readonly string[] SevenLoads =
    [
        "Configs/UiPrefabMapping", "Configs/WeaponCustomizationConfig", "Configs/CharacterCustomizationConfig",
        "Configs/WorldsConfig", "Configs/WorldEffectOverrideConfig", "Configs/PoolConfig", "Configs/ChunkPrefabConfig",
    ];

    private readonly LevelScope _scope;
    private LoadingController _controller = null!;

    public LoadingControllerTests() => _scope = new LevelScope();


    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Called by each test and not by the constructor, so that a test can provide its own services
    /// before the game starts.
    /// </summary>
    private void Start()
    {
        // Cleared first, so that a later true can only come from this start-up.
        Data.Session.IsRequestNotificationSend = false;
        _scope.StartGame();
        _scope.Host.RunFrames(1);
        _controller = GameObject.Find("LoadingController")!.GetComponent<LoadingController>()!;
    }

    /// <summary>
    /// Looks at the first seven loaders only, so one that a test adds behind them does not count.
    /// </summary>
    private bool LoadsDone => _controller.Loaders.Take(7).All(l => ((ILoaderState)l).IsComplete);

    [Fact]
    public void The_seven_loads_run_one_after_another_in_their_order_and_reach_their_receivers()
    {
        Start();
        Assert.Equal(SevenLoads, _controller.Loaders.Select(l => ((ILoaderState)l).AssetPath));
        var order = new List<string>();
        // The condition is evaluated again and again while frames run, so the order check inside
        // it covers the whole loading phase.
        _scope.Host.RunUntil(() =>
        {
            var done = _controller.Loaders.Select(l => ((ILoaderState)l).IsComplete).ToList();
            // Only ever a prefix of the queue is complete.
            Assert.Equal(done.TakeWhile(d => d).Count(), done.Count(d => d));
            return _controller.IsLoadingComplete;
        }, 600);
        Assert.Equal(7, _controller.LoadersComplete);
        Assert.NotNull(ScreenManager.Mapping);
        Assert.NotEmpty(GlobalSettings.Worlds.GetWorlds());
    }

    [Theory]
    [InlineData("loads")]
    [InlineData("consent")]
    [InlineData("sdk")]
    public void The_scene_goes_on_only_once_the_last_of_loads_consent_and_sdk_has_arrived_after_the_bar(string last)
    {
        // The lambda captures the variable, not its value, so setting it to true further down
        // makes the SDK ready in mid-run. It has to be provided before Start.
        bool sdkReady = last != "sdk";
        GameContext.Current.Provide<ISdkReadiness>(new SdkReadinessStandIn(() => sdkReady));
        Start();
        var manual = new ManualLoader();
        // Joins the queue as the eighth loader and stays unfinished until it is released.
        if (last == "loads") _controller.AddLoader(manual);
        var consent = new GameObject("Consent window");
        consent.SetActive(last == "consent");
        _controller.ConsentWindow = consent;

        // Waits until everything except the condition under test has arrived; in the "loads" case
        // the manual loader must also have started, so that it can be released.
        _scope.Host.RunUntil(() => _controller.IsBarFull && LoadsDone && (last != "loads" || manual.Started), 600);
        // Thirty more frames show that the controller really holds back and is not merely a frame
        // late.
        _scope.Host.RunFrames(30);
        Assert.False(_controller.HandedOver);
        Assert.True(_controller.IsWaiting);

        switch (last)
        {
            case "loads": manual.Release(); break;
            case "consent": consent.SetActive(false); break;
            case "sdk": sdkReady = true; break;
        }
        _scope.Host.RunFrames(2);
        Assert.True(_controller.HandedOver);
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
    }

    [Fact]
    public void A_load_whose_receiver_throws_is_logged_and_the_level_scene_still_comes()
    {
        Start();
        // Loads a path that exists, so the failure comes from the receiver and not from the asset.
        _controller.AddLoader(new AssetAsyncLoader<Chunkshot.Engine.Assets.TextAsset>(SevenLoads[0], _ => throw new InvalidOperationException("receiver broke")));
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
        Assert.Contains("receiver broke", File.ReadAllText(Log.FilePath!));
    }

    [Fact]
    public void When_the_loads_end_first_the_hand_over_waits_for_the_full_bar()
    {
        Start();
        _scope.Host.RunUntil(() => _controller.IsLoadingComplete, 600);
        // Guards the test's premise: the loads have to finish while the bar is still filling.
        Assert.False(_controller.IsBarFull);
        Assert.False(_controller.HandedOver);
        _scope.Host.RunUntil(() => _controller.IsBarFull, 600);
        Assert.False(_controller.HandedOver);
        // The hand-over comes one frame after the bar is full, not on the same frame.
        _scope.Host.RunFrames(1);
        Assert.True(_controller.HandedOver);
    }

    [Fact]
    public void The_bar_takes_two_seconds_of_real_time_whatever_the_time_scale()
    {
        Start();
        // On scaled time a quarter speed would stretch the two seconds to eight, about 480 frames
        // instead of 120.
        Chunkshot.Engine.Core.Time.TimeScale = 0.25f;
        int frames = _scope.Host.RunUntil(() => _controller.IsBarFull, 600);
        // The scale is static state, so it is put back before the assertions can end the test.
        Chunkshot.Engine.Core.Time.TimeScale = 1f;
        // Start has already run one frame, hence the + 1; the range allows one frame of rounding
        // either way.
        Assert.InRange(frames + 1, 119, 121);
        Assert.Equal(1f, _controller.FillImage!.FillAmount);
    }

    [Fact]
    public void A_consent_window_that_opens_again_after_the_hand_over_changes_nothing()
    {
        Start();
        var consent = new GameObject("Consent window");
        consent.SetActive(false);
        _controller.ConsentWindow = consent;
        _scope.Host.RunUntil(() => _controller.HandedOver, 600);
        // The window opens after the decision has been made, and the level scene must still
        // arrive.
        consent.SetActive(true);
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
    }

    [Fact]
    public void Start_up_writes_only_errors_and_asks_for_push_permission_when_the_remote_level_is_0()
    {
        Start();
        Assert.Equal(LogType.Error, Log.FilterLogType);
        _scope.Host.RunUntil(() => _controller.HandedOver, 600);
        Assert.True(Data.Session.IsRequestNotificationSend);
        Assert.Equal(Chunkshot.Game.Core.PlayerData.Var.BloodEnabled, GlobalSettings.BloodEnabled);
    }

    [Fact]
    public void The_support_button_listens_while_the_controller_is_enabled()
    {
        Start();
        var clicks = _controller.SupportButton!.OnClick;
        Assert.Equal(1, clicks.ListenerCount);
        // Disabling must take the listener off, and enabling must add it exactly once; a count of
        // 2 would mean one click is handled twice.
        _controller.Enabled = false;
        Assert.Equal(0, clicks.ListenerCount);
        _controller.Enabled = true;
        Assert.Equal(1, clicks.ListenerCount);
        _controller.SupportButton.Click();
    }

    [Fact]
    public void Behind_the_bar_every_template_is_built_for_the_level_and_the_level_uses_the_built_ones()
    {
        Start();
        _scope.Host.RunUntil(() => _controller.HandedOver, 600);
        var warmUp = _controller.WarmUp;
        Assert.True(warmUp.IsDone, $"{warmUp.TemplatesBuilt} of {warmUp.TemplatesTotal} templates built when the bar was full");
        Assert.Equal(Templates.Paths.Count(), warmUp.TemplatesTotal);
        // Taken before the level loads, so that the comparison below can tell a reused template
        // from one built again.
        var skin = Templates.Get(Chunkshot.Game.Gameplay.Scenes.PlayerFigure.SkinPath);
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
        // The level copied the template built behind the bar instead of building its own.
        Assert.Same(skin, Templates.Get(Chunkshot.Game.Gameplay.Scenes.PlayerFigure.SkinPath));
    }

    [Fact]
    public void Behind_the_bar_every_sound_a_level_can_play_is_made_and_the_level_makes_none()
    {
        Start();
        _scope.Host.RunUntil(() => _controller.HandedOver, 600);
        var warmUp = _controller.WarmUp;
        Assert.True(warmUp.IsDone, $"{warmUp.SoundsPrepared} of {Sounds.All.Length} sounds prepared when the bar was full");
        var library = Chunkshot.Engine.Audio.Audio.Library;
        Assert.All(GameSounds.ClipNames, name => Assert.True(library.IsLoaded(name), $"{name} was not made behind the bar"));
        // The load count is noted before the level starts; the same count after 60 frames of play
        // means no sound was made during the level.
        int loads = library.Loads;
        _scope.RunUntilScene(LevelSceneLoader.GameplayScene);
        _scope.Host.RunFrames(60);
        Assert.Equal(loads, library.Loads);
    }
}
