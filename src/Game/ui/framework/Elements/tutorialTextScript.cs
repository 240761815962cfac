using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>A tutorial text that swells: its height to 145 and its scale to 0.95 and back, for ever, on real time.</summary>
public sealed class tutorialTextScript : Behaviour
{
    public const float PulseHeight = 145f;

    protected override void Start()
    {
        var rect = UiRect.Of(GameObject);
        Tweens.To(() => rect.SizeDelta.Y, h => rect.SizeDelta = rect.SizeDelta with { Y = h }, PulseHeight, 0.5f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetTarget(Transform);
        Transform.TweenScale(0.95f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
