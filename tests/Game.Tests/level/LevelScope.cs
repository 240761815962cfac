using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Picking;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Tests.Config;
using Chunkshot.Game.World;

namespace Chunkshot.Game.Tests.Level;

/// <summary>
/// A fresh host and store, served remote settings, captured log and reports, and every level-assembly static
/// (plan, baskets, stage variants, seams, switches) put back to its start afterwards.
/// </summary>
internal sealed class LevelScope : IDisposable
{
    private readonly RemoteConfigScope _remote = new();

    public LevelScope(string remoteJson = "{}")
    {
        _remote.Serve(remoteJson);
        ResetStatics();
        ClassicChunkPrefabs.Register();
        Chunkshot.Game.Modes.Cover.CoverChunkPrefabs.Register();
        Chunkshot.Game.Modes.Boss.BossChunkPrefabs.Register();
        Chunkshot.Game.Modes.Boss.DestroyBoss.DestroyBossChunkPrefabs.Register();
    }

    public TestHost Host => _remote.Host;
    public LogCapture Log => _remote.Log;
    public IEnumerable<string> ReportTags => _remote.ReportTags;
    public List<(string Name, string Tag, string Detail)> Reports => _remote.Reports;

    /// <summary>Serves other remote settings from here on; plan and records parse them again.</summary>
    public void Serve(string remoteJson)
    {
        _remote.Serve(remoteJson);
        ConfigCaches.ResetAll();
        LevelConfigWrapper.Reset();
        Data.Configs.ResetBossEventConfig();
        StageStructureManager.ResetVariants();
    }

    /// <summary>The level state as a scene start would leave it, without a scene: this level, world and mode.</summary>
    public void EnterLevel(int level, string worldId = "default", GameMode? mode = null)
    {
        Var.CurrentLevel = level;
        var world = GlobalSettings.Worlds.GetWorldById(worldId);
        Data.LevelState.LevelNumber = level;
        Data.LevelState.World = world;
        Data.LevelState.Mode = mode ?? world?.GameMode ?? GameMode.AroundTower;
        Data.LevelState.LevelStarted = true;
    }

    public IWorldInfo World(string id) => GlobalSettings.Worlds.GetWorldById(id)!;

    /// <summary>Runs frames, stepping the tweens as the level services do.</summary>
    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Host.RunFrames(1);
            Tweens.Step(Time.DeltaTime, Time.UnscaledDeltaTime);
        }
    }

    public int RunUntil(Func<bool> condition, int maxFrames = 2000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            RunFrames(1);
        }
        throw new TimeoutException($"condition not met in {maxFrames} frames");
    }

    public GameObject Root(string name = "GameRoot") => new(name);

    /// <summary>Fixes the current stage's plan (nine classic levels and a boss unless given) and keeps it from being redrawn.</summary>
    public void PlanStage(params LevelType[] types)
    {
        Var.StageStructure = types.Length > 0 ? types.ToList() : [.. Enumerable.Repeat(LevelType.Simple, 9), LevelType.Boss];
        Var.CoverStageStructure = Var.StageStructure.Select(t => t == LevelType.CoverMode ? "default" : "").ToList();
        Var.RegenerateStageStructureOnLevel = 1000;
        Var.CottageRandomLevel = -1;
    }

    /// <summary>A classic level scene on a fresh stage check, and the data hub started on it.</summary>
    public SceneLinksAdapter StartLevelScene(int level)
    {
        Var.CurrentLevel = level;
        StageStructureGenerator.CheckRegenerateStageStructure(level);
        var adapter = BuildLevelScene();
        Data.Init();
        return adapter;
    }

    /// <summary>What a classic level scene holds: main camera, its holder, the rig with the menu animator, the rig's parent, a game root.</summary>
    public static SceneLinksAdapter BuildLevelScene()
    {
        var cameraParent = new GameObject("CameraParent");
        var rig = new GameObject("CameraRig");
        rig.Transform.SetParent(cameraParent.Transform);
        var animator = rig.AddComponent<Animator>();
        animator.Controller = new AnimatorController("Menu").Bool("Aspect43").Bool("Cottages").Trigger("NextChunk");
        var holder = new GameObject("CameraHolder");
        holder.Transform.SetParent(rig.Transform);
        var camera = new GameObject("MainCamera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Transform.SetParent(holder.Transform);
        var adapter = new GameObject("SceneLinks").AddComponent<SceneLinksAdapter>();
        adapter.MainCamera = camera;
        adapter.GameRoot = new GameObject("GameRoot").Transform;
        adapter.HelicopterAnimator = animator;
        adapter.IsGameplayScene = true;
        return adapter;
    }

    public void Dispose()
    {
        ResetStatics();
        Data.DeInit();
        Data.LevelState.Mode = GameMode.AroundTower;
        Data.LevelState.World = null;
        Data.Session.IsBossEventStarted = false;
        _remote.Dispose();
        Assets.ClearCache();
    }

    private static void ResetStatics()
    {
        LevelConfigWrapper.Reset();
        Data.Configs.ResetBossEventConfig();
        GetPrefabsListVisitor.ResetBaskets();
        StageStructureManager.ResetVariants();
        PatternsConfigSync.Reset();
        WorldPaletteChanger.ClearLists();
        // The level's own stand-ins: placeholder screens, an instant start, no classic controller, nothing reported.
        LevelFakes.Screens(new PlaceholderScreens());
        GameContext.Current.Provide<ILevelStartAnimation>(new InstantStartAnimationService());
        LevelFakes.GameControllers(_ => null);
        LevelFakes.Reports();
        GlobalEventDispatcher.Instance.Clear();
        Var.IsEventPlayActive = false;
        GlobalSettings.StartImmediately = false;
        LevelDebug.CustomLevel = null;
        GlobalSettings.DebugTestChunk = false;
        GlobalSettings.DebugTestChunkName = "";
        GlobalSettings.ShowBanners = false;
        GlobalSettings.ShowLevelBar = true;
        GlobalSettings.BoosterWeaponId = -1;
        GlobalSettings.BonusLevelTerroristSkin = "";
        GlobalSettings.NonLetalExplosions = false;
        Assets.ClearCache();
    }
}
