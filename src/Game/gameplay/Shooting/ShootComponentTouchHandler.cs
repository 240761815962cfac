/*
 * Answers a press or hold with a screen point and whether to shoot; firing is left to the caller,
 * which keeps both as its pending shot. The aim-cursor subclass calls these base methods with its
 * cursor position in place of the finger's.
 */
using System.Numerics;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>The finger itself: a press answers its own point; a hold also turns the weapon toward it.</summary>
public class ShootComponentTouchHandler
{
    protected readonly DirectShooter _shooter;
    protected readonly ShootLogic _shootLogic;
    protected readonly IGameController _gameController;

    public ShootComponentTouchHandler(DirectShooter shooter, ShootLogic shootLogic, IGameController gameController)
    {
        _shooter = shooter;
        _shootLogic = shootLogic;
        _gameController = gameController;
    }

    public virtual bool ShootClick(Vector3 position, out Vector3 shootPosition)
    {
        shootPosition = position;
        return !CombatNeighbours.IsGamePaused();
    }

    public virtual bool ShootHold(Vector3 position, out Vector3 shootPosition)
    {
        shootPosition = position;
        // Unlike a press, a hold is also refused once the win sequence has started, and a refused
        // hold leaves the weapon unturned.
        if (CombatNeighbours.IsGamePaused() || _gameController.WinSequenceStarted) return false;
        _shootLogic.RotateWeapon(position, _shooter);
        return true;
    }

    /// <summary>Stops continuous weapons.</summary>
    public virtual void ShootEnd(Vector3 position) => _shooter.EndShoot();
}
