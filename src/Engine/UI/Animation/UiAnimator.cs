using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>
/// Plays a <see cref="UiAnimatorController"/> on a UI object and the objects below it: named states
/// with clips of property tracks (scale, anchored position, group alpha, colour, rotation, fill),
/// parameters and triggers that move between states, and events at clip times. Stepped once a frame
/// in its late update, so triggers set during the frame's updates and routines act in the same
/// frame. Runs on unscaled time unless <see cref="UpdateMode"/> says otherwise, so screens animate
/// while the game is paused. Transitions are instant: a clip's first key should start where the last
/// state left off.
/// </summary>
public sealed partial class UiAnimator : Behaviour
{
    private readonly Dictionary<string, UiAnimTarget?> _targets = new();
    private UiAnimatorController? _controller;

    public UiAnimatorController? Controller
    {
        get => _controller;
        set
        {
            if (_controller == value) return;
            _controller = value;
            Restart();
        }
    }

    public UiAnimatorUpdateMode UpdateMode { get; set; } = UiAnimatorUpdateMode.UnscaledTime;
    /// <summary>Multiplies the pace of every state.</summary>
    public float Speed { get; set; } = 1f;
    /// <summary>Starts over from the default state each time the object is enabled again.</summary>
    public bool ResetOnEnable { get; set; }
    /// <summary>Raised for each event a clip passes, after the receivers on the object heard it.</summary>
    public event Action<UiAnimationEvent>? EventFired;

    /// <summary>FNV-1a of the name, the id the by-hash calls take (the same as the 3D animator's).</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var h = (int)2166136261;
            foreach (var c in name) h = (h ^ c) * 16777619;
            return h;
        }
    }

    protected internal override void OnEnable()
    {
        if (ResetOnEnable) Restart();
    }

    protected internal override void LateUpdate() =>
        Update(UpdateMode == UiAnimatorUpdateMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Looks the animated objects up again (after children were added, renamed or replaced).</summary>
    public void Rebind() => _targets.Clear();

    protected internal override void OnCloned(Component original)
    {
        _targets.Clear();
        EventFired = null;
    }

    private UiAnimTarget? Target(string path)
    {
        if (_targets.TryGetValue(path, out var t) && t is { IsGone: false }) return t;
        var found = path.Length == 0 ? Transform : Transform.Find(path);
        t = found is null ? null : new UiAnimTarget(found.GameObject);
        _targets[path] = t;
        return t;
    }
}
