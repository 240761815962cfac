using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements;

/// <summary>A button with a lock: locked, it shows the lock and takes no taps; unlocked, its icon and text.</summary>
public sealed class LockableButton : Behaviour
{
    public GameObject? _lock, _text, _icon;
    private Button? _button;

    public Button? Button => _button ??= GetComponent<Button>();

    protected override void Awake() => _button = GetComponent<Button>();

    public void SetLocked(bool locked)
    {
        if (Button is { } b) b.Interactable = !locked;
        _lock?.SetActive(locked);
        _icon?.SetActive(!locked);
        _text?.SetActive(!locked);
    }
}
