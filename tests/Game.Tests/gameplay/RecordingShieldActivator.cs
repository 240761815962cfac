using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Explosions;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>A hostage's shield activator that notes the directions it was fired toward.</summary>
internal sealed class RecordingShieldActivator : Behaviour, ICoverShieldActivator
{
    public readonly List<Vector3> Directions = new();

    public void Activate(IShieldActivatorDirection directionLogic) => Directions.Add(directionLogic.GetDirection());
}
