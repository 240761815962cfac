namespace Chunkshot.Game.Modes.Cover;

/// <summary>Deep slow motion while the motion-cameras panel is up; <see cref="Complete"/> ends it.</summary>
public sealed class MotionCamerasResolver : ITimescaleResolver
{
    public const float TIMESCALE = 0.1f;

    private bool _completed;

    public float Resolve() => TIMESCALE;

    public bool IsCompleted() => _completed;

    public void Update(float unscaledDeltaTime) { }

    public float GetTimescaleForCamera() => 1f;

    public void Complete() => _completed = true;

    public void Stop() { }
}
