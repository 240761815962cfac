using System.Globalization;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>
/// A currency counter that only displays: it listens to its agent's label event and counts to the new
/// amount, the number swelling while it counts. A new change first completes the running count, so the
/// number never runs back to an older value.
/// </summary>
public abstract class ConsumeHeader_Base : Behaviour
{
    private const float _addTime = 1.2f;
    private const float _labelScaleTime = 0.15f;
    private const float _labelScaleValue = 1.2f;

    public Text? _valueText;
    private Tween? _addTween;
    private Vector3 _initialScale = Vector3.One;

    public Text? ValueText => _valueText;

    public abstract void Init();
    public abstract void Deinit();
    protected abstract void PlayAudio();

    protected override void Awake()
    {
        if (_valueText is not null) _initialScale = _valueText.Transform.LocalScale;
    }

    protected void ShowAmount(int amount)
    {
        if (_valueText is not null) _valueText.Value = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts from currAmount − delta (never below 0) to currAmount.</summary>
    public void UpdateValue(int currAmount, int delta)
    {
        if (_addTween is { IsActive: true, IsComplete: false }) _addTween.Complete();
        if (delta > 0) PlayAudio();
        if (_valueText is null) return;
        var label = _valueText.Transform;
        Tweens.Kill(label);
        label.TweenScale(_initialScale * _labelScaleValue, _labelScaleTime).SetUpdate(true);
        float from = Math.Max(currAmount - delta, 0);
        _addTween = Tweens.Value(from, currAmount, _addTime, v => ShowAmount((int)MathF.Ceiling(v)))
            .SetUpdate(true)
            .SetTarget(this)
            .OnComplete(() =>
            {
                ShowAmount(currAmount);
                if (_valueText.IsAlive()) _valueText.Transform.TweenScale(_initialScale, _labelScaleTime).SetUpdate(true);
            });
    }

    protected override void OnDestroy()
    {
        _addTween?.Kill();
        if (_valueText.IsAlive()) Tweens.Kill(_valueText!.Transform);
        Deinit();
    }
}
