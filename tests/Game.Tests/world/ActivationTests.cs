/*
 * Checks that props held still by a kinematic body are released by shots and explosions, and that
 * each raises its event only once. Crates pass the wake on to others within their radius, so one
 * hit can free a whole stack. The explosion test uses a single prop and varies whether it ignores
 * blasts that come from bullets.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Tests.World;

public class ActivationTests
{
    /// <summary>
    /// Builds a crate that reaches 1.2 and counts its activations under its name, so names must be
    /// unique within a test. The counter starts at 0, which lets a crate that never wakes be
    /// checked too.
    /// </summary>
    private static RigidbodyAnyActivated Crate(string name, Vector3 at, Dictionary<string, int> raised)
    {
        var go = WorldScope.Box(name, at, Layers.HardCustomInteraction);
        var crate = go.AddComponent<RigidbodyAnyActivated>();
        crate._rigidbody = go.GetComponent<Rigidbody>();
        crate._activationRadius = 1.2f;
        raised[name] = 0;
        crate.Activated += () => raised[name]++;
        return crate;
    }

    [Fact]
    public void Shooting_one_crate_wakes_its_linked_stack_once_and_leaves_a_distant_crate()
    {
        using var scope = new WorldScope();
        var raised = new Dictionary<string, int>();
        // A chain: each crate reaches only its neighbours, so the wake must pass on.
        var stack = Enumerable.Range(0, 4).Select(i => Crate("C" + i, new Vector3(0f, i * 1.05f, 0f), raised)).ToList();
        var far = Crate("Far", new Vector3(10f, 0f, 0f), raised);
        scope.Host.RunFrames(2);

        stack[0].Shoot(5f, stack[0].Transform.Position, Vector3.UnitZ);
        // These two hits land on crates that the first shot has already woken, so a count above 1
        // would mean that waking repeats. C1 is never hit directly and can wake only through a
        // neighbour.
        stack[2].Shoot(5f, stack[2].Transform.Position, Vector3.UnitZ);
        stack[3].Explode(WorldScope.Box("Bomb", new Vector3(0f, 0f, -3f), Layers.Explosive).AddComponent<Explosive>(), 1000000f);

        Assert.All(stack, c => Assert.False(c._rigidbody!.IsKinematic));
        Assert.All(stack, c => Assert.Equal(1, raised[c.Name]));
        Assert.True(far._rigidbody!.IsKinematic);
        Assert.Equal(0, raised["Far"]);
    }

    /// <summary>
    /// The prop stays asleep only when it ignores bullets and the blast comes from one; either
    /// condition alone still lets it wake.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void An_explosion_activated_prop_may_ignore_rocket_blasts(bool ignoreBullets, bool bulletBlast, bool wakes)
    {
        using var scope = new WorldScope();
        var go = WorldScope.Box("Statue", Vector3.Zero, Layers.HardCustomInteraction);
        var prop = go.AddComponent<RigidbodyExplosionActivated>();
        prop._rigidbody = go.GetComponent<Rigidbody>();
        prop._ignoreExplosionFromBullets = ignoreBullets;
        int raised = 0;
        prop.Activated += () => raised++;
        var bomb = WorldScope.Box("Bomb", new Vector3(0f, 0f, -2f), Layers.Explosive).AddComponent<Explosive>();
        bomb.IsBulletExplosion = bulletBlast;

        prop.Explode(bomb, 1000000f);
        // The second blast must not raise the event again, so a prop that wakes ends with a count
        // of 1 and not 2.
        prop.Explode(bomb, 1000000f);

        Assert.Equal(wakes ? 1 : 0, raised);
        Assert.Equal(!wakes, prop._rigidbody!.IsKinematic);
    }
}
