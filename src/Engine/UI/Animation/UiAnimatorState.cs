namespace Chunkshot.Engine.UI.Animation;

/// <summary>A named state of a <see cref="UiAnimatorController"/>: the clip it plays (none: it holds the pose) and where it may go.</summary>
public sealed class UiAnimatorState(string name, UiClip? clip)
{
    private readonly List<UiTransition> _transitions = new();

    public string Name { get; } = name;
    public int NameHash { get; } = UiAnimator.StringToHash(name);
    public UiClip? Clip { get; set; } = clip;
    public string Tag { get; set; } = "";
    /// <summary>Multiplies the clip's pace.</summary>
    public float Speed { get; set; } = 1f;
    public IReadOnlyList<UiTransition> Transitions => _transitions;

    /// <summary>Seconds of one pass at speed 1; 0 for a state without a clip.</summary>
    public float Length => Clip?.Length ?? 0f;
    public bool Loop => Clip?.Loop ?? false;

    public UiTransition AddTransition(string destination)
    {
        var t = new UiTransition(destination);
        _transitions.Add(t);
        return t;
    }
}
