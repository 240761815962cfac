/*
 * Covers the exclamation mark that EnemyMarks keeps over an enemy and the numbers that appear for
 * hits. Marked creates an enemy with the component already wired, and the tests show the mark,
 * send global events or kill the enemy, then read the mark's state. Many tests dispatch the events
 * directly, so they check the listeners without playing out a fight. HitNumbersShown counts active
 * numbers across the whole scene.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Hints;

namespace Chunkshot.Game.Tests.World;

/// <summary>The exclamation mark over an enemy and the numbers of its hits.</summary>
public class MarksTests
{
    private static (Enemy Enemy, EnemyMarks Marks) Marked(CombatScope scope, HealthType type = HealthType.Simple, Vector3? scale = null)
    {
        EnemyMarks? marks = null;
        // The component is added in the callback that runs before creation, so its template and
        // height are set by the time the enemy is created. The optional scale is applied there as
        // well.
        var enemy = scope.Character<Enemy>(new Vector3(0, 0, 10), type, beforeCreation: e =>
        {
            if (scale is { } s) e.Transform.LocalScale = s;
            marks = e.GameObject.AddComponent<EnemyMarks>();
            marks._exclamationMarkPrefab = Templates.Get(UiTemplates.ExclamationMarkPath);
            marks.ExclamationPosY = 2.35f;
        });
        scope.Frames(2);
        return (enemy, marks!);
    }

    private static int HitNumbersShown()
    {
        var found = new List<HitValueObject>();
        int shown = 0;
        foreach (var root in SceneManager.ActiveScene.Roots)
        {
            // The list is reused for each root, and adding its count each time relies on the call
            // replacing the earlier contents.
            root.GetComponentsInChildren(found, includeInactive: false);
            shown += found.Count;
        }
        return shown;
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(0.5f, 1f, 1.5f)]
    public void The_mark_is_made_from_its_template_over_the_head_and_keeps_its_size_on_scaled_enemies(float x, float y, float z)
    {
        using var scope = new CombatScope();
        var (enemy, marks) = Marked(scope, scale: new Vector3(x, y, z));
        marks._exclamationMarkScale = 1.2f;
        marks.ShowExclamationMark();
        scope.Seconds(0.5f);
        var mark = marks.ExclamationMark!;
        Assert.True(marks.IsActive);
        Assert.Same(enemy.Transform, mark.Transform.Parent);
        Assert.Equal(2.35f, mark.Transform.LocalPosition.Y, 4);
        // The mark inherits its parent's scale, so its own is divided by the mean of the three
        // axes. At scale 2 it is 1.2 / 2 = 0.6, which the parent doubles back to 1.2; axes of 0.5,
        // 1 and 1.5 average 1 and leave 1.2.
        float mean = (x + y + z) / 3f;
        Assert.Equal(1.2f / mean, mark.Transform.LocalScale.X, 3);
        // Showing a mark that is already up must reuse it, so the enemy still has one such child.
        marks.ShowExclamationMark();
        scope.Frames(1);
        Assert.Single(enemy.Transform.Children, c => c.GameObject.Name.StartsWith("ExclamationMark", StringComparison.Ordinal));
    }

    [Fact]
    public void A_mark_is_made_with_its_enemy_and_pops_in_at_every_showing_without_garbage()
    {
        using var scope = new CombatScope();
        var (enemy, marks) = Marked(scope);
        void ShowAndHide()
        {
            marks.ShowExclamationMark();
            scope.Frames(3);
            marks.HideExclamationMark();
        }
        // Read right before the first showing: had the mark been made on demand, its allocation
        // would appear in the difference.
        long first = GC.GetAllocatedBytesForCurrentThread();
        marks.ShowExclamationMark();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - first);
        scope.Frames(3);
        marks.HideExclamationMark();
        // Repeats whole show-and-hide rounds, frames included, so garbage from the pop-in
        // animation would count too.
        Assert.Equal(0, Chunkshot.Engine.Tests.SteadyAllocation.Bytes(ShowAndHide));
        Assert.False(marks.IsActive);
        marks.ShowExclamationMark();
        var mark = marks.ExclamationMark!;
        // The scale was left partly grown by the last round and must start over, then reach its
        // full size of 1 within half a second.
        Assert.True(mark.Transform.LocalScale.X < 0.1f, "a mark shown again starts small");
        scope.Seconds(0.5f);
        Assert.Equal(1f, mark.Transform.LocalScale.X, 3);
        Assert.Single(enemy.Transform.Children, c => c.GameObject.Name.StartsWith("ExclamationMark", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row pairs a label, used as the failure message, with an action that receives the
    /// enemy's object. Only the death event needs it; the hostage events concern every mark.
    /// </summary>
    public static TheoryData<string, Action<GameObject>> Hiders => new()
    {
        { "its death", e => GlobalEventDispatcher.Instance.Dispatch(new EnemyDownEvent(e, DamageCause.Shot, 10, Vector3.Zero)) },
        { "a hostage down", _ => GlobalEventDispatcher.Instance.Dispatch(new HostageDownEvent(new GameObject("Hostage"), DamageCause.Shot)) },
        { "the hostage at the finish", _ => GlobalEventDispatcher.Instance.Dispatch(new AgentReachedFinish()) },
    };

    [Theory]
    [MemberData(nameof(Hiders))]
    public void The_mark_goes_when_the_enemy_dies_or_the_hostage_is_down_or_safe(string moment, Action<GameObject> happen)
    {
        using var scope = new CombatScope();
        var (enemy, marks) = Marked(scope);
        marks.ShowExclamationMark();
        happen(enemy.GameObject);
        scope.Frames(1);
        Assert.False(marks.IsActive, moment);
    }

    [Fact]
    public void After_one_hostage_down_the_marks_stop_listening_for_more()
    {
        using var scope = new CombatScope();
        var (_, marks) = Marked(scope);
        // The first event uses up the subscription although no mark is up yet. The mark shown
        // afterwards must therefore survive the second event.
        GlobalEventDispatcher.Instance.Dispatch(new HostageDownEvent(new GameObject("Hostage"), DamageCause.Shot));
        marks.ShowExclamationMark();
        GlobalEventDispatcher.Instance.Dispatch(new HostageDownEvent(new GameObject("Hostage 2"), DamageCause.Shot));
        Assert.True(marks.IsActive);
    }

    [Fact]
    public void A_dead_enemy_gets_no_mark_and_another_enemys_death_leaves_it()
    {
        using var scope = new CombatScope();
        var (enemy, marks) = Marked(scope);
        var (other, _) = Marked(scope);
        marks.ShowExclamationMark();
        // The event names the other enemy's object, so this mark has to compare it with its own
        // before hiding.
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDownEvent(other.GameObject, DamageCause.Shot, 10, Vector3.Zero));
        Assert.True(marks.IsActive);
        enemy.Kill(DamageCause.Shot, 100, Vector3.Zero);
        // Hidden explicitly, so the last check is about Show refusing a dead enemy and not about a
        // mark left over from before.
        marks.HideExclamationMark();
        marks.ShowExclamationMark();
        Assert.False(marks.IsActive);
    }

    [Theory]
    [InlineData(HealthType.Simple, 0)]
    [InlineData(HealthType.Armored, 1)]
    [InlineData(HealthType.Heroic, 1)]
    public void Only_the_tough_kinds_show_the_number_of_the_hit_that_kills_them(HealthType type, int numbers)
    {
        using var scope = new CombatScope();
        var (enemy, _) = Marked(scope, type);
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDownEvent(enemy.GameObject, DamageCause.Shot, 40, new Vector3(0, 1, 10)));
        Assert.Equal(numbers, HitNumbersShown());
        // A hit that only damages adds a number for each of the three types, even Simple, which
        // shows none for the killing hit.
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(enemy, new Vector3(0, 1, 10), 25));
        Assert.Equal(numbers + 1, HitNumbersShown());
    }
}
