using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Debug.Targets;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.EndToEnd;

/// <summary>
/// The targets file headless, from the first start: written only when asked, its buttons where a tap reaches
/// them and only while nothing covers them, its enemy heads where a shot along the pixel meets an enemy.
/// </summary>
public class TargetsReportTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_file_is_written_only_when_asked(bool asked)
    {
        string[] args = asked ? ["--consent", "accept", "--ads", "none", TargetsReport.Option] : ["--consent", "accept", "--ads", "none"];
        using var scope = new LevelScope(args);
        scope.StartGame();
        scope.Host.RunFrames(30);
        Assert.Equal(asked, File.Exists(TargetsReport.DefaultPath));
    }

    [Fact]
    public void Taps_at_the_listed_pixels_take_a_new_player_from_consent_to_a_seen_enemy()
    {
        using var scope = new LevelScope("--consent", "ask", "--ads", "none", TargetsReport.Option);
        scope.StartGame();
        var file = new TargetsFile(TargetsReport.DefaultPath);
        var host = scope.Host;

        host.RunUntil(() => file.Look() is { } v && v.Buttons.Any(b => FirstRoad.Labelled(b, "ACCEPT")), 900, "the consent's ACCEPT listed");
        // The loading view's support button lies under the consent window's dim.
        Assert.DoesNotContain(file.Latest!.View.Buttons, b => b.Name == "Support");
        host.Tap(Pixel(file.Latest.View.Buttons.First(b => FirstRoad.Labelled(b, "ACCEPT"))));

        host.RunUntil(() => file.Look() is { } v && FirstRoad.MenuOf(v, 1), 1500, "level 1's menu listed with PLAY after the tap on ACCEPT");
        var menu = file.Latest!.View;
        Assert.DoesNotContain(menu.Buttons, b => FirstRoad.Labelled(b, "ACCEPT"));
        Assert.Equal(UIScreens.MainMenu.ToString(), menu.Buttons.First(b => FirstRoad.Labelled(b, "PLAY")).Screen);
        host.Tap(Pixel(menu.Buttons.First(b => FirstRoad.Labelled(b, "PLAY"))));

        host.RunUntil(() => file.Look() is { Playing: true } v && v.Enemies.Any(e => e.Seen), 1500, "a seen enemy listed after the tap on PLAY");
        foreach (var enemy in file.Latest!.View.Enemies.Where(e => e.Seen))
        {
            var ray = Camera.Main!.ScreenPointToRay(new Vector2(enemy.X, Screen.Height - enemy.Y));
            Assert.True(Physics.Raycast(ray.Origin, ray.Direction, out var hit, 200f, LayerMaskCustom.Enemy | LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore),
                $"nothing along enemy {enemy.Id}'s pixel {enemy.X},{enemy.Y}");
            Assert.True(hit.Collider?.GetComponentInParent<IKillable>() is IEnemy, $"enemy {enemy.Id}'s pixel {enemy.X},{enemy.Y} meets {hit.Collider?.GameObject.Name}");
        }
    }

    // The file counts from the top-left, the engine's taps from the bottom-left.
    private static Vector2 Pixel(TargetButton b) => new(b.X, Screen.Height - b.Y);
}
