using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Switches colliders on and off from scene events (a broken wall stops blocking shots).</summary>
public sealed class ColliderGroup : BehaviourGroup<Collider>;
