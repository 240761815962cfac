using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Enemies;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>
/// The boss's camera target in the real boss scene: it rides the skin's body from the activation through the
/// start cut-scene, and goes back to its own place on the giant when the cut-scene ends.
/// </summary>
public class BossCameraTargetTests
{
    private static Transform BodyOf(BossEnemy boss) => boss.SkinContainer!.Body!.BodyRigidbody!.Transform;

    [Fact]
    public void The_camera_target_rides_the_body_until_the_start_cut_scene_ends_then_goes_back_to_its_place()
    {
        using var scene = new BossSceneScope();
        scene.Load();
        var boss = Data.SceneLinks.BossMode!.PatternController!.Boss!;
        var target = boss.CameraTarget!;
        Assert.False(boss.IsWaiting);
        Assert.Same(BodyOf(boss), target.Parent);
        Assert.NotEqual(Vector3.Zero, boss._defaultCameraTargetPosition);
        // It kept its place on the giant when it went onto the body.
        var placed = boss.Transform.TransformPoint(boss._defaultCameraTargetPosition);
        Assert.True(Vector3.Distance(placed, target.Position) < 0.5f, $"the target stayed in place: {placed} to {target.Position}");

        var player = scene.Player();
        var game = player.Begin();
        var start = Data.SceneLinks.BossMode!.SceneCameras!.StartTimeline!;
        player.PlayUntil(() => game.CanShoot, shoot: false, maxFrames: 60 * 5);
        Assert.True(start.GameObject.ActiveInHierarchy, "the cut-scene still plays after the grant");
        Assert.Same(BodyOf(boss), target.Parent);

        player.PlayUntil(() => !start.GameObject.ActiveInHierarchy, shoot: false, maxFrames: 60 * 5);
        scene.Scope.Host.RunFrames(1);
        Assert.Same(boss.Transform, target.Parent);
        Assert.True(Vector3.Distance(boss._defaultCameraTargetPosition, target.LocalPosition) < 1e-4f);
        Assert.Same(boss.CameraTargetGroup, target.GetComponent<Chunkshot.Engine.Cameras.TargetGroup>());
    }
}
