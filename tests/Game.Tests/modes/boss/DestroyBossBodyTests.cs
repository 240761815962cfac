/*
 * Tests the giant's damage, hit numbers, analytics, skin and camera framing, mostly on the body of
 * a boss loaded in the real scene. A scripted player brings the level half a second into play
 * without shooting, after which the tests strike chosen colliders directly and read back health,
 * the numbers on screen or the analytics record. The number-look test needs no scene and uses a
 * bare component. The camera test instead lets a street play on and samples the view as it goes.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Modes.Boss.DestroyBoss;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Modes.Boss;

/// <summary>The giant in the real scene: how much each of its parts takes, the numbers its hits show, and how the camera keeps it in view.</summary>
public class DestroyBossBodyTests
{
    /// <summary>
    /// Calls the body's damage entry point directly, so no bullet has to fly or hit. The collider
    /// passed in tells the body which part was struck, and the cause tells it whether the part
    /// matters.
    /// </summary>
    private static void Hit(DestroyBossEnemyOverride body, Collider part, int damage, DamageCause cause) =>
        body.Shoot(0f, part.Transform.Position, Vector3.UnitZ, 0f, 0f, part, damage, true, PlayerBulletEffect.GetDefault(), false, cause);

    // Half a second into play, the giant's body.
    private static DestroyBossEnemyOverride StartedBody(DestroyBossSceneScope scene)
    {
        // The scene has to be loaded before the player can begin, and the boss is looked up once
        // play is running. Shooting is off so that the player's taps do not take health before the
        // test does.
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host);
        player.Begin();
        player.PlayUntil(() => player.Frames > 30, shoot: false);
        return DestroyBossSceneScope.Boss!.Body!;
    }

    [Fact]
    public void Shots_at_the_head_count_double_at_fists_and_feet_half_and_traps_count_whole_each_shown_as_a_number()
    {
        using var scene = new DestroyBossSceneScope();
        var body = StartedBody(scene);
        var skin = body.SkinContainer!.Body!;
        var parts = new List<BossModeColliderDamage>();
        body.GameObject.GetComponentsInChildren(parts, includeInactive: true);
        // Sorting makes the check independent of component order. It also pins the set to exactly
        // two multipliers, which the Single call below relies on.
        Assert.Equal(new[] { 0.5f, 2f }, parts.Select(p => p.DamageMultiplier).Order());
        var fist = parts.Single(p => p.DamageMultiplier == 0.5f).Collider;
        Assert.NotEmpty(fist);

        // 101 is odd on purpose: half of it is 50.5, and the expected 50 shows that the fraction
        // is dropped. The trap on the head loses 101, not 202, because the multiplier is for
        // shots.
        var rows = new (string What, Collider Part, int Damage, DamageCause Cause, int Loss)[]
        {
            ("head shot", skin.HeadCollider!, 101, DamageCause.Shot, 202),
            ("forearm shot, rounded down", fist[0], 101, DamageCause.Shot, 50),
            ("body shot", skin.FullCollider, 101, DamageCause.Shot, 101),
            ("trap on the head", skin.HeadCollider!, 101, DamageCause.Trap, 101),
        };
        GlobalSettings.PerformanceHitValues = true;
        foreach (var row in rows)
        {
            // Health is read anew for each row since the rows strike the same body one after
            // another and its losses add up.
            int before = body.CurrentHealth;
            Hit(body, row.Part, row.Damage, row.Cause);
            Assert.True(before - body.CurrentHealth == row.Loss, $"{row.What}: lost {before - body.CurrentHealth}, not {row.Loss}");
            Assert.Contains(ShownNumbers(), n => n.Value == row.Loss);
        }
    }

    [Fact]
    public void The_level_record_counts_the_giant_s_damage_by_what_dealt_it()
    {
        using var scene = new DestroyBossSceneScope();
        var body = StartedBody(scene);
        var chest = body.SkinContainer!.Body!.FullCollider;
        // The two shots add up to 70, while trap and shield hits stand alone at 25 and 15. The
        // fall of 9 must appear in none of the three sums.
        foreach (var (damage, cause) in new[] { (40, DamageCause.Shot), (30, DamageCause.Shot), (25, DamageCause.Trap), (15, DamageCause.Shield), (9, DamageCause.Fall) })
            Hit(body, chest, damage, cause);

        var record = new Dictionary<string, object?>();
        LogAnalytics.Boss!.FillData(record, isWin: false);
        Assert.Equal((70, 25, 15), ((int)record["weapon_damage"]!, (int)record["trap_damage"]!, (int)record["shield_damage"]!));
    }

    [Theory]
    [InlineData("DestroyBoss")]
    [InlineData("DestroyBossMorvak")]
    public void The_giant_wears_the_look_of_the_skin_the_schedule_picks(string skin)
    {
        // The level is a destroy-boss one of the plan (an override), so the schedule names its skin.
        using var scene = new DestroyBossSceneScope(remoteJson: "{\"aim_autoshoot\": 0, \"destroy_boss_skins\": \"" + skin + "\", " +
            DestroyBossSceneScope.OverrideEntry("destroy_boss", "DestroyBoss_City_01") + "}");
        var body = StartedBody(scene);

        var source = body.SkinContainer!.GameObject.GetComponent<ConfigurableSkinSourceNamedBoss>();
        // Compares the id of the data the skin source ended up with, so it covers the way from the
        // remote config to the body that is worn.
        Assert.Equal(skin, source?.GetData()?.Id);
    }

    private static List<HitValueObject> ShownNumbers()
    {
        var found = new List<HitValueObject>();
        GameObject.FindActive(found);
        // Numbers that sit on a switched-off object or below one are dropped, leaving those that
        // are showing now.
        return found.Where(n => n.GameObject.ActiveInHierarchy).ToList();
    }

    public static TheoryData<DamageCause, bool, string> Looks => new()
    {
        { DamageCause.Shot, true, "head" },
        { DamageCause.Shot, false, "shot" },
        { DamageCause.Trap, false, "trap" },
        // A trap never counts as a head shot; a shield strike looks like a shot.
        { DamageCause.Trap, true, "trap" },
        { DamageCause.Shield, false, "shot" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_kind_of_hit_shows_its_own_number_look(DamageCause cause, bool headshot, string look)
    {
        var body = new GameObject("Body").AddComponent<DestroyBossEnemyOverride>();
        // The scales 1, 2 and 3 serve as tags: the scale that comes back tells which of the three
        // settings was chosen.
        body._shotHitParams = new HitScaleColor(1f, Color.White);
        body._headShotHitParams = new HitScaleColor(2f, Color.White);
        body._trapHitParams = new HitScaleColor(3f, Color.White);
        var expected = look switch { "head" => 2f, "trap" => 3f, _ => 1f };
        Assert.Equal(expected, body.HitLook(cause, headshot).scale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_camera_keeps_both_the_giant_and_the_hostage_in_view_while_the_street_is_played(int street)
    {
        using var scene = new DestroyBossSceneScope(street);
        scene.Load();
        var player = new DestroyBossTapPlayer(scene.Scope.Host);
        var game = player.Begin();
        var boss = DestroyBossSceneScope.Boss!;
        var hostage = Data.SceneLinks.Cover!.PatternController!.Agent!.Transform;
        var misses = new List<string>();
        int checks = 0;
        // The callback does the sampling and ends the run by returning true, at game over or after
        // frame 2400. That limit lies below the cap of 2700 frames, so the cap is just a backstop.
        // Sampling every 15 frames from 240 on gives at most 145 checks.
        player.PlayUntil(() =>
        {
            if (game.IsGameOver || player.Frames > 60 * 40) return true;
            // From the end of the start cut-scene's fly-in on.
            if (player.Frames < 240 || player.Frames % 15 != 0 || Camera.Main is not { } camera) return false;
            checks++;
            // Aims above the transforms, 4 units up for the giant and 1 for the hostage, so that
            // the bodies are tested and not the ground at their feet.
            foreach (var (name, point) in new[] { ("giant", boss.Transform.Position + Vector3.UnitY * 4f), ("hostage", hostage.Position + Vector3.UnitY) })
            {
                var p = camera.WorldToScreenPoint(point);
                var r = camera.PixelRect;
                // A depth of zero or less means the point is not in front of the camera, where its
                // screen position would mean nothing, so it counts as a miss whatever X and Y say.
                if (p.Z <= 0f || p.X < r.X || p.X > r.X + r.Width || p.Y < r.Y || p.Y > r.Y + r.Height)
                    misses.Add($"{name} at frame {player.Frames}: {p} (fov {camera.FieldOfView:0})");
            }
            return false;
        }, maxFrames: 60 * 45);
        // If the game ended early there would be few samples and no misses, so a minimum is
        // required before the empty list counts as proof.
        Assert.True(checks > 20, $"only {checks} checks");
        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }
}
