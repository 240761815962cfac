using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A button a shot or a blast presses; once used it plays its press (the animator's, or its cap sinking).</summary>
public class ButtonAnyActivated : ButtonExplosionActivated, IHitTarget
{
    public const string ButtonPress = "ButtonPress";
    private const float PressDepth = 0.12f;
    private const float PressTime = 0.15f;

    public Animator? _animator;
    public Transform? _cap;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction) => Raise();

    public override void Disable()
    {
        base.Disable();
        _animator?.SetTrigger(ButtonPress);
        if (_cap != null) _cap.TweenLocalMove(_cap.LocalPosition - Vector3.UnitZ * PressDepth, PressTime);
    }
}
