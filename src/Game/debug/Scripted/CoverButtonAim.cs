using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Debug.Scripted;

/// <summary>
/// Where a player taps to open an obstacle: the button of one not yet opened, seen in the clear on screen (or,
/// for a button only a blast presses, the explosive nearest it).
/// </summary>
public static class CoverButtonAim
{
    /// <summary>The pixel (origin bottom-left) of the nearest live button of an unopened obstacle of the cover chunk, or none.</summary>
    public static Vector2? ButtonOnScreen(Camera camera)
    {
        if (Data.SceneLinks.Cover?.PatternController is not { } pattern) return null;
        var obstacles = new List<ObstacleLogicBase>();
        pattern.GameObject.GetComponentsInChildren(obstacles);
        var hostage = pattern.Agent?.Transform.Position ?? Vector3.Zero;
        foreach (var obstacle in obstacles.OrderBy(o => Vector3.DistanceSquared(o.Transform.Position, hostage)))
        {
            if (obstacle.IsFinished || obstacle.Button is not { IsDisabled: false } button) continue;
            // A button only a blast presses: the explosive nearest it is what to shoot.
            if (button is ButtonExplosionActivated and not ButtonAnyActivated)
            {
                if (NearestExplosive(pattern, button.Transform.Position) is { } barrel && InClearView(camera, barrel.GameObject) is { } at) return at;
                continue;
            }
            if (InClearView(camera, button.GameObject) is { } pixel) return pixel;
        }
        return null;
    }

    /// <summary>Whether the main hostage stands held at an obstacle.</summary>
    public static bool HostageHeld() =>
        Data.SceneLinks.Cover?.PatternController?.Agent?.GetComponent<RunBlocker>() is not null;

    private static Explosive? NearestExplosive(CoverPatternController pattern, Vector3 near)
    {
        var explosives = new List<Explosive>();
        pattern.GameObject.GetComponentsInChildren(explosives);
        return explosives.Where(e => !e.HasExploded).OrderBy(e => Vector3.DistanceSquared(e.Transform.Position, near)).FirstOrDefault();
    }

    private static Vector2? InClearView(Camera camera, GameObject target)
    {
        var centre = target.GetComponentInChildren<Collider>() is { } c ? c.Bounds.Center : target.Transform.Position;
        var p = camera.WorldToScreenPoint(centre);
        if (p.Z <= 0f || p.X < 0 || p.X >= Screen.Width || p.Y < 0 || p.Y >= Screen.Height) return null;
        var pixel = new Vector2(p.X, p.Y);
        var ray = camera.ScreenPointToRay(pixel);
        const int mask = LayerMaskCustom.Enemy | LayerMaskCustom.Hostage | LayerMaskCustom.Explosive | LayerMaskCustom.HardAll;
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, 200f, mask, QueryTriggerInteraction.Ignore)) return null;
        return hit.Collider?.Transform.IsChildOf(target.Transform) == true ? pixel : null;
    }
}
