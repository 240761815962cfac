using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.World.Glass;

/// <summary>
/// A pane's opacity: faint while its chunk waits, fading in a little after the chunk becomes active, when it
/// also arms its destroyer.
/// </summary>
public class ActivatedGlass : Behaviour, IActivatedElement
{
    public Renderer? _renderer;
    public float _enabledOpacity = 0.6f;
    public float _disabledOpacity = 0.1f;
    public float _fillSpeed = 1f;
    public float _delayBeforeOpacity = 2f;
    public GlassDestroyer? _destroyer;

    private bool _isAnimation;
    private float _currentOpacity;
    private float _targetOpacity;
    private MaterialPropertyBlock? _propertyBlock;
    private float _enableDelay = -1f;
    private float _enableCountdown = -1f;

    private bool _isEnabled;

    public float CurrentOpacity => _currentOpacity;
    public bool IsFading => _isAnimation;

    /// <summary>The pane has faded in (or is fading in) and armed its destroyer.</summary>
    public bool IsEnabled => _isEnabled;

    /// <summary>An enable waits for its delay.</summary>
    protected bool IsEnableScheduled => _enableCountdown >= 0f;

    protected override void Awake()
    {
        _propertyBlock ??= new MaterialPropertyBlock();
        if (_enableDelay < 0f) _enableDelay = _delayBeforeOpacity;
    }

    /// <summary>The first chunk's panes show at once.</summary>
    public void ImmediatelyEnable() => _enableDelay = 0f;

    public void Init()
    {
        _propertyBlock ??= new MaterialPropertyBlock();
        if (_enableDelay < 0f) _enableDelay = _delayBeforeOpacity;
        if (!GlobalSettings.GlassEnabled) _enabledOpacity = 0f;
        SetupDisabledOpacity();
        Disable();
    }

    public virtual void SetupDisabledOpacity()
    {
        if (GlobalSettings.GlassEnabledAlways) _disabledOpacity = _enabledOpacity;
    }

    public virtual void Enable() => ScheduleEnable();

    /// <summary>Fades in and arms the destroyer once the enable delay has passed in real time.</summary>
    protected void ScheduleEnable() => _enableCountdown = MathF.Max(0f, _enableDelay);

    public void Disable()
    {
        _enableCountdown = -1f;
        _isEnabled = false;
        StartFade(_disabledOpacity);
        _destroyer?.SetActive(false);
    }

    public bool PrepareForUpdateDisable() => false;

    public void UpdateDisable(float deltaTime) { }

    protected override void Update() => Step();

    protected virtual void Step()
    {
        // The fade-in waits in real time, so a slowed or stopped game still shows the pane.
        if (_enableCountdown >= 0f)
        {
            _enableCountdown -= Time.UnscaledDeltaTime;
            if (_enableCountdown <= 0f)
            {
                _enableCountdown = -1f;
                _isEnabled = true;
                StartFade(_enabledOpacity);
                _destroyer?.SetActive(true);
            }
        }
        StepFade(Time.DeltaTime);
    }

    private void StartFade(float target)
    {
        _propertyBlock ??= new MaterialPropertyBlock();
        if (_renderer != null)
        {
            _renderer.GetPropertyBlock(_propertyBlock);
            _currentOpacity = _propertyBlock.GetFloat(GlassPiece.OpacityProperty, 0f);
            _renderer.SetPropertyBlock(_propertyBlock);
        }
        _targetOpacity = target;
        _isAnimation = true;
    }

    private void StepFade(float dt)
    {
        if (!_isAnimation) return;
        if (_currentOpacity < _targetOpacity) _currentOpacity = MathF.Min(_targetOpacity, _currentOpacity + _fillSpeed * dt);
        else if (_currentOpacity > _targetOpacity) _currentOpacity = MathF.Max(_targetOpacity, _currentOpacity - _fillSpeed * dt);
        else
        {
            _isAnimation = false;
            return;
        }
        if (_currentOpacity == _targetOpacity) _isAnimation = false;
        if (_renderer == null || _propertyBlock == null) return;
        _propertyBlock.SetFloat(GlassPiece.OpacityProperty, _currentOpacity);
        _renderer.SetPropertyBlock(_propertyBlock);
    }
}
