using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Switches scene components on and off from scene events (a crate at rest stops squashing).</summary>
public sealed class ComponentGroup : BehaviourGroup<Behaviour>;
