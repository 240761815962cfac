using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Gameplay.Classic;

/// <summary>
/// Enemy health bars in a real level: the first level's kill tutorial stops the game at an enemy, which shows
/// its bar like any other, and a bar is drawn over the see-through glass in front of its enemy.
/// </summary>
public sealed class EnemyHealthBarTests : IDisposable
{
    private readonly ClassicSceneScope _scene = new(1);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void The_enemy_the_kill_tutorial_points_at_shows_its_health_bar()
    {
        _scene.LoadLevel();
        _scene.Player(tapEvery: 1_000_000).Begin();
        var host = _scene.Scope.Host;
        host.RunUntil(() => BaseTutorial.Showing is Tutorial { Type: TutorialType.KillEnemy }, 3000, "the kill tutorial");
        var tutorial = (Tutorial)BaseTutorial.Showing!;
        var enemy = tutorial.TargetObject?.GetComponent<Killable>() ?? tutorial.TargetObject?.GetComponentInParent<Killable>();
        Assert.NotNull(enemy);
        Assert.True(enemy!.IsAlive);
        var bar = enemy.ShownHealthBar;
        Assert.NotNull(bar);
        Assert.True(bar!.GameObject.ActiveInHierarchy, "the bar should be drawn");
        Assert.Same(enemy.Transform, bar.Target);

        // Glass draws in the transparent queue; the bar's parts come after it, back before front.
        var renderers = new List<MeshRenderer>();
        bar.GameObject.GetComponentsInChildren(renderers, includeInactive: true);
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r => Assert.True(r.SharedMaterial!.RenderQueue > RenderQueue.Transparent, $"{r.GameObject.Name} draws under the glass"));
        var back = renderers.Single(r => r.GameObject.Name == "Back").SharedMaterial!.RenderQueue;
        var fill = renderers.Single(r => r.GameObject.Name == "FillBar").SharedMaterial!.RenderQueue;
        Assert.True(back < fill, "the bar's back should draw before its fill");
    }
}
