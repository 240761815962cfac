using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Debug.Bot.Commands;
using Chunkshot.Game.Gameplay.Shooting;

namespace Chunkshot.Game.Debug.Bot.Checkers;

/// <summary>The boss mode: a shot at every explosive or piece of debris the sweep ahead of the player's shield touched this frame.</summary>
public sealed class PlayerBossModeBehaviour : SweepCheckBehavior
{
    protected override int LayerMask => LayerMaskCustom.Explosive | LayerMaskCustom.Debris;

    protected override float Radius => 15f;

    protected override float MaxDistance => 15f;

    protected override void ProcessContacts(ReadOnlySpan<RaycastHit> hits, Camera camera)
    {
        foreach (var hit in hits)
            if (new ShootCommand(hit.Point, camera.Transform.Position).Request()) Shots++;
    }
}
