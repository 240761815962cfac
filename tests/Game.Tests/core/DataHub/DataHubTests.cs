/*
 * Drives the static Data hub through Init and DeInit and checks what a level start sets up and
 * what its teardown releases. Init picks a world, which fixes the mode, announces it through the
 * global dispatcher and then links the scene objects found through the adapter. DeInit drops the
 * links and the mode-specific data but keeps part of the level state. Because this state is
 * static, each test works inside a DataScope that restores it.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.DataHub;

public class DataHubTests
{
    [Fact]
    public void InitStartsAClassicLevelAndDeInitLetsGo()
    {
        using var scope = new DataScope();
        var adapter = scope.BuildScene();
        Var.CurrentLevel = 7;
        // A classic slot in the stage plan, so the level is one of the classic modes.
        Var.StageStructure = Enumerable.Repeat(LevelType.Simple, 10).ToList();
        // Listeners are added before Init and note what they can see at that moment, so the list
        // records both order and state.
        var seen = new List<string>();
        GlobalEventDispatcher.Instance.AddListener<LevelStartedEvent>(_ => seen.Add("level " + (Data.SceneLinks.MainCamera == null ? "before links" : "after links")));
        GlobalEventDispatcher.Instance.AddListener<WorldUpdatedEvent>(_ => seen.Add("world " + Data.LevelState.World?.Id));

        Data.Init();
        var state = Data.LevelState;
        Assert.True(state.LevelStarted);
        Assert.Equal(7, state.LevelNumber);
        Assert.NotNull(state.World);
        Assert.Equal(state.World!.GameMode, state.Mode);
        Assert.True(state.Mode is GameMode.AroundTower or GameMode.BetweenBuildings or GameMode.Cottages);
        // The world is announced first, then the level, and both before the scene links are set: a
        // LevelStartedEvent listener cannot use MainCamera yet.
        Assert.Equal(new[] { "world " + state.World.Id, "level before links" }, seen);
        Assert.Equal(new[] { state.World.Id }, scope.Worlds);
        Assert.Equal(state.World.Id, KeyValueStore.GetString("CurrentWorld"));

        Assert.Same(adapter.MainCamera, Data.SceneLinks.MainCamera);
        Assert.Same(adapter.GameRoot, Data.SceneLinks.GameRoot);
        // Classic modes take the rig root, two levels above the camera, as the holder and not its
        // direct parent.
        Assert.Equal("CameraRig", Data.SceneLinks.MainCameraHolder!.GameObject.Name);
        Assert.Equal("CoroutineObject", Data.SceneLinks.CoroutineHolder!.GameObject.Name);
        Assert.Equal(1000f, adapter.MainCamera!.FarClip);
        Assert.Null(Data.Cover);
        Assert.Null(Data.DestroyBoss);

        // Puts the level into play first, so that DeInit has something to end and the assertions
        // below can tell cleared flags from kept ones.
        state.InitGame();
        state.OnLevelStartAnimation();
        Data.DeInit();
        Assert.False(state.LevelStarted);
        Assert.False(state.LevelStartAnimation);
        Assert.True(state.GameStarted); // play is ended by its controller, not by the hub
        Assert.Equal(7, state.LevelNumber);
        Assert.Null(Data.SceneLinks.MainCamera);
        Assert.Null(Data.SceneLinks.MainCameraAnimator);
        Assert.NotNull(Data.SceneLinks.CoroutineHolder);
        // The two classes left are LevelStartedEvent and WorldUpdatedEvent, which this test
        // listens to itself.
        Assert.Equal(2, GlobalEventDispatcher.Instance.ListenedClassCount); // the links' camera listener went with them
    }

    /// <summary>
    /// Event play is on in both rows, yet the boss event picks the world. Level 1 gives the plain
    /// boss world with neither section; level 50 gives the destroy-boss world, which has both cover
    /// and destroy-boss data.
    /// </summary>
    [Theory]
    [InlineData(1, "boss_mode_default", GameMode.BossMode, false, false)]
    [InlineData(50, "destroy_boss_world_default", GameMode.DestroyBossMode, true, true)]
    public void ActiveBossEventDecidesTheWorldEvenDuringEventPlay(int level, string world, GameMode mode, bool cover, bool destroyBoss)
    {
        using var scope = new DataScope();
        scope.BuildScene();
        Var.CurrentLevel = level;
        Var.IsEventPlayActive = true;
        Data.Session.IsBossEventStarted = true;

        Data.Init();
        Assert.Equal(world, Data.LevelState.World!.Id);
        Assert.Equal(mode, Data.LevelState.Mode);
        Assert.Equal(cover, Data.Cover != null);
        Assert.Equal(destroyBoss, Data.DestroyBoss != null);

        Data.DeInit();
        Assert.Null(Data.Cover);
        Assert.Null(Data.DestroyBoss);
    }

    [Fact]
    public void CompletedBossEventNoLongerDecides()
    {
        using var scope = new DataScope();
        scope.BuildScene();
        Data.Session.IsBossEventStarted = true;
        // The started flag alone would select a boss world; completion has to cancel it.
        Data.PlayerPrefs.BossEvent.IsCompleted = true;
        Data.Init();
        Assert.NotEqual(GameMode.BossMode, Data.LevelState.Mode);
    }

    [Fact]
    public void SceneWithoutAdapterLogsAndSetsNothing()
    {
        using var scope = new DataScope();
        Data.Init();
        Assert.Contains("SceneLinksAdapter not found on scene", scope.Log.Errors);
        Assert.Null(Data.SceneLinks.MainCamera);
        // A failed link must not leave the camera listener registered.
        Assert.Equal(0, GlobalEventDispatcher.Instance.ListenedClassCount);
    }
}
