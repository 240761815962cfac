using System.Numerics;
using Chunkshot.Engine.Navigation;
using Random = Chunkshot.Engine.Randomness.SharedRandom;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Where a secondary hostage comes back on a checkpoint restore: a random point on the navigation mesh behind
/// or beside the main hostage, within a distance, never inside it.
/// </summary>
public static class SecondaryHostagePlacement
{
    public const int Tries = 1000;
    private const float Clearance = 0.5f;
    private const float SampleDistance = 1f;

    public static Vector3? Find(AgentRunnerController main, float distance)
    {
        var forward = main.Transform.Forward;
        var at = main.Transform.Position;
        var minLength = (main.NavMeshAgent?.Radius ?? 0f) + Clearance;
        for (int i = 0; i < Tries; i++)
        {
            var offset = InsideUnitCircle() * distance;
            if (offset.Length() < minLength) continue;
            // Never in front of the main hostage: it must not be overtaken.
            if (Vector2.Dot(new Vector2(forward.X, forward.Z), Vector2.Normalize(offset)) > 0f) offset = -offset;
            if (NavMesh.SamplePosition(new Vector3(at.X + offset.X, at.Y, at.Z + offset.Y), out var hit, SampleDistance, NavMesh.AllAreas))
                return hit.Position;
        }
        return null;
    }

    private static Vector2 InsideUnitCircle()
    {
        var angle = Random.Range(0f, MathF.Tau);
        var radius = MathF.Sqrt(Random.Value);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
