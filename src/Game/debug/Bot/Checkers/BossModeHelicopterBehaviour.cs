using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>
/// The boss mode, as a player aiming well takes it: the launched piece or drone nearest to the helicopter first
/// (it would break the shield), else the boss's chest. Read afresh each frame from the live level.
/// </summary>
public sealed class BossModeHelicopterBehaviour(BossModeGameController game) : BaseCheckBehavior
{
    protected override Vector3? Target(GameObject carrier, Camera camera)
    {
        if (!game.IsStarted || !game.CanShoot) return null;
        Vector3? boss = null;
        foreach (var (key, point) in BossTapPlayer.Targets())
        {
            if (key is IDebris) return point;
            boss ??= point;
        }
        return boss;
    }
}
