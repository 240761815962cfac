/*
 * Runs the slow-motion window frame by frame: Update starts the segment when the camera enters,
 * drives the time scale from the curve, and finishes on exit or once the enemies are killed. A
 * flag shared by all segments lets one run at a time; a window entered meanwhile waits. Finish
 * hands over to the restore, which later Updates advance.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.ModeServices;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Gameplay.PathSegments;

// Where the camera is in the window, and the window's run from start to finish.
public partial class PathSegment
{
    private const float RestoreFrom = 0.2f;

    private bool _inProcess;
    private bool _startRequested;
    /// <summary>
    /// The previous Update's inside state: only the step from outside to inside starts the segment,
    /// so one finished early by its kills does not restart while the camera stays.
    /// </summary>
    private bool _lastInSegment;

    public bool InProcess => _inProcess;

    /// <summary>The camera's chunk progress, wrapped back by one turn inside the part of the window before the start line.</summary>
    public float CorrectedPosition(float percent) =>
        _realStart < 0f && _realStart <= percent - 1f ? percent - 1f : percent;

    /// <summary>How far the camera is through the window, 0 to 1; 0 outside it.</summary>
    public float SegmentProgress(float percent)
    {
        // A window from 0.9 to 0.1 has a real start of -0.1 and a length of 0.2, so progress 0.95
        // becomes -0.05, a quarter of the way through.
        float r = CorrectedPosition(percent);
        return IsInsideRange(r) && _segmentLength > 0f ? (r - _realStart) / _segmentLength : 0f;
    }

    private bool IsInsideRange(float r) => r >= _realStart && r < segmentEnd;

    private bool IsInside(float percent) => IsOnOwnPattern() && IsInsideRange(CorrectedPosition(percent));

    private bool IsOnOwnPattern() =>
        _pattern != null && GameServices.IsActive && GameServices.CurveProgress.CurrentPattern == _pattern;

    protected override void Update()
    {
        if (!CombatNeighbours.GameStarted()) return;
        EnsureSetUp();
        UpdateRestore();
        if (_inProcess && !IsOnOwnPattern()) Finish();

        float percent = CombatNeighbours.PatternPercent();
        bool inside = IsInside(percent);
        if (inside && !_lastInSegment)
        {
            // Another window holds the shared flag, so the start waits for an Update that finds it
            // clear.
            if (anySegmentInProcess) _startRequested = true;
            else StartSegment();
        }
        if (_startRequested && !anySegmentInProcess) StartSegment();
        if (_inProcess)
        {
            // With an empty enemy list this finishes in the same Update that started the segment.
            if (!inside || AllEnemiesKilled()) Finish();
            else SetTimeScale(CurveTimeScale(SegmentProgress(percent)));
        }
        _lastInSegment = inside;
    }

    /// <summary>The curve's time scale at a progress through the window, eased toward 1 by the difficulty's deceleration.</summary>
    public float CurveTimeScale(float progress)
    {
        float t = Math.Clamp(timeCurve.Evaluate(progress), 0f, 1f);
        // A curve value of 0.4 with a coefficient of 0.5 gives 0.4 + 0.6 * 0.5 = 0.7.
        if (RemoteConfigWrapper.ChangeDifficultyByDecelerationOn)
            t += (1f - t) * GlobalSettings.GetCurrentDecelerationCoefficient();
        return t;
    }

    private void StartSegment()
    {
        _startRequested = false;
        anySegmentInProcess = true;
        _inProcess = true;
        ZoomCameraAnimator.SetZoom(1f);
        HelicopterSoundController.SetHelicopterSound(HelicopterSoundController.HelicopterSoundVolume.Game);
        TweenMusic(quiet: true);
    }

    private void Finish()
    {
        anySegmentInProcess = false;
        _inProcess = false;
        ZoomCameraAnimator.SetZoom(0f);
        HelicopterSoundController.SetHelicopterSound(HelicopterSoundController.HelicopterSoundVolume.Transition);
        TweenMusic(quiet: false);
        // The request is kept for the restore to raise, starting from the fixed scale rather than
        // the curve's last one; at normal speed it is dropped at once.
        if (EngineTime.TimeScale < 1f) BeginRestore(RestoreFrom);
        else RemoveRequest();
    }

    private static void TweenMusic(bool quiet)
    {
        if (AudioManager.Config is not { } config) return;
        config.MasterMixer.DOSetFloat(config.MainThemeTag, quiet ? config.MusicSoundQuiet : config.MusicSoundDefault,
            config.MusicSoundChangeTime);
    }
}
