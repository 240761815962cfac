/*
 * Wraps the base handling of a character hit and compares the ragdoll's life before and after it.
 * When that hit turned it from alive to dead, a sheep is instantiated beside the character, turned
 * to the camera and kicked upward, and the body is then hidden.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>A bullet whose kill leaves a sheep where the character stood, and the character gone dark.</summary>
public class BulletControllerSheep : BulletController
{
    public GameObject? _sheepPrefab;
    private readonly List<Renderer> _renderers = new();
    private readonly List<Collider> _colliders = new();

    protected override void OnBulletHitCharacter(RaycastHit hit, Vector3 direction)
    {
        var ragdoll = hit.Collider?.GetComponentInParent<KillableRagdoll>();
        // Read before the base call, which can kill; otherwise a hit on an existing corpse would
        // look like a fresh kill.
        var wasAlive = ragdoll is { IsAlive: true };
        base.OnBulletHitCharacter(hit, direction);
        if (ragdoll == null || !wasAlive || ragdoll.IsAlive || _sheepPrefab == null) return;
        var character = ragdoll.Transform;
        var sheep = GameObject.Instantiate(_sheepPrefab, character.Parent);
        sheep.Transform.LocalPosition = character.LocalPosition;
        if (CombatNeighbours.MainCamera() is { } camera)
        {
            var toCamera = camera.Transform.Position - sheep.Transform.Position;
            // Height is dropped so the sheep turns about the vertical only and stays upright.
            toCamera.Y = 0f;
            if (toCamera.LengthSquared() > 1e-8f) sheep.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(toCamera));
        }
        sheep.GetComponent<Rigidbody>()?.AddForce(Vector3.UnitY * 5f, ForceMode.Impulse);
        // The sheep hangs under the character's parent, not the character, so this search leaves
        // it visible and solid.
        ragdoll.GameObject.GetComponentsInChildren(_renderers, includeInactive: true);
        foreach (var r in _renderers) r.Enabled = false;
        ragdoll.GameObject.GetComponentsInChildren(_colliders, includeInactive: true);
        foreach (var c in _colliders) c.Enabled = false;
        CombatNeighbours.PlaySound("HitSheep");
    }
}
