/*
 * Holds one fixed scale from its creation until the panel-closed event or a direct call marks it
 * completed, with no time limit of its own. The container then sees the flag and calls Stop, which
 * gives back the event listener.
 */
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Deep slow motion while the motion-cameras panel is up; its closing (or <see cref="Complete"/>) ends it.</summary>
public sealed class MotionCamerasResolver : ITimescaleResolver
{
    public const float TIMESCALE = 0.1f;

    private bool _completed;
    private bool _listening;

    public MotionCamerasResolver()
    {
        GlobalEventDispatcher.Instance.AddListener<MotionCamerasUIClosed>(OnClosed);
        _listening = true;
    }

    public float Resolve() => TIMESCALE;

    public bool IsCompleted() => _completed;

    public void Update(float unscaledDeltaTime) { }

    public float GetTimescaleForCamera() => 1f;

    public void Complete() => _completed = true;

    public void Stop()
    {
        // Makes a repeated Stop harmless: the listener is removed once.
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<MotionCamerasUIClosed>(OnClosed);
    }

    private void OnClosed(MotionCamerasUIClosed e) => Complete();
}
