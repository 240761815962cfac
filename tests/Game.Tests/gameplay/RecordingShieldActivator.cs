using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Explosions;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>A hostage's shield activator that notes the directions it was fired toward; it fires while shields are stocked.</summary>
internal sealed class RecordingShieldActivator : Behaviour, ICoverShieldActivator
{
    public readonly List<Vector3> Directions = new();

    public void Activate(IShieldActivatorDirection directionLogic) => Directions.Add(directionLogic.GetDirection());

    public bool TryAbsorb(IShieldActivatorDirection directionLogic)
    {
        if (Var.ShieldBoosterCount <= 0) return false;
        Activate(directionLogic);
        return true;
    }
}
