using System.Numerics;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Tests.Gameplay;

public class EnemyDownTests
{
    private static IEnemy Make(CombatScope scope, string kind)
    {
        var at = new Vector3(0, 0, 8);
        return kind switch
        {
            "cover" => scope.Character<CoverEnemy>(at, HealthType.CoverModeStrong),
            "simple" => scope.Character<SimpleEnemy>(at),
            _ => scope.Enemy(at),
        };
    }

    private static void LeaveOut(IEnemy enemy)
    {
        switch (enemy)
        {
            case Enemy e: e.DeactivateByDifficulty(); break;
            case CoverEnemy e: e.DeactivateByDifficulty(); break;
            case SimpleEnemy e: e.DeactivateByDifficulty(); break;
        }
    }

    // Every kind of enemy goes down the same way: a kill is reported once with its hit and then to the
    // enemy's listeners, a removal counts as a kill only with points, and one the difficulty leaves out goes quietly.
    [Theory]
    [InlineData("enemy", "kill", 1, 1, 0)]
    [InlineData("cover", "kill", 1, 1, 0)]
    [InlineData("simple", "kill", 1, 1, 0)]
    [InlineData("enemy", "annihilate with points", 1, 0, 1)]
    [InlineData("cover", "annihilate with points", 1, 0, 1)]
    [InlineData("simple", "annihilate with points", 1, 0, 1)]
    [InlineData("enemy", "annihilate", 0, 0, 1)]
    [InlineData("cover", "annihilate", 0, 0, 1)]
    [InlineData("simple", "annihilate", 0, 0, 1)]
    [InlineData("enemy", "left out", 0, 0, 0)]
    [InlineData("cover", "left out", 0, 0, 0)]
    [InlineData("simple", "left out", 0, 0, 0)]
    public void Every_enemy_kind_reports_its_kill_and_its_removal_the_same_way(string kind, string how, int downs, int kills, int removals)
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = Make(scope, kind);
        scope.Frames(1);
        var reported = new List<EnemyDownEvent>();
        GlobalEventDispatcher.Instance.AddListener<EnemyDownEvent>(reported.Add);
        int killed = 0, annihilated = 0;
        enemy.Killed += () => killed++;
        enemy.Annihilated += () => annihilated++;
        var point = new Vector3(0, 1, 8);

        switch (how)
        {
            case "kill": ((Killable)enemy).Kill(DamageCause.Shot, 25, point); break;
            case "annihilate with points": enemy.Annihilate(true, DamageCause.Trap); break;
            case "annihilate": enemy.Annihilate(false, DamageCause.Trap); break;
            default: LeaveOut(enemy); break;
        }

        Assert.Equal((downs, kills, removals), (reported.Count, killed, annihilated));
        Assert.True(enemy.IsKilled);
        var component = (Killable)enemy;
        Assert.Equal(how != "left out", component.GameObject.ActiveSelf);
        if (how == "kill") Assert.Equal((component.GameObject, 25, point), (reported[0].EnemyObj, reported[0].Damage, reported[0].Position));
        if (how == "annihilate with points") Assert.Equal((0, Vector3.Zero), (reported[0].Damage, reported[0].Position));
        scope.AssertNoErrors();
    }

    // The report is the enemy's own, made with it: its kill in combat sends it without garbage. One sent while
    // it is still being handled (a listener removing the same enemy) gets a report of its own.
    [Theory]
    [InlineData("enemy")]
    [InlineData("cover")]
    [InlineData("simple")]
    public void An_enemys_down_report_is_made_with_it_and_a_nested_one_does_not_overwrite_it(string kind)
    {
        using var scope = new CombatScope();
        scope.Floor();
        var enemy = Make(scope, kind);
        scope.Frames(1);
        var point = new Vector3(0, 1, 8);
        long before = GC.GetAllocatedBytesForCurrentThread(), atArrival = -1;
        var seen = new List<(int Damage, Vector3 Position)>();
        bool nested = false;
        Action<EnemyDownEvent> first = e =>
        {
            if (atArrival < 0) atArrival = GC.GetAllocatedBytesForCurrentThread() - before;
            if (nested) return;
            nested = true;
            enemy.Annihilate(true, DamageCause.Trap);
        };
        Action<EnemyDownEvent> second = e => seen.Add((e.Damage, e.Position));
        GlobalEventDispatcher.Instance.AddListener(first);
        GlobalEventDispatcher.Instance.AddListener(second);
        ((Killable)enemy).Kill(DamageCause.Shot, 25, point);
        Assert.Equal([(0, Vector3.Zero), (25, point)], seen);
        // Sent again (a later removal with points), the kept report carries the new hit and costs nothing.
        atArrival = -1;
        before = GC.GetAllocatedBytesForCurrentThread();
        enemy.Annihilate(true, DamageCause.Trap);
        Assert.Equal(0, atArrival);
        Assert.Equal((0, Vector3.Zero), seen[^1]);
    }
}
