using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.UI.Elements;

/// <summary>A label that breathes: down to 0.9 of its size and back, for ever, on real time (it pulses while play is stopped).</summary>
public sealed class TapToStartScript : Behaviour
{
    protected override void Start() =>
        Transform.TweenScale(0.9f, 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
