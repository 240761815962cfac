using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.TimeControl;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.KillCameras;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>
/// A small combat arena on a fresh host: a camera at the origin looking along +Z, the combat templates and
/// stand-in skins, a pool built from "Configs/PoolConfig", a time controller and the tween step, a served
/// remote record to tweak, and every combat static put back afterwards.
/// </summary>
internal sealed partial class CombatScope : IDisposable
{
    private readonly IGameConfigSource _source = RemoteConfigWrapper.Source;

    public TestHost Host { get; }
    public LogCapture Log { get; } = new();
    public TimeController Time { get; }
    public Camera Camera { get; }
    public VexaKitGameConfig Remote { get; } = new();
    public Chunkshot.Game.Config.Modes.ShootModeConfig ShootMode { get; }
    public CombatLevelStub Level { get; } = new();
    public CombatPlayerStub Player { get; } = new();
    public RecordingCombatFeedback Feedback { get; } = new();
    public MovingTargetsStub Targets { get; } = new();
    public List<string> Sounds => Feedback.Sounds;
    public int Misses => Feedback.Misses;

    public CombatScope()
    {
        Host = TestHost.Create();
        var context = GameContext.Current;
        context.Provide<ICombatLevel>(Level);
        context.Provide<ICombatPlayer>(Player);
        context.Provide<ICombatFeedback>(Feedback);
        context.Provide<IMovingTargets>(Targets);
        Engine.Core.Time.TimeScale = 1f;
        GlobalEventDispatcher.Instance.Clear();
        RemoteConfigWrapper.Source = new ServedSource(Remote);
        Remote[RemoteKeys.ImmortalHostage] = 0;
        Remote[RemoteKeys.KillCamPauseActive] = 0;
        Remote[RemoteKeys.AimAutoshoot] = 0;
        HealthConfig.ResetShared();
        KillableSkinGenerator.ResetTables();
        Templates.ClearBuilt();
        // As start-up registers them: the skins, combat, then plain figures at any skin path no skin fills.
        Chunkshot.Game.Meta.Skins.Content.SkinContent.Register();
        CombatTemplates.RegisterAll();
        Chunkshot.Game.Debug.Showcase.ShowcaseSkins.Register();
        PoolManager.SetPoolConfig(Engine.Assets.Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        _ = new PoolManager(GlobalSettings.PerformanceLowEffects);
        Time = new TimeController();
        Host.Host.AddSystem(new Stepper(Time));
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var holder = new GameObject("Camera Holder");
        camera.Transform.SetParent(holder.Transform, false);
        Camera = camera.AddComponent<Camera>();
        Camera.FieldOfView = 60f;
        // Bullets start at the muzzle itself, so a straight shot is exactly on the line to its target.
        ShootMode = Engine.Assets.Assets.Load<Chunkshot.Game.Config.Modes.ShootModeConfig>(Chunkshot.Game.Config.Modes.ShootModeConfig.Path)!;
        ShootMode._shootPointOffset = 0f;
        context.State<CombatState>().ShootModeConfig = ShootMode;
        Level.Time = () => Time;
        Meta.Skins.SkinStandIns.RecordSounds(Sounds);
        var skinLevel = Meta.Skins.SkinStandIns.Level();
        skinLevel.Head = () => CombatNeighbours.PlayerHead();
        skinLevel.ModeOf = () => CombatNeighbours.Mode();
        Physics.AutoSyncTransforms = true;
    }

    public void Frames(int count) => Host.RunFrames(count);

    /// <summary>Errors and exceptions logged so far (a combat path that logs one is a failure).</summary>
    public void AssertNoErrors() => Assert.Empty(Log.Errors);

    public void Seconds(float seconds) => Host.RunSeconds(seconds);

    public void Dispose()
    {
        KillEnemyCameraAnimator.Cancel();
        KillCameraAnimator.Stop();
        Host.RunFrames(1);
        Tweens.KillAll();
        PoolManager.instance?.DeInit();
        PoolManager.SetPoolConfig(null);
        GlobalEventDispatcher.Instance.Clear();
        Time.Clear();
        RemoteConfigWrapper.Source = _source;
        GlobalSettings.ForceHideBullets = false;
        GlobalSettings.NonMatureDeath = false;
        GlobalSettings.BoosterWeaponId = -1;
        HealthConfig.ResetShared();
        Engine.Core.Time.TimeScale = 1f;
        Log.Dispose();
        Host.Dispose();
    }

    private sealed class ServedSource(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }

    /// <summary>What the level services do each frame for combat: the time controller, then one tween step.</summary>
    private sealed class Stepper(TimeController time) : IEngineSystem
    {
        public void OnAfterUpdate()
        {
            time.Update();
            Tweens.Step(Engine.Core.Time.DeltaTime, Engine.Core.Time.UnscaledDeltaTime);
        }
    }
}
