using System.Numerics;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// One overlap or contact seen during a step. Normal points from A toward B; the velocities are the
/// bodies' before the step resolved the contact.
/// </summary>
internal readonly record struct ContactRecord(
    Collider A, Collider B, bool Trigger,
    Vector3 Point = default, Vector3 Normal = default, Vector3 VelocityA = default, Vector3 VelocityB = default)
{
    /// <summary>The same record with A the collider of the lower id.</summary>
    public ContactRecord Ordered() =>
        A.State!.Id <= B.State!.Id ? this : new ContactRecord(B, A, Trigger, Point, -Normal, VelocityB, VelocityA);
}
