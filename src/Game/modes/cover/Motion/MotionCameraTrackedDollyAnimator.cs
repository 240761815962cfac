/*
 * Moves the sibling TrackedDolly from 0 to 1 along its path while enabled. OnCameraEnabled
 * restarts the ride, Update feeds Advance the frame time, and OnCameraDisabled freezes it where it
 * is.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Rides a motion camera along its dolly track from start to end in a set time of scaled time, once per enabling.</summary>
public sealed class MotionCameraTrackedDollyAnimator : Behaviour
{
    private float _scriptAnimationTime;
    private bool _enabled;

    public float AnimationTimeTotal { get; set; } = 4f;
    /// <summary>
    /// A total of zero counts as the end of the track rather than dividing by zero; 1 s into 4 s
    /// gives 0.25.
    /// </summary>
    public float Time01 => AnimationTimeTotal > 0f ? _scriptAnimationTime / AnimationTimeTotal : 1f;
    public bool Riding => _enabled;

    private TrackedDolly? Dolly => GetComponent<TrackedDolly>();

    public void OnCameraEnabled()
    {
        _enabled = true;
        _scriptAnimationTime = 0f;
        if (Dolly is { } dolly) dolly.PathPosition = 0f;
    }

    public void OnCameraDisabled() => _enabled = false;

    protected override void Update() => Advance(Time.DeltaTime);

    public void Advance(float scaledDelta)
    {
        if (!_enabled) return;
        // The clamp holds the camera at the end; Riding stays true until the camera is disabled.
        _scriptAnimationTime = Math.Clamp(_scriptAnimationTime + scaledDelta, 0f, AnimationTimeTotal);
        if (Dolly is { } dolly)
        {
            dolly.PositionUnits = PathPositionUnits.Normalized;
            dolly.PathPosition = Time01;
        }
    }
}
