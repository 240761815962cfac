using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.EnergySpheres;

/// <summary>
/// Finds a free spot beside a chunk for an energy sphere: 25 candidates on a grid to the chunk's right and back,
/// 1.5 units up, each clear of solid geometry and not walled in on all four sides; one of them is picked at random.
/// </summary>
public static class EnergySphereGenerator
{
    public const float Lift = 1.5f;
    public const float EnclosureRay = 10f;

    public static EnergySphere? TryGenerate(Vector3 basePosition, Vector3 forward, Vector3 right)
    {
        var accepted = new List<Vector3>();
        for (int i = 1; i <= 5; i++)
            for (int n = -1; n >= -5; n--)
            {
                var point = basePosition + right * i + Vector3.UnitY * Lift + forward * n;
                if (CheckPosition(point)) accepted.Add(point);
            }
        if (accepted.Count == 0) return null;
        return SpawnSphere(accepted[SharedRandom.Range(0, accepted.Count)], basePosition, forward);
    }

    public static bool CheckPosition(Vector3 point)
    {
        if (Physics.CheckSphere(point, EnergySphere.Radius, EnergySphere.SolidMask)) return false;
        return !(CheckDirection(point, Vector3.UnitX) && CheckDirection(point, -Vector3.UnitX)
                 && CheckDirection(point, Vector3.UnitZ) && CheckDirection(point, -Vector3.UnitZ));
    }

    public static bool CheckDirection(Vector3 point, Vector3 direction) => Physics.Raycast(point, direction, EnclosureRay, EnergySphere.SolidMask);

    public static EnergySphere SpawnSphere(Vector3 position, Vector3 basePosition, Vector3 forward)
    {
        var go = Templates.Instantiate(EnergySphereTemplate.Path)!;
        go.Transform.Position = position;
        var flat = new Vector3(forward.X, 0, forward.Z);
        if (flat.LengthSquared() > 1e-6f) go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(flat.X, flat.Z));
        var sphere = go.GetComponent<EnergySphere>()!;
        sphere.Init(basePosition);
        return sphere;
    }
}
