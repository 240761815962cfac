using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Narrows the cabin camera's view while slow motion runs; the shooting tutorials may install their own rule.</summary>
public class CoverModeCameraZoom : Behaviour
{
    public const float MinFovShare = 0.85f;

    private bool _useCameraRigFov;
    private VirtualCamera? _camera;
    private float _initialFoV;
    private ICameraFovUpdater? _fovUpdater;
    private ICameraFovUpdater? _defaultUpdater;
    private bool _listening;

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
        var fov = _fovUpdater.UpdateCameraFov();
        _camera.FieldOfView = fov;
        if (main != null) main.FieldOfView = fov;
    }
}
