using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Debug.Bot.Commands;

/// <summary>
/// A shot from the camera at a point: none when a hostage lies anywhere on that line, even behind the point;
/// else the nearest enemy, explosive or debris on the line is what the shot is asked to hit.
/// </summary>
public sealed class ShootCommand(Vector3 shootPosition, Vector3 cameraPosition) : IBotCommand
{
    public const int ShootMask = LayerMaskCustom.Enemy | LayerMaskCustom.Explosive | LayerMaskCustom.Debris | LayerMaskCustom.DestroyBoss;

    public void Execute() => Request();

    /// <summary>Asks for the shot; false when the line of fire is not clear.</summary>
    public bool Request()
    {
        var line = shootPosition - cameraPosition;
        if (line.LengthSquared() < 1e-8f) return false;
        var direction = Vector3.Normalize(line);
        if (Physics.Raycast(cameraPosition, direction, out _, float.PositiveInfinity, LayerMaskCustom.Hostage, QueryTriggerInteraction.Ignore))
            return false;
        if (!Physics.Raycast(cameraPosition, direction, out var hit, float.PositiveInfinity, ShootMask, QueryTriggerInteraction.Ignore))
            return false;
        GlobalEventDispatcher.Instance.Dispatch(new ShootRequestEvent(hit));
        return true;
    }
}
