using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>Moves its rectangle side to side for ever on real time, like a finger dragging the aim.</summary>
public sealed class SweepSideways : Behaviour
{
    public float _distance = 160f;

    protected override void Start()
    {
        var rect = UiRect.Of(GameObject);
        float x = rect.AnchoredPosition.X;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x - _distance };
        Tweens.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x + _distance, 0.9f)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetTarget(Transform);
    }

    protected override void OnDestroy() => Tweens.Kill(Transform);
}
