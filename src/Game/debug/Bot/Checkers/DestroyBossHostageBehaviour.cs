using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Gameplay.Shooting;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>The destroy-boss mode: a shot at the centre of each explosive the sweep just ahead of the hostage touched this frame.</summary>
public sealed class DestroyBossHostageBehaviour : SweepCheckBehavior
{
    protected override int LayerMask => LayerMaskCustom.Explosive;

    protected override float Radius => 4f;

    protected override float MaxDistance => 2.5f;

    protected override void ProcessContacts(ReadOnlySpan<RaycastHit> hits, Camera camera)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider?.GetComponentInParent<Explosive>() is not { IsDestroyed: false } explosive) continue;
            if (new ShootCommand(explosive.GetCenter(), camera.Transform.Position).Request()) Shots++;
        }
    }
}
