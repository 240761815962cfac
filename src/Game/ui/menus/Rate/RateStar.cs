using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>One star of the rate screen: lit or dark, and a tap on it says which star it was.</summary>
public sealed class RateStar : Behaviour
{
    public int _index;
    public GameObject? _onImage, _offImage;
    private Button? _button;

    public event Action<RateStar>? StarClicked;

    public int Index => _index;

    public bool IsOn => _onImage?.ActiveSelf ?? false;

    protected override void Awake() => _button = GetComponent<Button>();

    protected override void OnEnable() => _button?.OnClick.AddListener(RaiseClicked);

    protected override void OnDisable() => _button?.OnClick.RemoveAllListeners();

    public void SetState(bool on)
    {
        _onImage?.SetActive(on);
        _offImage?.SetActive(!on);
    }

    private void RaiseClicked() => StarClicked?.Invoke(this);
}
