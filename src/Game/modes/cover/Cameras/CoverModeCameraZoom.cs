using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Narrows the view while slow motion runs; the shooting tutorials may install their own rule. The rule sets the
/// cabin camera's angle each frame, and the drawn view is narrowed by the same share right after the camera brain
/// has written it (see <see cref="NarrowView"/>): a write to the main camera before the brain steps would be
/// overwritten for the picture yet seen by the taps of that frame, so their rays would miss what is drawn.
/// </summary>
public class CoverModeCameraZoom : Behaviour
{
    public const float MinFovShare = 0.85f;

    private bool _useCameraRigFov;
    private VirtualCamera? _camera;
    private float _initialFoV;
    private ICameraFovUpdater? _fovUpdater;
    private ICameraFovUpdater? _defaultUpdater;
    private bool _listening;
    private float _fov;

    public bool UseCameraRigFov { get => _useCameraRigFov; set => _useCameraRigFov = value; }
    public float InitialFoV => _initialFoV;
    public ICameraFovUpdater? FovUpdater => _fovUpdater;

    protected override void Awake()
    {
        _listening = true;
        GlobalEventDispatcher.Instance.AddListener<CamerasReadyEvent>(OnCamerasReady);
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        GlobalEventDispatcher.Instance.RemoveListener<CamerasReadyEvent>(OnCamerasReady);
    }

    protected virtual BaseTimeManager? TimeManager => LevelServices.ModeServices<CoverModeLevelServices>()?.TimeManager;

    private void OnCamerasReady(CamerasReadyEvent e)
    {
        StopListening();
        _camera = e.Cameras.CabinCamera;
        if (_camera == null) return;
        _initialFoV = _camera.FieldOfView;
        _defaultUpdater = new DefaultFovUpdater(_initialFoV, _initialFoV * MinFovShare, TimeManager);
        _fovUpdater = _defaultUpdater;
    }

    public void SetFovUpdater(ICameraFovUpdater updater) => _fovUpdater = updater;

    public void ResetFovUpdater() => _fovUpdater = _defaultUpdater;

    protected override void Update()
    {
        if (!Data.LevelState.GameStarted) return;
        var main = Data.SceneLinks.MainCamera;
        if (_useCameraRigFov)
        {
            if (main != null && Data.SceneLinks.Cover?.CameraRigBrain?.ActiveVirtualCamera is { } active) main.FieldOfView = active.FieldOfView;
            return;
        }
        if (_camera == null || _fovUpdater == null) return;
        _fov = _fovUpdater.UpdateCameraFov();
        _camera.FieldOfView = _fov;
    }

    /// <summary>The share of the initial angle the current rule keeps (1 while nothing narrows the view).</summary>
    public float ViewShare => _fovUpdater != null && _initialFoV > 0f && _fov > 0f && !_useCameraRigFov ? _fov / _initialFoV : 1f;

    /// <summary>
    /// Narrows the angle the brain has just written to its camera by <see cref="ViewShare"/>; it starts from the
    /// brain's own output each time, so a frame the brain skips is not narrowed twice.
    /// </summary>
    public void NarrowView(CameraBrain brain, Camera main)
    {
        if (!Data.LevelState.GameStarted || brain.ActiveVirtualCamera == null) return;
        main.FieldOfView = brain.OutputState.Lens.FieldOfView * ViewShare;
    }
}
