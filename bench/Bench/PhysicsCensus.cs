/*
 * Sorts the bodies of the current physics world into dynamic, kinematic and static in one pass,
 * counts the active ones among the first two, and formats the tallies as one line of text.
 */
using Chunkshot.Engine.Physics;

namespace Chunkshot.Bench;

/// <summary>How many bodies the current host simulates, by kind, and how many of them are awake.</summary>
internal readonly record struct PhysicsCensus(int Bodies, int Dynamic, int AwakeDynamic, int Kinematic, int AwakeKinematic, int Static)
{
    public static PhysicsCensus Take()
    {
        // No current world gives all zeros, which reads the same as a world without bodies.
        if (PhysicsWorld.Current is not { } world) return default;
        int dynamic = 0, awakeDynamic = 0, kinematic = 0, awakeKinematic = 0, statics = 0;
        foreach (var body in world.Bodies)
        {
            if (body.IsDynamic)
            {
                dynamic++;
                if (body.Body.IsActive) awakeDynamic++;
            }
            else if (body.IsKinematic)
            {
                kinematic++;
                if (body.Body.IsActive) awakeKinematic++;
            }
            else statics++;
        }
        // The total is the world's own count, not the sum of the three tallies.
        return new PhysicsCensus(world.BodyCount, dynamic, awakeDynamic, kinematic, awakeKinematic, statics);
    }

    public override string ToString() =>
        $"{Bodies} bodies: {Dynamic} dynamic ({AwakeDynamic} awake), {Kinematic} kinematic ({AwakeKinematic} awake), {Static} static";
}
