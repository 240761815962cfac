using Chunkshot.Engine.UI.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>
/// The component behind every button that pays out for a rewarded video. A screen gives it a placement
/// and listens to <see cref="VideoWatched"/>; the button shows whether a video is ready, plays it when
/// pressed, and says so with a floating text when none is ready. However often it is initialised, one
/// press asks for one video, and one closed video is reported once.
/// </summary>
public sealed partial class SimpleRewardedButtonHandler : Behaviour
{
    private static readonly int _normalIsPump = UiAnimator.StringToHash(UiControllers.NormalIsPump);
    private static readonly int _onIn = UiAnimator.StringToHash(UiControllers.OnIn);
    private static readonly int _disabledTrigger = UiAnimator.StringToHash(UiControllers.Disabled);

    public Button? _button;
    public UiAnimator? _animator;
    public GameObject? _watchAdObject, _watchAdLoadingObject;
    /// <summary>Real seconds between readiness checks.</summary>
    public float _updateFrequency = 0.5f;
    public bool _shouldPump = true;
    /// <summary>The floating-text template shown when no video is ready.</summary>
    public GameObject? _adsNotAvailableText;

    private string? _adPlace;
    private float _updateTimer;
    private bool _isCanShowReward;
    private bool _initialized;
    private bool _listening;
    private bool _videoPending;

    /// <summary>Raised once per closed video: true when the reward was earned.</summary>
    public event Action<bool>? VideoWatched;

    public Button? Button => _button;
    public bool IsReady => _isCanShowReward;
    public string? AdPlace => _adPlace;

    /// <summary>Sets the placement; the click listener is added the first time only.</summary>
    public void Init(string adPlace)
    {
        _adPlace = adPlace;
        _initialized = true;
        if (!_listening && _button is not null)
        {
            _button.OnClick.AddListener(OnButtonClick);
            _listening = true;
        }
        UpdateState();
    }

    public void UpdateState() => _isCanShowReward = _initialized && _adPlace is not null && UiNeighbours.CanShowRewarded(_adPlace);

    public void SetShouldPump(bool pump)
    {
        _shouldPump = pump;
        if (_animator.IsAlive()) _animator!.SetBool(_normalIsPump, pump);
    }

    public void PlayInAnimation()
    {
        if (_animator.IsAlive()) _animator!.SetTrigger(_onIn);
    }

    public void Disable()
    {
        if (_animator.IsAlive()) _animator!.SetTrigger(_disabledTrigger);
    }

    protected override void Start() => SetShouldPump(_shouldPump);

    protected override void LateUpdate()
    {
        _updateTimer -= Time.UnscaledDeltaTime;
        if (_updateTimer <= 0f)
        {
            UpdateState();
            _updateTimer = _updateFrequency;
        }
        _watchAdObject?.SetActive(_isCanShowReward);
        _watchAdLoadingObject?.SetActive(!_isCanShowReward);
    }

    protected override void OnCloned(Component original)
    {
        _listening = false;
        _videoPending = false;
    }
}
