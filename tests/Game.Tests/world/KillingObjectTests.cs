/*
 * Checks when a moving prop kills a character that enters its trigger, what it announces, and how
 * it splits its start velocity. Killer builds a falling prop and TestCharacter records the calls
 * it receives; the tests invoke OnTriggerEnter themselves, so the outcome does not hang on the
 * physics step finding the contact.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Tests.World;

public class KillingObjectTests
{
    private static KillingRigidbody Killer(float speed, bool annihilate = false)
    {
        var go = WorldScope.Box("Beam", Vector3.Zero, Layers.Default, kinematic: false);
        var killer = go.AddComponent<KillingRigidbody>();
        killer._rigidbody = go.GetComponent<Rigidbody>();
        // Gravity would add speed during the frame run before the touch and could lift the 0.99
        // row over the limit.
        killer._rigidbody!.UseGravity = false;
        killer._rigidbody.Velocity = new Vector3(0f, -speed, 0f);
        killer.Damage = 100;
        killer.Impulse = 10f;
        killer.EnemyAnnihilation = annihilate;
        return killer;
    }

    /// <summary>
    /// The rows place the limit between 0.99 and 1.5. Enemies and hostages both count as
    /// characters, while the Default layer is spared even at speed 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, Layers.Enemy, false)]
    [InlineData(0.99f, Layers.Hostage, false)]
    [InlineData(1.5f, Layers.Enemy, true)]
    [InlineData(4f, Layers.Hostage, true)]
    [InlineData(4f, Layers.Default, false)]
    public void A_falling_prop_kills_only_characters_it_strikes_above_its_speed(float speed, int layer, bool kills)
    {
        using var scope = new WorldScope();
        var killer = Killer(speed);
        var (character, limb) = TestCharacter.Make("Enemy", new Vector3(0f, -1f, 0f), layer);
        int announced = 0;
        GlobalEventDispatcher.Instance.AddListener<KillingObject.CharacterAffectedByKillingObjectEvent>(e => announced++);
        scope.Host.RunFrames(1);

        // Touches twice with the same limb: the character must still take one hit of 100 and be
        // announced once.
        killer.OnTriggerEnter(limb);
        killer.OnTriggerEnter(limb);

        Assert.Equal(kills, character.IsKilled);
        Assert.Equal(kills ? new[] { "Explode Squashed 100" } : Array.Empty<string>(), character.Calls);
        Assert.Equal(kills ? 1 : 0, announced);
        // A slow touch by a character turns the prop into an obstacle instead.
        Assert.Equal(!kills && layer != Layers.Default, killer.ObstacleEnabled);
    }

    [Fact]
    public void An_annihilating_prop_removes_a_hostage_and_announces_it()
    {
        using var scope = new WorldScope();
        var killer = Killer(5f, annihilate: true);
        var (hostage, limb) = TestCharacter.Make("Hostage", new Vector3(0f, -1f, 0f), Layers.Hostage);
        // Starts as null, so a missing event fails the check below just as a false flag does.
        bool? annihilated = null;
        GlobalEventDispatcher.Instance.AddListener<KillingObject.CharacterAffectedByKillingObjectEvent>(e => annihilated = e.Annihilated);
        scope.Host.RunFrames(1);

        killer.OnTriggerEnter(limb);

        Assert.Equal(new[] { "Annihilate Squashed" }, hostage.Calls);
        Assert.True(annihilated);
    }

    /// <summary>
    /// A zero vector has no direction, and dividing it by its length would give NaN, so speed 0
    /// goes with a default of +Z. A velocity of (0, 0, -6) splits into speed 6 and direction (0, 0,
    /// -1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 0f, -6f, 6f, 0f, 0f, -1f)]
    public void Start_velocity_splits_into_speed_and_direction(float x, float y, float z, float speed, float dx, float dy, float dz)
    {
        using var scope = new WorldScope();
        var killer = Killer(0f);
        killer.StartVelocity = new Vector3(x, y, z);
        Assert.Equal(speed, killer._startSpeed, 4);
        Assert.Equal(new Vector3(dx, dy, dz), killer.Direction);
    }
}
