/*
 * Runs the armoured-enemy and energy-sphere tutorials frame by frame and checks when they open a
 * message, stop time and store their completion bit. The tests build a scene with the Enemy or
 * Sphere helper, drive it through a TutorialScope (chunk progress, frames, shots) and read the
 * outcome back from that scope. A shot the tutorial accepts appears in Forced, while one it drops
 * is counted in Suppressed. The scope is created before any scene object, since the tests also
 * read the global Time and Var state that the tutorials change.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Tests.Level;
using Chunkshot.Game.World.Tutorials;
using Time = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Tests.World;

/// <summary>The armoured tutorial (first enemy hurt on screen) and the energy-sphere tutorial (a progress window, an aim cone).</summary>
public class ArmoredAndSphereTutorialTests
{
    /// <summary>
    /// The limb is a child on the Enemy layer and is what a shot hits, while the FakeEnemy on the
    /// parent is what the tutorial holds as its target. Tests therefore fire at the collider but
    /// compare against the enemy.
    /// </summary>
    private static (FakeEnemy Enemy, Collider Limb) Enemy(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var enemy = go.AddComponent<FakeEnemy>();
        var limb = new GameObject(name + "Limb") { Layer = Layers.Enemy };
        limb.Transform.SetParent(go.Transform, false);
        return (enemy, limb.AddComponent<BoxCollider>());
    }

    /// <summary>
    /// Sends the event by hand, so the tutorial sees a hurt enemy without a weapon being fired
    /// first.
    /// </summary>
    private static void Damage(FakeEnemy enemy) =>
        GlobalEventDispatcher.Instance.Dispatch(new EnemyDamagedEvent(enemy, enemy.Center, 10));

    /// <summary>
    /// Seen from the origin along +Z, the first row is almost straight ahead and the second is
    /// behind the camera. The third lies about 76 degrees to the side (40 across at depth 10) and
    /// the last about 72 degrees up (30 at depth 10).
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 10f, true)]
    [InlineData(0f, 1f, -5f, false)]
    [InlineData(40f, 1f, 10f, false)]
    [InlineData(0f, 30f, 10f, false)]
    public void The_armoured_tutorial_starts_only_for_an_enemy_hurt_on_screen(float x, float y, float z, bool starts)
    {
        using var scope = new TutorialScope();
        new GameObject("Armored").AddComponent<ArmoredTutorial>();
        var (enemy, _) = Enemy("Hurt", new Vector3(x, y, z));
        scope.Frames(1);

        Damage(enemy);
        scope.Frames(1);

        Assert.Equal(starts ? 1 : 0, scope.Messages.Count);
        Assert.Equal(starts ? 0f : 1f, Time.TimeScale);
    }

    [Fact]
    public void The_armoured_tutorial_takes_only_the_shot_at_its_enemy_and_stores_its_bit_at_once()
    {
        using var scope = new TutorialScope();
        var tutorial = new GameObject("Armored").AddComponent<ArmoredTutorial>();
        var (target, limb) = Enemy("Target", new Vector3(0f, 1f, 10f));
        var (other, otherLimb) = Enemy("Other", new Vector3(2f, 1f, 10f));
        scope.Frames(1);
        Damage(target);
        Damage(other);
        // The first enemy hurt stays the target; damage to the second one does not replace it.
        Assert.Same(target, tutorial.TargetEnemy);

        // No frame has run since the damage, so other shots must be dropped from the moment the
        // event is handled.
        TutorialScope.Fire(otherLimb);
        Assert.Equal(1, scope.Suppressed);
        TutorialScope.Fire(limb);
        scope.Frames(1);

        // The forced shot goes to the enemy's centre although the limb was hit. The bit is already
        // stored here with no level win dispatched.
        Assert.Equal(new[] { target.Center }, scope.Forced);
        Assert.False(Assert.Single(scope.Messages).IsOpen);
        Assert.True(Var.IsTutorialComplete(TutorialType.Armored));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void An_enemy_hurt_behind_a_wall_is_shown_once_the_view_is_clear()
    {
        using var scope = new TutorialScope();
        var tutorial = new GameObject("Armored").AddComponent<ArmoredTutorial>();
        var (enemy, _) = Enemy("Hurt", new Vector3(0f, 1f, 10f));
        var wall = new GameObject("Wall") { Layer = Layers.Hard };
        wall.Transform.Position = new Vector3(0f, 1f, 5f);
        wall.AddComponent<BoxCollider>();
        scope.Frames(1);

        Damage(enemy);
        scope.Frames(1);
        Assert.False(tutorial.TutorialStarted);
        Assert.Empty(scope.Messages);

        // The damage event is not sent again, so the tutorial has to remember the hurt enemy while
        // the wall hides it and open by itself once the view clears.
        GameObject.Destroy(wall);
        scope.Frames(2);
        Assert.True(tutorial.TutorialStarted);
        Assert.Same(enemy, tutorial.TargetEnemy);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void A_learnt_armoured_tutorial_removes_its_object()
    {
        using var scope = new TutorialScope();
        // The bit must be stored before the component is added, because the tutorial is expected
        // to find it during its first frames.
        Var.CompleteTutorial(TutorialType.Armored);
        var tutorial = new GameObject("Armored").AddComponent<ArmoredTutorial>();
        scope.Frames(2);
        Assert.False(tutorial.IsAlive());
    }

    /// <summary>
    /// The position is set after parenting, so the sphere ends up ten units ahead wherever the
    /// pattern stands. The start progress is set before the caller runs a frame. Both components
    /// share one object, which the collection test relies on.
    /// </summary>
    private static (EnergySphereTutorial Tutorial, FakeEnergySphere Sphere) Sphere(TutorialScope scope, float start)
    {
        var go = new GameObject("Sphere");
        go.Transform.SetParent(scope.Pattern.Transform, false);
        go.Transform.Position = new Vector3(0f, 0f, 10f);
        var sphere = go.AddComponent<FakeEnergySphere>();
        var tutorial = go.AddComponent<EnergySphereTutorial>();
        tutorial.StartProgress = start;
        return (tutorial, sphere);
    }

    /// <summary>
    /// With a start of 0.5 the window includes 0.5 itself and is closed again at 0.6, so it is
    /// about a tenth of the chunk wide.
    /// </summary>
    [Theory]
    [InlineData(0.45f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.59f, true)]
    [InlineData(0.6f, false)]
    public void The_sphere_tutorial_shows_only_inside_its_progress_window(float percent, bool shows)
    {
        using var scope = new TutorialScope();
        var (_, sphere) = Sphere(scope, 0.5f);
        scope.Percent = percent;
        scope.Frames(2);
        Assert.Equal(shows ? 1 : 0, scope.Messages.Count);
        // This holds for the rows without a message too: the sphere's base position follows the
        // pattern, whether or not the lesson shows.
        Assert.Equal(scope.Pattern.Transform.Position, sphere.BasePosition);
    }

    // A lesson pointing at a sphere behind a cottage wall told the player to shoot what they could not see.
    [Fact]
    public void A_sphere_behind_a_wall_is_pointed_at_only_once_the_view_is_clear()
    {
        using var scope = new TutorialScope();
        var (tutorial, _) = Sphere(scope, 0.5f);
        var wall = new GameObject("Wall") { Layer = Layers.Hard };
        wall.Transform.Position = new Vector3(0f, 0f, 5f);
        wall.AddComponent<BoxCollider>();
        scope.Percent = 0.5f;
        scope.Frames(2);
        Assert.False(tutorial.TutorialStarted);
        Assert.Empty(scope.Messages);
        Assert.Equal(1f, Time.TimeScale);

        // Progress stays at 0.5, inside the window, so the wall's removal is the one thing that
        // changes before the lesson opens.
        GameObject.Destroy(wall);
        scope.Frames(2);
        Assert.True(tutorial.TutorialStarted);
        Assert.Single(scope.Messages);
        Assert.Equal(0f, Time.TimeScale);
    }

    /// <summary>
    /// Unit vector in the horizontal plane, turned from +Z towards +X: 0 gives (0, 0, 1) and 90
    /// gives (1, 0, 0).
    /// </summary>
    private static Vector3 Ahead(float degreesOff)
    {
        float a = degreesOff * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
    }

    // Degrees between the sphere and the shot's hit, and the tapped ray (NaN: no tap), whether it reaches it.
    [Theory]
    [InlineData(3f, float.NaN, false)]
    [InlineData(2f, float.NaN, true)]
    [InlineData(0f, float.NaN, true)]
    [InlineData(30f, 0f, true)]
    [InlineData(30f, 3f, false)]
    public void A_shot_reaches_the_sphere_only_within_its_aim_cone(float degreesOff, float tapDegreesOff, bool reaches)
    {
        using var scope = new TutorialScope();
        // A start of 0 puts the default progress inside the window, so the message opens without
        // setting Percent.
        Sphere(scope, 0f);
        scope.Frames(2);
        Assert.Single(scope.Messages);

        // The camera sits at the origin and the sphere straight ahead along +Z.
        // The aim assist may move the hit off the tapped ray onto an enemy beside the sphere.
        TutorialScope.Fire(Ahead(degreesOff) * 10f, tap: float.IsNaN(tapDegreesOff) ? null : Ahead(tapDegreesOff));

        // Without a tap the hit decides, and the cone's edge lies between 2 and 3 degrees. With a
        // tap the ray decides: a hit 30 degrees off still counts when the tap was at 0, but not
        // when it was at 3.
        Assert.Equal(reaches ? 1 : 0, scope.Forced.Count);
        Assert.Equal(reaches ? 0 : 1, scope.Suppressed);
        Assert.Equal(reaches, Var.IsTutorialComplete(TutorialType.EnergySphere));
    }

    [Fact]
    public void A_sphere_collected_before_its_window_completes_the_tutorial_and_keeps_the_sphere()
    {
        using var scope = new TutorialScope();
        var (tutorial, sphere) = Sphere(scope, 0.5f);
        scope.Frames(1);
        sphere.Collect();
        scope.Percent = 0.55f;
        scope.Frames(2);

        Assert.Empty(scope.Messages);
        Assert.True(Var.IsTutorialComplete(TutorialType.EnergySphere));
        // Just the tutorial component goes. The sphere sits on the same object, so destroying the
        // object, as the armoured tutorial does, would take the sphere away as well.
        Assert.False(tutorial.IsAlive());
        Assert.True(sphere.IsAlive());
    }
}
