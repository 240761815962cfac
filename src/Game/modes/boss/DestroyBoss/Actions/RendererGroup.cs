using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Shows and hides renderers from scene events (the cracked look of a struck prop).</summary>
public sealed class RendererGroup : BehaviourGroup<Renderer>;
