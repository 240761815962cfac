using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>Where a follow or look-at target is: a target group stands for its members' framing point.</summary>
public static class CameraTargets
{
    public static Vector3 PositionOf(Transform target)
    {
        var group = target.GameObject.GetComponent<TargetGroup>();
        return group is { IsEmpty: false } ? group.Position : target.Position;
    }

    public static bool IsAlive(Transform? target) => target is not null && !target.IsDestroyed;
}
