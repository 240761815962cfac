using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>
/// The player's own figure in a real classic scene: in play it stands beside the shooting area instead of in
/// front of the enemies, and in death its gun falls with it and the camera keeps the body in view.
/// </summary>
public sealed class PlayerFigureInPlayTests : IDisposable
{
    private ClassicSceneScope? _scene;

    public void Dispose() => _scene?.Dispose();

    private (Player player, Camera camera) Start(int level)
    {
        _scene = new ClassicSceneScope(level);
        _scene.LoadLevel();
        _scene.HoldEnemyFire();
        _scene.Player().Begin();
        var player = Data.SceneLinks.Player!;
        var camera = Camera.Main!;
        return (player, camera);
    }

    private static Vector3 Screen(Camera camera, Vector3 world) => camera.WorldToScreenPoint(world);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    public void In_play_the_figure_head_is_on_screen_at_its_edge_beside_the_shooting_area(int level)
    {
        var (player, camera) = Start(level);
        var rect = CombatNeighbours.ShootModeConfig().ScreenShootRect;
        float w = Chunkshot.Engine.Core.Screen.Width, h = Chunkshot.Engine.Core.Screen.Height;
        var head = Screen(camera, player.Head!.Position);
        Assert.True(head.Z > 0f && head.X >= 0f && head.X < w && head.Y >= 0f && head.Y < h, $"the figure's head at {head} should show");
        // Enemies stand across the whole floor, wider than the aiming rect: the head keeps to the outer strip,
        // well clear of the rect's side (centre X and width Z as screen shares).
        float rectRight = (rect.X + rect.Z / 2f) * w;
        Assert.True(head.X >= EdgeShare * w, $"the figure's head at x {head.X:0} stands inside the view (edge strip from {EdgeShare * w:0}, aiming rect to {rectRight:0})");
    }

    /// <summary>The figure's head keeps to the screen's right eighth.</summary>
    private const float EdgeShare = 0.875f;

    [Fact]
    public void In_death_the_gun_goes_with_the_body_and_the_camera_keeps_the_body_in_view()
    {
        var (player, camera) = Start(2);
        var holder = WeaponHolder.Current!;
        Assert.NotNull(holder._weaponParent);
        Assert.False(IsUnder(holder._weaponParent!, player.Transform), "in play the gun is the camera's");

        player.KillInstantly();
        var host = _scene!.Scope.Host;
        host.RunFrames(2);
        Assert.True(IsUnder(holder._weaponParent!, player.Transform), "the gun should be in the falling figure's hand");

        // Through the slow fall, the body stays on screen.
        float w = Chunkshot.Engine.Core.Screen.Width, h = Chunkshot.Engine.Core.Screen.Height;
        for (int frame = 0; frame < 600 && player.IsKillTimescale; frame++)
        {
            host.RunFrames(1);
            if (frame < 30) continue;
            var body = Screen(camera, player.Head!.Position);
            float gunToHead = Vector3.Distance(holder._weaponParent!.Position, player.Head!.Position);
            Assert.True(gunToHead < 1.5f, $"frame {frame}: the gun is {gunToHead:0.0} m from the falling head");
            Assert.True(body.Z > 0f && body.X >= 0f && body.X < w && body.Y >= 0f && body.Y < h, $"frame {frame}: the body at {body} left the view");
        }
    }

    private static bool IsUnder(Transform child, Transform root)
    {
        for (var t = child.Parent; t != null; t = t.Parent)
            if (t == root) return true;
        return false;
    }
}
