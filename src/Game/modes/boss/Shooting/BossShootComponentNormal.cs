/*
 * Sets up the cover shoot component for boss levels by passing it the boss game mode and a factory
 * that makes a BossModeShootLogic from the rect and radius it is given.
 */
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.Gameplay.Touch;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The finger-driven shoot component of boss levels: the boss shooter and <see cref="BossModeShootLogic"/>.</summary>
public class BossShootComponentNormal : CoverShootComponentNormal
{
    /// <summary>
    /// Without active level services the touch controller is passed on as null.
    /// </summary>
    public BossShootComponentNormal(IGameController gameController)
        : this(gameController, LevelServices.IsActive ? LevelServices.TouchController : null)
    {
    }

    public BossShootComponentNormal(IGameController gameController, TouchController? touch)
        : base(gameController, touch, GameMode.BossMode, (rect, radius) => new BossModeShootLogic(rect, radius))
    {
    }
}
