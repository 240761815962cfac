using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>Lobby dummies: a hit flinch, asked for by the lobby itself (the generic stun never calls it).</summary>
public sealed class DummySkinAnimator : BaseSkinAnimator
{
    private static readonly int HitId = Animator.StringToHash("Hit");

    public void Stun() => _animator.SetTrigger(HitId);
}
