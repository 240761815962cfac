/*
 * Wraps an optional animator so that Enable and Rebind do nothing when none is assigned, and
 * Enable writes the flag only when it differs.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>A thin wrapper over the skin's animation state machine.</summary>
public class BaseSkinAnimator : Behaviour
{
    public Animator? _animator;

    public Animator? Animator => _animator;

    public virtual void Init() { }

    public void Enable(bool isEnable)
    {
        if (_animator != null && _animator.Enabled != isEnable) _animator.Enabled = isEnable;
    }

    public void Rebind() => _animator?.Rebind();
}
