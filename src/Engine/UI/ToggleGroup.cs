using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// Makes its enabled toggles exclusive: turning one on turns the others off (quietly when it was
/// turned on quietly). Without <see cref="AllowSwitchOff"/> one is always on: a tap cannot turn it
/// off, and if none is on at the end of a frame the first one is turned on.
/// </summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn);

    public bool AnyTogglesOn() => _toggles.Exists(t => t.IsOn);

    public Toggle? FirstActiveToggle => _toggles.Find(t => t.IsOn);

    /// <summary>Turns every toggle off, whatever <see cref="AllowSwitchOff"/> says; the end-of-frame rule may turn one on again.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        foreach (var t in _toggles.ToArray()) t.Set(false, notify);
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle)) _toggles.Add(toggle);
        // The toggle joining on wins, as if it had just been tapped.
        if (toggle.IsOn) NotifyOn(toggle, false);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void NotifyOn(Toggle on, bool notify)
    {
        foreach (var t in _toggles.ToArray())
            if (t != on && t.IsOn) t.Set(false, notify);
    }

    protected internal override void LateUpdate()
    {
        if (!AllowSwitchOff && _toggles.Count > 0 && !AnyTogglesOn()) _toggles[0].IsOn = true;
    }

    protected internal override void OnCloned(Component original) => _toggles.Clear();
}
