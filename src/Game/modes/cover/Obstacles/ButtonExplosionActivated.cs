/*
 * Forwards an explosion to the base class's Raise, which notifies listeners unless the button is
 * disabled.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A button only a blast presses.</summary>
public class ButtonExplosionActivated : ButtonActivated, IExplosionTarget
{
    protected Collider? _collider;

    protected override void Awake() => _collider = GetComponent<Collider>();

    public void Explode(Explosive bomb, float explosionRadius) => Raise();

    /// <summary>
    /// Without a collider on the object, its own position serves as the centre.
    /// </summary>
    public Vector3 GetCenter() => _collider != null ? _collider.Bounds.Center : Transform.Position;
}
