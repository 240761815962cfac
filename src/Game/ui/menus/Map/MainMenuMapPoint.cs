/*
 * Holds a marker's state and drives its animations; the choice of sprites is in the class's other
 * part. Init or SetPointType gives the marker its kind, and the Setup methods then recolour it for
 * that stored kind. The Play and TurnOff methods only fire animator triggers and switch the object
 * on or off, so colour and animation can be combined freely by the caller. Selection is a separate
 * overlay with its own animator, shown by ZoomOut and removed by ZoomIn.
 */
using System.Collections;
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.UI.Elements;

/// <summary>
/// One level's marker on the world map and the level progress screen: its kind (simple, hostage, hard,
/// boss) in green (passed), yellow or gray (ahead), with the show, complete and hide animations.
/// </summary>
public sealed partial class MainMenuMapPoint : Behaviour
{
    public enum PointColor { Green = 0, Gray = 1, Yellow = 2 }

    public MainMenuMapPointInner _greenState = new(), _grayState = new(), _yellowState = new();
    public List<MapPointBossSprite> _bossSprites = new();
    public Transform? _iconParent;
    public Image? _pointImage, _bossImage, _selectedImage;
    public UiAnimator? _selectedAnimator, _animator;
    public Transform? _effectParent;
    public GameObject? _effectPrefab;

    private LevelType _pointType;
    private PointColor _color;
    private string _skinName = "";
    private int _skinIndex;
    private bool _isSelected;

    public LevelType PointType => _pointType;
    public PointColor Color => _color;
    /// <summary>
    /// These setters only store the value; the portrait changes at the next UpdateBossSprite, while
    /// SetBossSkin stores and redraws in one call.
    /// </summary>
    public string SkinName { get => _skinName; set => _skinName = value ?? ""; }
    public int SkinIndex { get => _skinIndex; set => _skinIndex = value; }
    public bool IsSelected { get => _isSelected; set => _isSelected = value; }

    /// <summary>
    /// Passed wins over current. A current marker pulses on the main screen; otherwise, or when
    /// there is no icon to pulse, it turns green after 0.75 s of real time.
    /// </summary>
    public void Init(LevelType pointType, bool passed, bool isCurrent, bool isMainScreen)
    {
        _pointType = pointType;
        if (passed)
        {
            SetupGreen();
            return;
        }
        SetupGray();
        if (!isCurrent) return;
        if (isMainScreen && _iconParent is not null) StartYoYo(_iconParent);
        else Tweens.DelayedCall(0.75f, Complete, unscaled: true).SetTarget(this);
    }

    /// <summary>Stores the kind and shows the marker yellow.</summary>
    public void SetPointType(LevelType type)
    {
        _pointType = type;
        // Each call overwrites the colour and sprite of the one before, so yellow has to come last
        // to be what remains.
        SetupGreen();
        SetupGray();
        SetupYellow();
    }

    public void SetupGreen() => SetupPointInner(PointColor.Green, _pointType);
    public void SetupGray() => SetupPointInner(PointColor.Gray, _pointType);
    public void SetupYellow() => SetupPointInner(PointColor.Yellow, _pointType);

    public void Complete()
    {
        SetupGreen();
        _animator?.SetTrigger(MapPointAnimations.Complete);
    }

    public void PlayInAnimation() => _animator?.SetTrigger(MapPointAnimations.In);
    public void PlayBossInAnimation() => _animator?.SetTrigger(MapPointAnimations.InBoss);

    public void PlayInAlpha()
    {
        // Switched on first, because an earlier out animation ends by deactivating the object.
        GameObject.SetActive(true);
        _animator?.SetTrigger(MapPointAnimations.InAlpha);
    }

    public void PlayOutAlpha() => TurnOff(MapPointAnimations.OutAlpha);
    public void TurnOffWithAnimation() => TurnOff(MapPointAnimations.Out);

    private void TurnOff(string trigger)
    {
        _animator?.SetTrigger(trigger);
        // The routine is started only on an active object; otherwise just the trigger is set.
        if (GameObject.ActiveInHierarchy) StartRoutine(DeactivateWhenFinished());
    }

    /// <summary>
    /// Checks once a frame until the animator reaches its finished state, so the out animation is
    /// seen in full. Without a live animator the loop ends at once and the marker goes without a
    /// wait.
    /// </summary>
    private IEnumerator DeactivateWhenFinished()
    {
        while (_animator.IsAlive() && !_animator!.GetCurrentStateInfo().IsName(UiControllers.Finished)) yield return null;
        GameObject.SetActive(false);
    }

    public void ZoomOut()
    {
        if (!_isSelected || _selectedImage is null) return;
        _selectedImage.GameObject.SetActive(true);
        _selectedAnimator?.SetTrigger(MapPointAnimations.InAlpha);
    }

    /// <summary>
    /// The time only chooses between fading the overlay (non-zero) and hiding it at once (zero); it
    /// does not set the length of the fade.
    /// </summary>
    public void ZoomIn(float time)
    {
        if (!_isSelected) return;
        if (time != 0f) _selectedAnimator?.SetTrigger(MapPointAnimations.OutAlpha);
        else _selectedImage?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Each call adds another copy of the effect; HideEffect removes them all together.
    /// </summary>
    public void ShowEffect()
    {
        if (_effectPrefab is not null && _effectParent is not null) GameObject.Instantiate(_effectPrefab, _effectParent);
    }

    public void HideEffect() => _effectParent?.RemoveChildren();

    /// <summary>Pulses a transform for ever: 1.3 down to 0.9 and back, 0.4 s each way, real time.</summary>
    public static Tween StartYoYo(Transform t)
    {
        // The tween names only its end value, 0.9, so the 1.3 it swings back to must be set
        // beforehand.
        t.LocalScale = new Vector3(1.3f, 1.3f, 1.3f);
        return t.TweenScale(0.9f, 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }
}
