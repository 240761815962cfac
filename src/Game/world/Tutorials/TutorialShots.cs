using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.World.Tutorials;

/// <summary>What the shooting tutorials share: who a hit belongs to, the shot rule's two answers, message keys.</summary>
public static class TutorialShots
{
    /// <summary>The hit object is the target or lies under it.</summary>
    public static bool BelongsTo(RaycastHit hit, GameObject? target)
    {
        if (target == null) return false;
        for (var t = hit.Transform; t != null; t = t.Parent)
            if (ReferenceEquals(t.GameObject, target)) return true;
        return false;
    }

    /// <summary>
    /// Nothing hard stands between the main camera and the point but the target itself (no camera: nothing to
    /// block the view).
    /// </summary>
    public static bool InClearView(Vector3 point, GameObject? target) => ClearTo(point, target, 0.5f);

    // Nothing but the target on the camera's line to the point and <paramref name="beyond"/> metres past it.
    private static bool ClearTo(Vector3 point, GameObject? target, float beyond)
    {
        if (!RayFromCamera(point, out var origin, out var direction, out float length) || length < 1e-4f) return true;
        const int mask = LayerMaskCustom.Enemy | LayerMaskCustom.HardAll;
        return !Physics.Raycast(origin, direction, out var hit, length + beyond, mask, QueryTriggerInteraction.Ignore) || BelongsTo(hit, target);
    }

    /// <summary>
    /// The point and the points a little to either side of it, as the camera sees them, are in clear view: a target
    /// only just past the edge of a wall or window frame shows a sliver that a player can hardly aim at.
    /// </summary>
    public static bool WellInView(Vector3 point, GameObject? target)
    {
        if (!InClearView(point, target)) return false;
        if (CombatNeighbours.MainCamera() is not { } camera) return true;
        var side = camera.Transform.Right * SideMargin;
        return ClearTo(point + side, target, 0f) && ClearTo(point - side, target, 0f);
    }

    // About a shoulder's half width; the side rays stop at their point, so the room behind the target never counts.
    private const float SideMargin = 0.15f;

    /// <summary>True when no wall stands between the camera and a point just short of it (a prop's centre).</summary>
    public static bool NothingHardInFront(Vector3 point)
    {
        // The prop's own solid shell sits around its centre; stop short of it.
        const float shell = 0.4f;
        if (!RayFromCamera(point, out var origin, out var direction, out float length) || length <= shell) return true;
        return !Physics.Raycast(origin, direction, out _, length - shell, LayerMaskCustom.HardAll, QueryTriggerInteraction.Ignore);
    }

    // The main camera's line to a point; false without a camera (then nothing blocks the view).
    private static bool RayFromCamera(Vector3 point, out Vector3 origin, out Vector3 direction, out float length)
    {
        origin = direction = default;
        length = 0f;
        if (CombatNeighbours.MainCamera() is not { } camera) return false;
        origin = camera.Transform.Position;
        var d = point - origin;
        length = d.Length();
        if (length > 0f) direction = d / length;
        return true;
    }

    /// <summary>
    /// True when a point sits well inside the picture: a camera turning into a chunk first shows its target at
    /// the edge, half behind the frame of a window, where a player can hardly tell what is pointed at.
    /// </summary>
    public static bool WellInFrame(Vector3 point)
    {
        if (CombatNeighbours.MainCamera() is not { } camera) return true;
        var r = camera.PixelRect;
        if (r.Width <= 0f || r.Height <= 0f) return true;
        var p = camera.WorldToScreenPoint(point);
        if (p.Z <= 0f) return false;
        float x = (p.X - r.X) / r.Width, y = (p.Y - r.Y) / r.Height;
        const float margin = 0.2f;
        return x > margin && x < 1f - margin && y > margin && y < 1f - margin;
    }

    /// <summary>An off-target shot: the weapon drops it.</summary>
    public static void Suppress() => GlobalEventDispatcher.Instance.Dispatch(new SuppressNextShot());

    /// <summary>The shot on target: the weapon sends it to the point.</summary>
    public static void Force(Vector3 point) => GlobalEventDispatcher.Instance.Dispatch(new ForceNextShot(point));

    /// <summary>The plain key, or its "_aim" variant while the aim auto-shoot setting is on.</summary>
    public static string MessageKey(string key) => RemoteConfigWrapper.AimAutoshoot ? key + "_aim" : key;

    public static string Localised(string key) => LocalisedString.GetLocalisedString(key);
}
