/*
 * Holds at most one request in the time controller, as a token paired with the controller that
 * issued it. The running window sets its scale; afterwards BeginRestore and the per-frame
 * UpdateRestore raise it linearly to 1 and remove it.
 */
using Chunkshot.Game.Core.TimeControl;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Gameplay.PathSegments;

// The segment's one time-scale request, and time's way back to normal after the window.
public partial class PathSegment
{
    private bool _isOutTimescaleChange;
    private float _currentRestoreTime;
    private float _restoreStartTimescale;
    private int? _timescaleToken;
    private TimeController? _tokenOwner;

    public bool IsRestoring => _isOutTimescaleChange;

    /// <summary>The time scale this segment asks for now; none when it has no request.</summary>
    public float? RequestedTimeScale =>
        _timescaleToken is { } token && _tokenOwner != null ? _tokenOwner.GetRequestTimeScale(token) : null;

    private void BeginRestore(float from)
    {
        _isOutTimescaleChange = true;
        _currentRestoreTime = 0f;
        _restoreStartTimescale = from;
    }

    private void UpdateRestore()
    {
        if (!_isOutTimescaleChange) return;
        // A running segment ends the restore, even when it is this one started again; its own
        // SetTimeScale later in Update then adds a fresh request.
        if (anySegmentInProcess)
        {
            _isOutTimescaleChange = false;
            RemoveRequest();
            return;
        }
        _currentRestoreTime += EngineTime.DeltaTime;
        // Halfway through the restore time, starting from 0.2, the scale is 0.2 + 0.5 * 0.8 = 0.6;
        // a restore time of zero goes straight to 1.
        float share = restoreTime > 0f ? Math.Min(1f, _currentRestoreTime / restoreTime) : 1f;
        SetTimeScale(_restoreStartTimescale + share * (1f - _restoreStartTimescale));
        if (_currentRestoreTime > restoreTime)
        {
            _isOutTimescaleChange = false;
            RemoveRequest();
        }
    }

    private void SetTimeScale(float timeScale)
    {
        if (_timescaleToken is { } token && _tokenOwner != null)
        {
            _tokenOwner.UpdateRequest(token, timeScale);
            return;
        }
        // Without a controller nothing is stored, so the next call tries again.
        if (CombatNeighbours.TimeController() is not { } time) return;
        _tokenOwner = time;
        _timescaleToken = time.AddRequest(timeScale, TimeController.Priority.Default);
    }

    private void RemoveRequest()
    {
        if (_timescaleToken is { } token) _tokenOwner?.RemoveRequest(token);
        _timescaleToken = null;
        _tokenOwner = null;
    }
}
