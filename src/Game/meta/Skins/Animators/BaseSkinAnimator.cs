using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A thin wrapper over the skin's animation state machine; the families name its parameters.</summary>
public class BaseSkinAnimator : Behaviour
{
    public Animator _animator = null!;

    public Animator Animator => _animator;

    public virtual void Init() { }

    /// <summary>Touches the state machine only when the flag changes.</summary>
    public void Enable(bool isEnable)
    {
        if (_animator.Enabled != isEnable) _animator.Enabled = isEnable;
    }

    public void Rebind() => _animator.Rebind();
}
