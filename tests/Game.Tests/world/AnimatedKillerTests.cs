/*
 * Checks the timing of two parts of scripted kills. The first test moves a killer towards its
 * target and touches a different character before, during and after the move, so the recorded
 * calls show in which phase it hurts. The second lets a moving body kill twice and watches the two
 * events of its handler. Contacts are made by calling OnTriggerEnter directly, so the positions of
 * the characters do not decide who is hit.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Tests.World;

/// <summary>Scripted killers kill only while they move; kill handlers answer the first kill at once and after their delay.</summary>
public class AnimatedKillerTests
{
    [Fact]
    public void An_animated_killer_reaches_its_target_after_one_over_its_speed_and_then_stops_killing()
    {
        using var scope = new CombatScope();
        var go = new GameObject("Loader");
        var script = go.AddComponent<RigidbodyScriptActivated>();
        // Switched off while the killer is added and filled in, so that it becomes active with its
        // activator, target and speed already set.
        go.SetActive(false);
        var killer = go.AddComponent<KillingRigidbodyAnimated>();
        killer._rigidbodyActivated = script;
        killer.TargetPosition = new Vector3(4f, 0f, 0f);
        killer.TargetRotation = new Vector3(0f, 90f, 0f);
        // The move lasts 1 / 0.5 = 2 s, so after one second the killer is halfway at X = 2, and
        // after 2.1 s it has finished.
        killer.Speed = 0.5f;
        killer.Damage = 50;
        go.SetActive(true);
        var (before, beforeLimb) = TestCharacter.Make("Before", Vector3.Zero, Layers.Enemy);
        var (during, duringLimb) = TestCharacter.Make("During", Vector3.Zero, Layers.Enemy);
        var (after, afterLimb) = TestCharacter.Make("After", Vector3.Zero, Layers.Enemy);
        scope.Frames(1);

        killer.OnTriggerEnter(beforeLimb);
        script.Activate();
        scope.Seconds(1f);
        Assert.InRange(go.Transform.LocalPosition.X, 1.9f, 2.1f);
        killer.OnTriggerEnter(duringLimb);
        scope.Seconds(1.1f);
        killer.OnTriggerEnter(afterLimb);

        Assert.True(killer.IsFinished);
        // An exact comparison, so the killer must end on the target itself and not merely close to
        // it.
        Assert.Equal(new Vector3(4f, 0f, 0f), go.Transform.LocalPosition);
        Assert.Equal(new[] { false, true, false }, new[] { before, during, after }.Select(c => c.Calls.Count > 0));
    }

    [Fact]
    public void A_kill_handler_answers_the_first_kill_at_once_and_after_its_delay_once()
    {
        using var scope = new CombatScope();
        var go = WorldScope.Box("Beam", Vector3.Zero, Layers.Default, kinematic: false);
        var body = go.GetComponent<Rigidbody>()!;
        // Without gravity the speed set below stays the same, so the body is still moving when the
        // contacts are made.
        body.UseGravity = false;
        var killer = go.AddComponent<KillingRigidbody>();
        killer._rigidbody = body;
        killer.Damage = 100;
        go.SetActive(false);
        var handler = go.AddComponent<RigidbodyKillHandler>();
        handler._killingRigidbody = killer;
        handler._delay = 1.5f;
        go.SetActive(true);
        body.Velocity = new Vector3(0f, -5f, 0f);
        int now = 0, later = 0;
        handler.OnKillImmediately += () => now++;
        handler.OnKillDelayed += () => later++;
        var (_, first) = TestCharacter.Make("First", new Vector3(0f, -1f, 0f), Layers.Enemy);
        var (_, second) = TestCharacter.Make("Second", new Vector3(0f, -1f, 0f), Layers.Hostage);
        scope.Frames(1);

        killer.OnTriggerEnter(first);
        killer.OnTriggerEnter(second);
        // Two kills give one immediate event, so the second kill neither raises it again nor
        // brings the delayed one forward.
        Assert.Equal((1, 0), (now, later));
        // The delay is 1.5 s: at 1.4 s nothing has come yet, and at 1.6 s the event has been
        // raised exactly once.
        scope.Seconds(1.4f);
        Assert.Equal(0, later);
        scope.Seconds(0.2f);
        Assert.Equal((1, 1), (now, later));
    }
}
