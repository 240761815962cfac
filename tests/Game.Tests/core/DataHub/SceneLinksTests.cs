/*
 * Tests how the hub's scene links depend on mode, graphics settings, screen shape and
 * late-arriving camera rigs. Most tests build the standard scene, call Init with a mode, read the
 * links and call DeInit. Cover mode differs: its menu animator and player are filled in when a
 * CamerasReadyEvent arrives. Init reads the settings and the scene as they are at that moment, so
 * both must be prepared before it.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Tests.Core.DataHub;

public class SceneLinksTests
{
    /// <summary>
    /// The short 75 range needs both low effects and a cover or boss mode; either one alone leaves
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Cover, true, 75f)]
    [InlineData(GameMode.Cover, false, 1000f)]
    [InlineData(GameMode.DestroyBossMode, true, 75f)]
    [InlineData(GameMode.BossMode, true, 75f)]
    [InlineData(GameMode.AroundTower, true, 1000f)]
    [InlineData(GameMode.Cottages, false, 1000f)]
    public void FarClipFollowsModeAndEffects(GameMode mode, bool lowEffects, float farClip)
    {
        using var scope = new DataScope();
        var adapter = scope.BuildScene();
        GlobalSettings.PerformanceLowEffects = lowEffects;
        Data.SceneLinks.Init(mode);
        Assert.Equal(farClip, adapter.MainCamera!.FarClip);
        Data.SceneLinks.DeInit();
    }

    [Fact]
    public void ModeLinksAndHolderDependOnTheMode()
    {
        using var scope = new DataScope();
        var adapter = scope.BuildScene();
        var links = Data.SceneLinks;

        links.Init(GameMode.Cover);
        Assert.NotNull(links.Cover);
        // Cover takes the camera's direct parent, while classic modes take the rig root above it.
        Assert.Equal("CameraHolder", links.MainCameraHolder!.GameObject.Name);
        Assert.Null(links.MainCameraAnimator); // a cover rig brings its menu camera later
        links.DeInit();
        Assert.Null(links.Cover);

        links.Init(GameMode.BossMode);
        Assert.NotNull(links.BossMode);
        var cameras = new GameObject("Rig").AddComponent<SceneCameras>();
        // Init accepts the base camera type but keeps the rig only if it is a BossSceneCameras;
        // otherwise the link stays null without an exception.
        links.BossMode!.Init(cameras, null, null, null, null);
        Assert.Null(links.BossMode.SceneCameras); // not a boss rig
        var bossCameras = new GameObject("BossRig").AddComponent<BossSceneCameras>();
        links.BossMode.Init(bossCameras, null, null, null, null);
        Assert.Same(bossCameras, links.BossMode.SceneCameras);
        links.DeInit();
        Assert.NotNull(links.BossMode); // kept until the next Init replaces it
    }

    /// <summary>
    /// Height over width decides: 1620 / 1080 = 1.5 and 2048 / 1536 = 1.33 set the flag, 1920 /
    /// 1080 = 1.78 does not. The limit therefore lies between 1.5 and 1.78.
    /// </summary>
    [Theory]
    [InlineData(1080, 1620, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(1536, 2048, true)]
    public void SquarerScreensSetAspect43(int width, int height, bool aspect43)
    {
        using var scope = new DataScope(width, height);
        var adapter = scope.BuildScene();
        Data.SceneLinks.Init(GameMode.AroundTower);
        var animator = Data.SceneLinks.MainCameraAnimator!;
        Assert.Same(adapter.HelicopterAnimator, animator); // the test rig carries one animator for both
        Assert.Equal(aspect43, animator.GetBool("Aspect43"));
        Data.SceneLinks.DeInit();
    }

    [Fact]
    public void MissingMenuAnimatorIsLoggedAndTheRestIsSet()
    {
        using var scope = new DataScope();
        scope.BuildScene(menuAnimator: false);
        Data.SceneLinks.Init(GameMode.AroundTower);
        Assert.Contains("MainCameraAnimator not found on scene", scope.Log.Errors);
        // The missing animator is logged as an error but does not stop the other links from being
        // set.
        Assert.NotNull(Data.SceneLinks.MainCamera);
        Data.SceneLinks.DeInit();
    }

    [Fact]
    public void CameraRigBringsTheMenuAnimatorAndThePlayerOnce()
    {
        using var scope = new DataScope();
        scope.BuildScene();
        // In cover mode Init registers a listener and waits for the rig, which is why the rig is
        // built only afterwards.
        Data.SceneLinks.Init(GameMode.Cover);

        var rig = new GameObject("Rig");
        var cameras = rig.AddComponent<SceneCameras>();
        cameras.MenuCameraAnimator = MenuAnimators.Add(rig);
        cameras.Helicopter = new GameObject("Helicopter");
        var seat = new GameObject("Seat");
        // The player sits on a child of the helicopter, so the link has to be found by searching
        // below it.
        seat.Transform.SetParent(cameras.Helicopter.Transform);
        var player = seat.AddComponent<Player>();

        GlobalEventDispatcher.Instance.Dispatch(new CamerasReadyEvent(cameras));
        Assert.Same(cameras.MenuCameraAnimator, Data.SceneLinks.MainCameraAnimator);
        Assert.Same(player, Data.SceneLinks.Player);
        // The listener removes itself after the first rig, so a later CamerasReadyEvent cannot
        // replace these links.
        Assert.Equal(0, GlobalEventDispatcher.Instance.ListenedClassCount);
        Data.SceneLinks.DeInit();
    }
}
