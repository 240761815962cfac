using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>The cover mode: the live enemy nearest to the hostage that the camera sees, head first.</summary>
public sealed class CoverModeHostageBehaviour(CoverModeGameController game) : BaseCheckBehavior
{
    protected override Vector3? Target(GameObject carrier, Camera camera) =>
        game.IsStarted && game.CanShoot ? CoverTapPlayer.EnemyInSight(game, camera)?.Aim : null;
}
