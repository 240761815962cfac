using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A drawbridge: the button brings the deck down (its animator's "Start", or the deck swung flat), whether it
/// was hit before or after the hostage arrived; the hidden object shows only then.
/// </summary>
public class ObstacleLogicBridge : ObstacleLogicBase
{
    public const string StartTrigger = "Start";
    public const float LowerTime = 0.8f;

    public GameObject? _hiddenObject;
    public Animator? _bridgeAnimator;
    /// <summary>The deck's pivot when no animator lowers it: swung to its lowered local rotation.</summary>
    public Transform? _deck;
    public Vector3 _loweredEuler;
    private bool _lowered;

    public bool Lowered => _lowered;

    protected override void OnStartLogic()
    {
        base.OnStartLogic();
        _hiddenObject?.SetActive(false);
    }

    protected override void ButtonActionBeforeActivation()
    {
        base.ButtonActionBeforeActivation();
        Lower();
    }

    protected override void FinishLogic()
    {
        base.FinishLogic();
        Lower();
    }

    private void Lower()
    {
        _lowered = true;
        _bridgeAnimator?.SetTrigger(StartTrigger);
        _hiddenObject?.SetActive(true);
        if (_deck != null) _deck.TweenLocalRotate(_loweredEuler, LowerTime).SetEase(Ease.OutBounce);
    }
}
