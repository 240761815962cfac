namespace Chunkshot.Engine.Tweening;

/// <summary>One entry of a sequence: a nested tween or a callback, at a time on the sequence's loop.</summary>
internal struct SequenceItem
{
    public float Time;
    public Tween? Tween;
    public Action? Callback;

    /// <summary>Where the nested tween itself begins: its own delay shifts it.</summary>
    public readonly float TweenStart => Time + (Tween?.DelaySeconds ?? 0f);
}
