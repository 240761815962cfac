/*
 * Exercises two independent pieces of dressing code. One test asks the randomizer for property
 * blocks under a made-up key and forgets that key in a finally block, because blocks are
 * remembered per key between calls. The other runs a particle system in a combat scope and counts
 * stop callbacks as time advances.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Dressing;

namespace Chunkshot.Game.Tests.World;

/// <summary>Dressing that looks after drawing: staggered crowds and particle callbacks.</summary>
public class DressingVisualsTests
{
    [Fact]
    public void Crowd_offsets_split_the_clip_evenly_and_a_material_keeps_its_first_set()
    {
        // A key no material of the run can hold: ids are handed out from 1 upward.
        int key = -4242;
        try
        {
            // Four blocks over a length of 2 step by 2 / 4 = 0.5, so the last offset is 1.5 and
            // not 2.
            var blocks = AnimMapBakeRandomizer.BlocksFor(key, 2f, 4);
            Assert.Equal(new[] { 0f, 0.5f, 1f, 1.5f }, blocks.Select(b => b.GetFloat(AnimMapBakeRandomizer.AnimOffsetProperty, -1f)));
            Assert.Same(blocks, AnimMapBakeRandomizer.BlocksFor(key, 8f, 2));
        }
        finally
        {
            AnimMapBakeRandomizer.Forget(key);
        }
    }

    [Fact]
    public void A_particle_callback_fires_once_when_its_system_has_stopped()
    {
        using var scope = new CombatScope();
        var go = new GameObject("Smoke");
        var system = go.AddComponent<Chunkshot.Engine.Rendering.ParticleSystem>();
        system.Looping = false;
        system.Duration = 0.2f;
        var invoker = go.AddComponent<ParticleCallbackInvoker>();
        int stops = 0;
        invoker.OnParticleSystemStop += () => stops++;
        system.Play();
        scope.Seconds(0.1f);
        Assert.Equal(0, stops);
        // Stopped at 0.1, before the 0.2 duration is over. The next 0.5 runs past that duration
        // too, so a second callback at the natural end would show up as 2.
        system.Stop(clear: true);
        scope.Seconds(0.5f);
        Assert.Equal(1, stops);
    }
}
