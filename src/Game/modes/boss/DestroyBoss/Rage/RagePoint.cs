using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>A place on the street where the boss's rage grows as it passes.</summary>
public sealed class RagePoint : Behaviour
{
    protected override void Start() => DestroyBossModeServices.Current?.RageService.AddRagePoint(Transform.Position);
}
