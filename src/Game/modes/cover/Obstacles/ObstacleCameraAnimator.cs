/*
 * Writes a sine offset to the level dolly every frame, beginning when the component is added.
 * StopAnimator ends that, fades the last offset to zero with a tween and then destroys the
 * component, so an instance serves one hold only.
 */
using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Core.DataHub;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The level camera's gentle sway while a hostage waits at an obstacle: it grows in 0.3 s and fades out in 0.3 s.</summary>
public class ObstacleCameraAnimator : Behaviour
{
    public const float AmplitudeChangeTime = 0.3f;

    private TrackedDolly? _dolly;
    private float _timer;
    private Vector3 _pathOffset;
    private Vector3 _amplitude;
    private Vector3 _frequency;
    private Vector3 _phase;
    private bool _stopping;

    public Vector3 PathOffset => _pathOffset;

    protected override void Awake()
    {
        // The cover level's own dolly comes first; a dolly on this object is used only when that
        // chain yields none.
        _dolly = Data.SceneLinks.Cover?.PatternController?.CameraRigPathAnimator?.Dolly ?? GetComponent<TrackedDolly>();
        if (Data.Configs.CoverModeGameplayConfig is { } config)
            (_amplitude, _frequency, _phase) = (config.PauseCameraAmplitude, config.PauseCameraFrequency, config.PauseCameraPhase);
    }

    protected override void Update()
    {
        // Once stopping, the fade tween owns the dolly's offset; writing here too would overwrite
        // it.
        if (_stopping) return;
        _timer += EngineTime.DeltaTime;
        _pathOffset = Offset(_timer, _amplitude, _frequency, _phase);
        if (_dolly != null) _dolly.PathOffset = _pathOffset;
    }

    /// <summary>The sway at a time: the amplitude eases in over the first 0.3 s.</summary>
    public static Vector3 Offset(float time, Vector3 amplitude, Vector3 frequency, Vector3 phase)
    {
        // Rises from 0 to 1 and stays there: at 0.15 s the sway has half its amplitude, so it
        // starts without a jump whatever the phase.
        var k = Math.Clamp(time, 0f, AmplitudeChangeTime) / AmplitudeChangeTime;
        return new Vector3(
            amplitude.X * k * MathF.Sin(time * frequency.X + phase.X),
            amplitude.Y * k * MathF.Sin(time * frequency.Y + phase.Y),
            amplitude.Z * k * MathF.Sin(time * frequency.Z + phase.Z));
    }

    public void StopAnimator()
    {
        if (_stopping) return;
        _stopping = true;
        var from = _pathOffset;
        var sequence = Tweens.Sequence();
        // Scales the offset held at the moment of stopping, so the camera glides back from where
        // it was.
        sequence.Insert(0f, Tweens.Value(1f, 0f, AmplitudeChangeTime, v => { if (_dolly != null) _dolly.PathOffset = from * v; }));
        sequence.AppendCallback(() => { if (this.IsAlive()) GameObject.Destroy(this); });
    }
}
