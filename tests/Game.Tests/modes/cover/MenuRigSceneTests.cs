/*
 * Loads a real level scene for each rig and popup pairing and follows the main camera's transform
 * through one open and close of the popup. The menu pose, taken from the scene's cameras, is the
 * base for all three position checks: at rest, on the popup's close-up, and at rest again. Each
 * move is awaited by animator state name, and the position is compared only after that.
 */
using System.Numerics;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Tests.Modes.Boss;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.Modes.Cover;

/// <summary>The customization popups opened over a real cover, boss or destroy-boss level's menu: the camera the player sees moves and comes back.</summary>
public class MenuRigSceneTests
{
    // The rig's level, the popup, the view its camera reaches.
    public static TheoryData<string, UIScreens, string> Popups()
    {
        var data = new TheoryData<string, UIScreens, string>();
        // Crosses every rig with every popup, which gives 3 x 3 = 9 cases.
        foreach (var rig in new[] { "cover", "boss", "destroy_boss" })
        {
            data.Add(rig, UIScreens.GunsScreen, "Shop");
            data.Add(rig, UIScreens.CharactersScreen, "Character");
            data.Add(rig, UIScreens.HelicopterCustomiseScreen, "Helicopter");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Popups))]
    public void The_popup_moves_the_seen_camera_to_its_view_and_closing_brings_it_back(string rig, UIScreens popup, string view)
    {
        var (scope, host) = Load(rig);
        using var _ = scope;
        // Only a cover level fills the Cover link; when it is null the cameras come from BossMode,
        // which serves both boss rigs. The cast gives both sides of the ?? a common type.
        var cameras = (SceneCameras?)Data.SceneLinks.Cover?.SceneCameras ?? Data.SceneLinks.BossMode!.SceneCameras!;
        var animator = Data.SceneLinks.MainCameraAnimator!;
        Assert.Same(cameras.MenuCameraAnimator, animator);
        var pose = MenuCameraAnimator.Pose(cameras)!;
        var camera = Data.SceneLinks.MainCamera!.Transform;
        var closeUp = MenuRigViews.CloseUps.Single(c => c.Name == view);
        host.RunFrames(30);
        AssertNear(pose.Position, camera.Position, "in the menu");

        var screen = ScreenManager.Instance!.Show(popup)!;
        host.RunUntil(() => animator.GetCurrentStateInfo().IsName(closeUp.HoldState), 600, $"the {view} view");
        host.RunFrames(2);
        bool square = animator.GetBool(MenuCameraAnimator.AspectParameter);
        // The close-up's position is an offset in the menu pose's own frame, so it is turned by
        // the pose's rotation before being added. The animator's aspect flag picks which cut of
        // the close-up applies.
        AssertNear(pose.Position + Vector3.Transform(closeUp.Cut(square).Position, pose.Rotation), camera.Position, $"on the {view} view");

        screen.Close();
        host.RunUntil(() => animator.GetCurrentStateInfo().IsName(MenuCameraAnimator.MenuState), 600, "the menu view");
        host.RunFrames(2);
        AssertNear(pose.Position, camera.Position, "back in the menu");
    }

    private static (IDisposable, TestHost) Load(string rig)
    {
        switch (rig)
        {
            case "cover":
                var cover = new CoverSceneScope();
                cover.Load();
                return (cover, cover.Scope.Host);
            case "boss":
                var boss = new BossSceneScope();
                boss.Load();
                return (boss, boss.Scope.Host);
            default:
                var destroy = new DestroyBossSceneScope();
                destroy.Load();
                return (destroy, destroy.Scope.Host);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, string when) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{when}: the camera at {actual}, expected {expected}");
}
