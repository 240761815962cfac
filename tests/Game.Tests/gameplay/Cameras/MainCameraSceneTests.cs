/*
 * Loads real classic levels and checks that the camera holder reaches the menu, play, kill or
 * helicopter view that the state of the game calls for. A test builds a ClassicSceneScope and
 * calls LoadLevel before it reads Data.SceneLinks, then starts the game, kills the player or opens
 * a screen. It runs host frames until the animator names the awaited state, lets two more frames
 * pass, and compares the holder with the view through AssertHolderAt. Projections to screen points
 * check where the player and the helicopter would appear in the picture.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.UI;
using Chunkshot.Game.Tests.Gameplay.Classic;

namespace Chunkshot.Game.Tests.Gameplay.Cameras;

/// <summary>The camera holder of a real classic level scene, driven by the level's own start and death.</summary>
public class MainCameraSceneTests
{
    // Level, its mode.
    [Theory]
    [InlineData(3, GameMode.AroundTower)]
    [InlineData(8, GameMode.BetweenBuildings)]
    public void TheStartTakesTheCameraFromTheMenuViewToThePlayViewWithThePlayerAboard(int level, GameMode mode)
    {
        using var scene = new ClassicSceneScope(level);
        scene.LoadLevel();
        Assert.Equal(mode, Data.LevelState.Mode);
        var holder = Data.SceneLinks.MainCameraHolder!;
        var animator = Data.SceneLinks.MainCameraAnimator!;
        Assert.Same(holder, animator.Transform);
        // The test screen is tall, so the tall cuts apply.
        Assert.False(animator.GetBool(MainCameraClips.AspectParameter));
        AssertHolderAt(MainCameraViews.Menu.Position, holder);

        scene.Player().Begin();
        scene.Scope.Host.RunUntil(() => animator.GetCurrentStateInfo().IsName(MainCameraController.PlayState), 600, "the play view");
        // The state's name says which clip is current, not that the holder already has its pose,
        // so two more frames run before the position is compared to within a thousandth of a unit.
        scene.Scope.Host.RunFrames(2);

        AssertHolderAt(MainCameraViews.Play.Position, holder);
        Assert.Equal(1f, animator.Speed);
        // The player rides in the door: still in front of the camera, low, its back to it.
        var player = Data.SceneLinks.Player!;
        Assert.Same(holder, player.Transform.Parent);
        // In these screen points Z is the distance ahead of the camera and Y grows upwards, so a Y
        // below half the height means the lower half of the picture.
        var head = Data.SceneLinks.MainCamera!.WorldToScreenPoint(player.Head!.Position);
        Assert.InRange(head.Z, 1f, 15f);
        Assert.InRange(head.Y, 0f, Chunkshot.Engine.Core.Screen.Height * 0.5f);
    }

    [Fact]
    public void ThePlayersDeathTurnsTheCameraToTheKillView()
    {
        using var scene = new ClassicSceneScope(3);
        scene.LoadLevel();
        var animator = Data.SceneLinks.MainCameraAnimator!;
        scene.Player().Begin();
        scene.Scope.Host.RunUntil(() => animator.GetCurrentStateInfo().IsName(MainCameraController.PlayState), 600, "the play view");

        Data.SceneLinks.Player!.KillInstantly();
        // The wait also needs the transition to be over, because during a blend the holder stands
        // somewhere between two views and the position check would fail.
        scene.Scope.Host.RunUntil(() => animator.GetCurrentStateInfo().IsName(MainCameraController.KillState) && !animator.IsInTransition(), 600, "the kill view");
        scene.Scope.Host.RunFrames(2);
        AssertHolderAt(MainCameraViews.Kill.Position, Data.SceneLinks.MainCameraHolder!);
    }

    [Fact]
    public void TheHelicoptersPopupLooksAtTheMenuHelicopterAboveItsGridAndTheStartLeavesItBehind()
    {
        using var scene = new ClassicSceneScope(3);
        scene.LoadLevel();
        var animator = Data.SceneLinks.MainCameraAnimator!;
        var helicopter = Chunkshot.Engine.Scene.GameObject.Find("MenuHelicopter")!.GetComponent<MenuHelicopter>()!;
        var camera = Data.SceneLinks.MainCamera!;
        int height = Chunkshot.Engine.Core.Screen.Height, width = Chunkshot.Engine.Core.Screen.Width;
        // Off the menu view's frame, above it.
        Assert.True(camera.WorldToScreenPoint(helicopter.Transform.Position).Y > height, "the helicopter should hover above the menu view");

        var screen = ScreenManager.Instance!.Show(UIScreens.HelicopterCustomiseScreen)!;
        scene.Scope.Host.RunUntil(() => animator.GetCurrentStateInfo().IsName(MenuCloseUps.Helicopter.HoldState), 600, "the helicopter view");
        scene.Scope.Host.RunFrames(2);
        AssertHolderAt(MainCameraViews.Helicopter.Position, Data.SceneLinks.MainCameraHolder!);
        Assert.True(helicopter.Shown);
        // The helicopter must wear the skin the player has selected, not merely be visible.
        Assert.Equal(Var.HelicopterSkinInfoId, helicopter._skin!.ShownSkinId);
        // In the strip between the title and the grid's top (a third of the way down), across the middle.
        var at = camera.WorldToScreenPoint(helicopter.Transform.Position);
        Assert.InRange(at.X, width * 0.3f, width * 0.7f);
        // Y counts from the bottom: on a screen 1000 high the helicopter must lie between 660 and
        // 900, which is 100 to 340 below the top edge.
        Assert.InRange(at.Y, height * 0.66f, height * 0.9f);

        screen.Close();
        scene.Scope.Host.RunUntil(() => animator.GetCurrentStateInfo().IsName(MainCameraController.MenuState), 600, "the menu view");
        scene.Scope.Host.RunFrames(2);
        AssertHolderAt(MainCameraViews.Menu.Position, Data.SceneLinks.MainCameraHolder!);

        scene.Player().Begin();
        scene.Scope.Host.RunUntil(() => animator.GetCurrentStateInfo().IsName(MainCameraController.PlayState), 600, "the play view");
        scene.Scope.Host.RunFrames(2);
        // This helicopter was shown earlier in the same test, so the check proves that starting
        // play hides it again.
        Assert.False(helicopter.Shown);
    }

    /// <summary>
    /// Compares the local position, since the views are given relative to the holder's parent. The
    /// distance tolerance absorbs float rounding from the animation, and rotation is not checked
    /// here.
    /// </summary>
    private static void AssertHolderAt(Vector3 expected, Transform holder) =>
        Assert.True(Vector3.Distance(expected, holder.LocalPosition) < 1e-3f, $"holder at {holder.LocalPosition}, expected {expected}");
}
