using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>An on/off switch: each tap toggles it, and every set raises <see cref="StateChanged"/>, even to the same state.</summary>
public sealed class SwitchButton : Behaviour
{
    private const string _onText = "on";
    private const string _offText = "off";

    public GameObject? _onState, _offState;
    public Text? _onTextField, _offTextField;
    private Button? _button;
    private bool _isOn;

    public event Action<bool>? StateChanged;

    public bool IsOn => _isOn;

    protected override void Awake()
    {
        _button = GetComponent<Button>();
        if (_onTextField is not null) _onTextField.Value = _onText;
        if (_offTextField is not null) _offTextField.Value = _offText;
    }

    protected override void OnEnable() => _button?.OnClick.AddListener(ToggleState);

    // Listeners others added at run time go too, as the button is handed back clean.
    protected override void OnDisable() => _button?.OnClick.RemoveAllListeners();

    public void SetState(bool on)
    {
        _isOn = on;
        _onState?.SetActive(on);
        _offState?.SetActive(!on);
        StateChanged?.Invoke(on);
    }

    public void ToggleState() => SetState(!_isOn);
}
