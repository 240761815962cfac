/*
 * Exercises the scaffold prefab in two settings. The first test instantiates two copies side by
 * side, fires the reach link of one by hand and compares component states before and after, using
 * the untouched copy as a control. The second loads a shipped street and lets a scripted player
 * run it while the giant walks, then looks at which towers show their fallen half. Both work
 * inside a disposable scope, and the templates must be registered before a copy can be
 * instantiated.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Gameplay;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The kerbside scaffold the giant knocks over: its chained scene actions, on a copy and in the shipped streets.</summary>
public class CrateTowerTests
{
    private static List<T> All<T>(GameObject root) where T : Component
    {
        var list = new List<T>();
        // Inactive objects are included because the strike itself switches parts of the tower off
        // and on, and a search of active objects would miss those.
        root.GetComponentsInChildren(list, includeInactive: true);
        return list;
    }

    [Fact]
    public void A_copied_tower_struck_by_its_reach_throws_its_own_crates_folds_and_arms_them_until_they_rest()
    {
        using var scope = new CombatScope();
        GameStartup.RegisterTemplates();
        var tower = Templates.Instantiate(CrateTowerPrefab.Path)!;
        var other = Templates.Instantiate(CrateTowerPrefab.Path)!;
        tower.Transform.Position = new Vector3(0f, 0f, 20f);
        other.Transform.Position = new Vector3(30f, 0f, 20f);
        scope.Frames(1);
        var reach = tower.Transform.Find("Reach")!.GetComponent<SceneEventLink>()!;
        var crates = All<Rigidbody>(tower);
        Assert.Equal(6, crates.Count);
        Assert.All(crates, c => Assert.True(c.IsKinematic));
        // The detector on Reach is left out of this check and the one after the strike, since it
        // is the trigger and not one of the crates' own detectors.
        Assert.All(All<DetectSphere>(tower).Where(d => d.GameObject != reach.GameObject), d => Assert.False(d.Enabled));

        reach.Fire();

        Assert.All(crates, c => Assert.False(c.IsKinematic, $"{c.GameObject.Name} was not thrown"));
        Assert.All(crates, c => Assert.True(c.Velocity.Z > 1f, $"{c.GameObject.Name} flies at {c.Velocity}"));
        Assert.All(All<DetectSphere>(tower).Where(d => d.GameObject != reach.GameObject), d => Assert.True(d.Enabled));
        Assert.False(reach.GameObject.ActiveSelf);
        Assert.False(tower.Transform.Find("Frame")!.GameObject.ActiveSelf);
        Assert.True(tower.Transform.Find("Fallen")!.GameObject.ActiveSelf);
        // Colliders without a Rigidbody beside them belong to the standing scaffold, not to a
        // crate. They have to be off after the fall, while the crates keep theirs.
        Assert.All(All<BoxCollider>(tower).Where(c => c.GetComponent<Rigidbody>() == null), c => Assert.False(c.Enabled));
        // The other copy's crates stay where they were: the links point inside their own copy.
        Assert.All(All<Rigidbody>(other), c => Assert.True(c.IsKinematic));

        // A crate at rest stops squashing and watching.
        var crate = crates[0];
        // Firing the crate's own link stands in for it coming to rest, so the test needs no
        // simulated fall.
        crate.GetComponent<SceneEventLink>()!.Fire();
        Assert.False(crate.GetComponent<DetectSphere>()!.Enabled);
        Assert.False(crate.GetComponent<RigidbodySleep>()!.Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_passing_giant_knocks_over_each_tower_of_the_street(int street)
    {
        using var scene = new DestroyBossSceneScope(street);
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host) { ShootBoss = false };
        var game = player.Begin();
        var groups = new List<ColliderGroup>();
        GameObject.FindActive(groups);
        var towers = groups.Select(g => g.GameObject).ToList();
        Assert.Equal(2, towers.Count);
        var boss = DestroyBossSceneScope.Boss!;
        float lastX = towers.Max(t => t.Transform.Position.X);
        // Ends at a loss, at a win or once the giant is 6 units past the farthest tower, with a
        // cap of 5400 frames, 90 seconds at 60 a second.
        player.PlayUntil(() => game.IsGameOver || game.WinSequenceStarted || boss.Transform.Position.X > lastX + 6f, maxFrames: 60 * 90);

        foreach (var tower in towers)
        {
            // The run may end before the giant gets to the farther tower, so a tower is judged
            // only when he is more than 6 units beyond it.
            bool passed = boss.Transform.Position.X > tower.Transform.Position.X + 6f;
            if (!passed) continue;
            Assert.True(tower.Transform.Find("Fallen")!.GameObject.ActiveSelf, $"the tower at {tower.Transform.Position.X} still stands with the giant at {boss.Transform.Position}");
        }
        // Without this check a giant who passed no tower would skip the whole loop and the test
        // would pass having proved nothing.
        Assert.True(boss.Transform.Position.X > towers.Min(t => t.Transform.Position.X) + 6f, $"the giant only reached {boss.Transform.Position}");
    }
}
