using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>
/// The cover mode: while an obstacle holds the hostage, its button is pressed; otherwise the live enemy nearest
/// to the hostage that the camera sees, head first.
/// </summary>
public sealed class CoverModeHostageBehaviour(CoverModeGameController game) : BaseCheckBehavior
{
    private readonly List<ObstacleLogicBase> _obstacles = new();
    private readonly HashSet<ObstacleLogicBase> _pressed = new();

    public int ObstaclesPressed { get; private set; }

    protected override Vector3? Target(GameObject carrier, Camera camera)
    {
        if (!game.IsStarted || !game.CanShoot) return null;
        // Each obstacle's button is pressed once; the obstacle then lets the hostage go in its own time.
        if (CoverButtonAim.HostageHeld() && HoldingObstacle(carrier) is { } obstacle && _pressed.Add(obstacle))
        {
            new ActivateObstacleCommand(obstacle).Execute();
            ObstaclesPressed++;
            return null;
        }
        return CoverTapPlayer.EnemyInSight(game, camera)?.Aim;
    }

    // The nearest obstacle of the level not yet opened whose button still takes a press.
    private ObstacleLogicBase? HoldingObstacle(GameObject carrier)
    {
        if (Data.SceneLinks.Cover?.PatternController is not { } pattern) return null;
        _obstacles.Clear();
        pattern.GameObject.GetComponentsInChildren(_obstacles);
        var at = carrier.Transform.Position;
        ObstacleLogicBase? nearest = null;
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.IsFinished || obstacle.Button is not { IsDisabled: false }) continue;
            if (nearest == null || Vector3.DistanceSquared(obstacle.Transform.Position, at) < Vector3.DistanceSquared(nearest.Transform.Position, at))
                nearest = obstacle;
        }
        return nearest;
    }
}
