using Chunkshot.Engine.Physics;
using Chunkshot.Game.World.Launchers;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Launched bodies of a destroy-boss level go once they have fallen below the deactivate height.</summary>
public sealed class DestroyBossLaunchedBodies : ILaunchedBodies
{
    public void Launched(Rigidbody body) => DestroyBossModeServices.Current?.RigidbodyDeactivateService.Register(body);
}
