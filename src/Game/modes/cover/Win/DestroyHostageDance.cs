using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Timeline;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The hostage dance after a destroy-boss kill: time follows its own curve while the dance cut-scene plays at
/// the main hostage, facing the way it faces; the cut-scene's end signal finishes it (at once without one).
/// </summary>
public sealed class DestroyHostageDance : TimelineLogicBase
{
    private SignalHandler? _signals;

    public PlayableDirector? Timeline { get; set; }

    /// <summary>The time scale through the dance: slow at first, back to normal by its end.</summary>
    public AnimationCurve TimescaleCurve { get; set; } =
        new(new Keyframe(0f, 1f), new Keyframe(0.2f, 0.3f), new Keyframe(1.2f, 0.3f), new Keyframe(1.8f, 1f));

    public override void Begin()
    {
        LevelServices.ModeServices<CoverModeLevelServices>()?.TimeManager?.StartWinScenario(TimescaleCurve);
        Data.SceneLinks.Cover?.SceneCameras?.StartTimeline?.GameObject.SetActive(false);
        if (Timeline == null)
        {
            Finish();
            return;
        }
        if (Data.SceneLinks.Cover?.PatternController?.Agent is { } hostage)
        {
            Timeline.Transform.Position = hostage.Transform.Position;
            Timeline.Transform.Rotation = hostage.Transform.Rotation;
        }
        Timeline.GameObject.SetActive(true);
        _signals = Timeline.GetComponent<SignalHandler>();
        if (_signals != null) _signals.SignalReceived += OnSignal;
        Timeline.Play();
    }

    private void OnSignal(SignalHandler handler, SignalHandler.Type type)
    {
        if (type != SignalHandler.Type.CoverEndGame) return;
        StopListening();
        if (Timeline != null) Timeline.Enabled = false;
        Finish();
    }

    private void StopListening()
    {
        if (_signals != null) _signals.SignalReceived -= OnSignal;
        _signals = null;
    }

    protected override void OnDestroy() => StopListening();
}
