using Chunkshot.Engine.Physics;

namespace Chunkshot.Bench;

/// <summary>How many bodies the current host simulates, by kind, and how many of them are awake.</summary>
internal readonly record struct PhysicsCensus(int Bodies, int Dynamic, int AwakeDynamic, int Kinematic, int AwakeKinematic, int Static)
{
    public static PhysicsCensus Take()
    {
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
        return new PhysicsCensus(world.BodyCount, dynamic, awakeDynamic, kinematic, awakeKinematic, statics);
    }

    public override string ToString() =>
        $"{Bodies} bodies: {Dynamic} dynamic ({AwakeDynamic} awake), {Kinematic} kinematic ({AwakeKinematic} awake), {Static} static";
}

internal static class PhysicsCensusDump
{
    public static void Dump()
    {
        if (PhysicsWorld.Current is not { } world) return;
        var groups = new Dictionary<string, int>();
        foreach (var body in world.Bodies)
        {
            if (body.Owner is null || !body.Body.IsActive) continue;
            var t = body.Transform;
            string chunk = "?";
            for (var p = t; p != null; p = p.Parent)
                if (p.GameObject.GetComponent<Chunkshot.Game.Level.Patterns.PatternController>() is { } pc) { chunk = pc.Name + (pc.isInactivePattern ? "(off)" : "(on)") + (pc.GameObject.ActiveInHierarchy ? "" : "[inactive]"); break; }
            var skin = t.GameObject.GetComponentInParent<Chunkshot.Game.Meta.Skins.SkinContainer>();
            var owner = skin?.Transform.Parent?.GameObject.Name;
            var key = chunk + (body.IsDynamic ? " dynamic " : " kinematic ") + (skin != null ? "skin of " + owner + (skin.Killable is Chunkshot.Game.Gameplay.Killables.Killable k ? $" alive {k.IsAlive} killed {k.IsKilled}" : "") + (skin.GetComponent<Chunkshot.Engine.Animation.Ragdoll>() is { } r ? $" physical {r.IsPhysical} frozen {r.IsFrozen} after {r.FreezeAfter}" : " no rig") : t.GameObject.Name);
            groups[key] = groups.GetValueOrDefault(key) + 1;
        }
        foreach (var (k, v) in groups.OrderBy(g => g.Key)) Console.WriteLine($"  {v,4} {k}");
    }
}
