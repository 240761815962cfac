/*
 * Switches a container object on and off as the camera's dolly passes two track positions. SetUp
 * hides the container and wraps both positions to the track's length, so it must run before Step.
 * LateUpdate then feeds the dolly's distance to Step, which moves the clock on and tests the
 * position that matters in the current state.
 */
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Shows a part of the boss scene when the camera passes one track position and hides it at another; a child
/// switched off while shown stays off when shown again. Both positions are wrapped onto the closed track.
/// </summary>
public class BossModeVisibilityController : Behaviour
{
    public float _trackShowPosition;
    public float _trackHidePosition;
    public GameObject? _visibilityContainer;
    public GameObject? _visibilityChield;
    private bool _isContainerVisible;
    /// <summary>
    /// The child's own switch as last seen while the container was shown, or at set-up; it is put
    /// back at the next showing.
    /// </summary>
    private bool _isChieldVisible;
    private TrackedDolly? _dolly;
    private readonly TrackClock _clock = new();

    public float TrackShowPosition => _trackShowPosition;
    public float TrackHidePosition => _trackHidePosition;
    public bool IsContainerVisible => _isContainerVisible;

    protected override void Start() => SetUp(Data.SceneLinks.BossMode?.PatternController?.LevelCameraPathTrack?.dolly);

    public void SetUp(TrackedDolly? dolly)
    {
        _isChieldVisible = _visibilityChield?.ActiveSelf ?? false;
        _visibilityContainer?.SetActive(false);
        _isContainerVisible = false;
        _dolly = dolly;
        var length = TrackClock.LengthOf(dolly);
        _trackShowPosition = TrackCrossing.Wrap(_trackShowPosition, length);
        _trackHidePosition = TrackCrossing.Wrap(_trackHidePosition, length);
    }

    protected override void LateUpdate()
    {
        if (_dolly != null) Step(TrackClock.DistanceOf(_dolly), TrackClock.LengthOf(_dolly));
    }

    public void Step(float distance, float length)
    {
        // The clock moves on before either test, so both look at the same stretch of track.
        _clock.Advance(distance, length);
        if (!_isContainerVisible && _clock.Passed(_trackShowPosition, length))
        {
            _isContainerVisible = true;
            _visibilityContainer?.SetActive(true);
            _visibilityChield?.SetActive(_isChieldVisible);
        }
        // Not an else branch: a single long step that passes both positions shows the container
        // and hides it again in the same call.
        if (_isContainerVisible && _clock.Passed(_trackHidePosition, length))
        {
            // Read at the moment of hiding, so a child that was switched off during play, such as
            // a destroyed piece, is remembered as off.
            _isChieldVisible = _visibilityChield?.ActiveSelf ?? false;
            _isContainerVisible = false;
            _visibilityContainer?.SetActive(false);
        }
    }
}
