/*
 * Tests the small helper components placed on chunk templates: floor snapping, timed removal,
 * collision and delay triggers, and the single collider of a generated building. Each test builds
 * its objects by hand inside a CombatScope, lets frames or seconds pass and checks the result. The
 * removal test also changes the global performance switch and the shared random state, so it saves
 * both and restores them in a finally block.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.World.Dressing;

namespace Chunkshot.Game.Tests.World;

/// <summary>The small components chunk templates combine: snapping to the floor, timed removal, one-shot triggers, delays.</summary>
public class DressingTests
{
    /// <summary>
    /// The top argument is the height of the upper face: the box is 0.2 thick and centred 0.1
    /// lower. A table at 0.8 therefore fills y from 0.6 to 0.8.
    /// </summary>
    private static GameObject Slab(string name, float top, string? tag, float size = 4f)
    {
        var go = new GameObject(name) { Layer = Layers.Hard };
        if (tag != null) go.Tag = tag;
        go.Transform.Position = new Vector3(0f, top - 0.1f, 0f);
        go.AddComponent<BoxCollider>().Size = new Vector3(size, 0.2f, size);
        return go;
    }

    /// <summary>
    /// The cone lands 0.1 above the floor's top at 0. The table has no floor tag, so it neither
    /// stops the fall in the first row nor catches the cone in the third. From a height of 12 the
    /// floor is out of reach and the cone stays where it is.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3f, 0.1f)]
    [InlineData(true, false, 3f, 0.1f)]
    [InlineData(false, true, 3f, 3f)]
    [InlineData(false, false, 3f, 3f)]
    [InlineData(true, false, 12f, 12f)]
    public void Snapping_lands_just_above_the_floor_through_a_table_or_stays_with_no_floor_in_reach(bool floor, bool table, float startY, float endY)
    {
        using var scope = new CombatScope();
        if (floor) Slab("Floor", 0f, SnapToFloor.FloorTag, 10f);
        if (table) Slab("Table", 0.8f, null, 1.2f);
        scope.Frames(1);

        var cone = new GameObject("Cone");
        // Inside the table's half width of 0.6, so the table really lies between the cone and the
        // floor. X and Z must come through unchanged.
        cone.Transform.Position = new Vector3(0.2f, startY, 0.3f);
        cone.AddComponent<SnapToFloor>();
        scope.Frames(2);

        Assert.Equal(new Vector3(0.2f, endY, 0.3f), cone.Transform.Position);
    }

    public enum Disturbance { None, DisabledEarly, DeactivatedEarly, Highest }

    /// <summary>
    /// Removal is due between 1 and 3 seconds (1 plus up to 2). The first check comes at 0.95, just
    /// before the earliest moment, and the last at 3.15, just after the latest, so the random draw
    /// cannot affect the outcome.
    /// </summary>
    [Theory]
    [InlineData(Disturbance.None, true)]
    [InlineData(Disturbance.DisabledEarly, false)]
    [InlineData(Disturbance.DeactivatedEarly, false)]
    [InlineData(Disturbance.Highest, false)]
    public void Timed_removal_happens_between_interval_and_interval_plus_random_on_the_lowest_tier_only(Disturbance disturbance, bool removed)
    {
        using var scope = new CombatScope();
        bool tier = GlobalSettings.PerformanceTurnOff;
        var random = SharedRandom.State;
        try
        {
            GlobalSettings.PerformanceTurnOff = disturbance != Disturbance.Highest;
            var litter = new GameObject("Litter");
            // Inactive while the intervals are set, so the timer cannot start with other values.
            litter.SetActive(false);
            var destroyer = litter.AddComponent<TimeDestroyer>();
            destroyer._onlyOnPerformanceTurnOff = true;
            destroyer._destroyInterval = 1f;
            destroyer._randomInterval = 2f;
            litter.SetActive(true);

            scope.Seconds(0.5f);
            if (disturbance == Disturbance.DisabledEarly) destroyer.Enabled = false;
            if (disturbance == Disturbance.DeactivatedEarly) destroyer.Deactivate();
            scope.Seconds(0.45f);
            Assert.True(litter.IsAlive());
            // Enabling the component again must not bring the removal back: disabling it once
            // cancels it.
            if (disturbance == Disturbance.DisabledEarly) destroyer.Enabled = true;

            scope.Seconds(2.2f);
            Assert.Equal(removed, !litter.IsAlive());
        }
        finally
        {
            GlobalSettings.PerformanceTurnOff = tier;
            SharedRandom.State = random;
        }
    }

    /// <summary>
    /// The mask holds just the Enemy layer. Soft colliders are ignored unless one is named as the
    /// object to collide with, which then counts whatever its layer.
    /// </summary>
    [Theory]
    [InlineData(Layers.Enemy, false, true)]
    [InlineData(Layers.Soft, false, false)]
    [InlineData(Layers.Soft, true, true)]
    public void A_collision_handler_fires_once_for_the_chosen_collider_or_a_chosen_layer(int layer, bool chosen, bool fires)
    {
        using var scope = new CombatScope();
        var handlerObject = new GameObject("Tripwire");
        handlerObject.AddComponent<BoxCollider>();
        var handler = handlerObject.AddComponent<CollisionHandler>();
        handler._layerMask = 1 << Layers.Enemy;
        var first = new GameObject("First") { Layer = layer }.AddComponent<BoxCollider>();
        var second = new GameObject("Second") { Layer = layer }.AddComponent<BoxCollider>();
        if (chosen) handler._objectToCollide = first;
        int fired = 0;
        handler.OnCollision += () => fired++;

        // The box was added as an ordinary collider, so the handler itself must have turned it
        // into a trigger.
        Assert.True(handlerObject.GetComponent<Collider>()!.IsTrigger);
        // Two colliders arriving in the same physics step.
        handler.OnTriggerEnter(first);
        // The Enemy row sends a different collider that would also qualify; the others repeat the
        // first. Either way one event at most may fire.
        handler.OnTriggerEnter(layer == Layers.Enemy ? second : first);

        Assert.Equal(fires ? 1 : 0, fired);
    }

    [Fact]
    public void A_delay_handler_waits_game_time()
    {
        using var scope = new CombatScope();
        var handler = new GameObject("Delay").AddComponent<DelayHandler>();
        int fired = 0;
        handler.OnDelay += () => fired++;
        handler.Delay(0.5f);
        // Checks both sides of the 0.5 second delay: nothing at 0.4, fired by 0.6.
        scope.Seconds(0.4f);
        Assert.Equal(0, fired);
        scope.Seconds(0.2f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_generated_building_keeps_one_box_of_its_given_size()
    {
        using var scope = new CombatScope();
        var building = new GameObject("Building");
        // This box and the sphere on the wing are leftovers that GenerateColliders has to clear
        // away, on the children as well as on the building.
        building.AddComponent<BoxCollider>();
        var wing = new GameObject("Wing");
        wing.Transform.SetParent(building.Transform, false);
        wing.AddComponent<SphereCollider>();
        var generated = building.AddComponent<GeneratedBuilding>();
        generated.ColliderSize = new Vector3(6f, 12f, 6f);
        generated.ColliderCenter = new Vector3(0f, 6f, 0f);

        var box = generated.GenerateColliders();
        scope.Frames(1);

        var left = new List<Collider>();
        // Inactive objects are searched too, so a collider that was merely hidden would still be
        // found. The centre at 6 with a height of 12 puts the box's base at y = 0.
        building.GetComponentsInChildren(left, includeInactive: true);
        Assert.Same(box, Assert.Single(left));
        Assert.Equal(new Vector3(6f, 12f, 6f), box.Size);
        Assert.Equal(new Vector3(0f, 6f, 0f), box.Center);
    }
}
