using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Classic;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>The classic modes (around the tower, between buildings, cottages): the head of the current chunk's enemy nearest to firing.</summary>
public sealed class PlayerVanillaBehavior(GameController game) : BaseCheckBehavior
{
    protected override Vector3? Target(GameObject carrier, Camera camera) =>
        game.IsStarted && !game.WinSequenceStarted ? ClassicTapPlayer.EnemyInSight(game, camera)?.Aim : null;
}
