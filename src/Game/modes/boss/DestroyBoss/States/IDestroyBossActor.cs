using Chunkshot.Engine.Scene;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>What the boss's states act on: its place, its animator and its walk.</summary>
public interface IDestroyBossActor
{
    Transform Transform { get; }
    DestroyBossSkinAnimator? Animator { get; }
    IBossWalk Walk { get; }
}
