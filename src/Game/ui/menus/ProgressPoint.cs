using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI.Elements;

/// <summary>One on/off dot of the level bar's progress row and of the lose screen; lighting it plays a pop.</summary>
public sealed class ProgressPoint : Behaviour
{
    public UiAnimator? _animator;
    private bool _isOn;

    public bool IsOn => _isOn;

    protected override void OnEnable()
    {
        if (_animator is null) return;
        _animator.ResetTrigger(ProgressPointAnimations.ToIn);
        _animator.ResetTrigger(ProgressPointAnimations.Off);
        _animator.ResetTrigger(ProgressPointAnimations.On);
        _animator.SetTrigger(_isOn ? ProgressPointAnimations.On : ProgressPointAnimations.Off);
    }

    /// <summary>Only a change does anything: on pops the dot in, off darkens it.</summary>
    public void SetState(bool on)
    {
        if (on == _isOn) return;
        _isOn = on;
        if (_animator is null) return;
        _animator.ResetTrigger(ProgressPointAnimations.ToIn);
        _animator.ResetTrigger(ProgressPointAnimations.Off);
        _animator.SetTrigger(on ? ProgressPointAnimations.ToIn : ProgressPointAnimations.Off);
    }

    public void SetStateNoAnimation(bool on)
    {
        if (on == _isOn) return;
        _isOn = on;
        if (_animator is null) return;
        _animator.ResetTrigger(ProgressPointAnimations.ToIn);
        _animator.ResetTrigger(ProgressPointAnimations.Off);
        _animator.ResetTrigger(ProgressPointAnimations.On);
        _animator.SetTrigger(on ? ProgressPointAnimations.On : ProgressPointAnimations.Off);
    }
}
