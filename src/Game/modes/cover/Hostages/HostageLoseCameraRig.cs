using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The hostage's lose camera: a close shot from in front of and above the hostage, made under it when it starts
/// and shown when it is caught or goes down. Its priority is above every cover cut-scene's, so the loss is seen.
/// </summary>
public static class HostageLoseCameraRig
{
    public const string RootName = "CoverHostageLoseCamera";
    public const int ShotPriority = 50;
    /// <summary>Where the shot stands in the hostage's space: ahead of it, to its right and high enough to see it over the enemies crowding it.</summary>
    public static readonly Vector3 ShotOffset = new(2.5f, 6.5f, 6.5f);
    /// <summary>The destroy-boss shot stands farther off, so the giant over the hostage fits in.</summary>
    public static readonly Vector3 WideShotOffset = new(3f, 5f, 8f);

    public static GameObject Build() => Build(ShotOffset);

    public static GameObject BuildWide() => Build(WideShotOffset);

    private static GameObject Build(Vector3 offset)
    {
        var root = new GameObject(RootName);
        var shot = new GameObject("LoseShot");
        shot.Transform.SetParent(root.Transform, false);
        shot.Transform.LocalPosition = offset;
        var camera = shot.AddComponent<VirtualCamera>();
        camera.Priority = ShotPriority;
        camera.FieldOfView = 50f;
        shot.AddComponent<Composer>();
        return root;
    }

    /// <summary>Makes the rig from <paramref name="template"/> (or the built one) under the hostage, aimed at the target and hidden.</summary>
    public static GameObject Create(GameObject? template, Transform hostage, Transform target)
    {
        var rig = template != null ? GameObject.Instantiate(template, hostage) : Build();
        rig.Transform.SetParent(hostage, false);
        rig.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        var cameras = new List<VirtualCamera>();
        rig.GetComponentsInChildren(cameras, includeInactive: true);
        foreach (var camera in cameras) camera.LookAt = target;
        rig.SetActive(false);
        return rig;
    }
}
