using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The chunk's motion-camera set, loaded from "CoverMotionCameras/" + the chunk's name + "_cameras" when the
/// scene starts. Index 0 is the level's own camera, 1..n the motion cameras; while the logic is on, cameras cut
/// instead of blending and play shoots by itself.
/// </summary>
public class MotionCameras : Behaviour
{
    public const int ActivePriority = 99;
    public const int IdlePriority = 1;

    private readonly List<VirtualCamera> _cameras = new();
    private CoverPatternController? _patternController;
    private int _activeCameraIndex;
    private VirtualCamera? _currentCamera;
    private CameraBrain? _brain;
    private CameraBlendDefinition _defaultBlend;
    private bool _loaded;

    public IReadOnlyList<VirtualCamera> Cameras => _cameras;
    public int ActiveCameraIndex => _activeCameraIndex;
    public VirtualCamera? CurrentCamera => _currentCamera;

    /// <summary>The names a panel lists: "default" for the level's own camera, then each motion camera's.</summary>
    public IReadOnlyList<string> CameraNames => ["default", .. _cameras.Select(c => c.GameObject.Name)];

    protected override void Start() => Load();

    /// <summary>Builds the set from its data once (the scene start does it).</summary>
    public void Load()
    {
        if (_loaded) return;
        _loaded = true;
        _patternController = GameObject.GetComponentInParent<CoverPatternController>();
        _brain = Data.SceneLinks.Cover?.CameraRigBrain;
        if (_brain != null) _defaultBlend = _brain.DefaultBlend;
        var name = _patternController?.GameObject.Name ?? GameObject.Name;
        var path = MotionCameraSet.PathFor(name);
        Log.Info(path);
        var set = Assets.Exists(path) ? Assets.Load<MotionCameraSet>(path) : null;
        if (set == null)
        {
            Log.Info("Motion cameras for level " + name + " not found    ");
            return;
        }
        var root = new GameObject(name + MotionCameraSet.Suffix);
        root.Transform.SetParent(Transform, false);
        foreach (var record in set.Cameras) _cameras.Add(MotionCameraBuilder.Build(root.Transform, record));
        Log.Info("Motion cameras instantiated");
        foreach (var camera in _cameras)
        {
            camera.Priority = IdlePriority;
            camera.GetComponent<HostageMotionCamera>()?.AttachToHostage(_patternController?.Agent);
            if (camera.LookAt == null && _patternController?.Agent is { } hostage) camera.LookAt = hostage.Transform;
        }
    }

    public void NextCamera() => SetCameraIndex(_activeCameraIndex + 1 > _cameras.Count ? 0 : _activeCameraIndex + 1);

    public void PreviousCamera() => SetCameraIndex(_activeCameraIndex - 1 < 0 ? _cameras.Count : _activeCameraIndex - 1);

    public void SetCameraIndex(int index)
    {
        _activeCameraIndex = Math.Clamp(index, 0, _cameras.Count);
        if (_activeCameraIndex == 0)
        {
            foreach (var camera in _cameras) Disable(camera);
            _currentCamera = null;
            return;
        }
        if (_currentCamera != null) Disable(_currentCamera);
        _currentCamera = _cameras[_activeCameraIndex - 1];
        Enable(_currentCamera);
    }

    public void EnableMotionCamerasLogic()
    {
        if (_brain != null) _brain.DefaultBlend = CameraBlendDefinition.Cut;
        GlobalSettings.Autoshoot = true;
    }

    public void DisableMotionCamerasLogic()
    {
        if (_brain != null) _brain.DefaultBlend = _defaultBlend;
        // With a motion camera still on, play keeps shooting by itself.
        if (_activeCameraIndex == 0) GlobalSettings.Autoshoot = false;
    }

    private static void Disable(VirtualCamera camera)
    {
        camera.Priority = 0;
        camera.GetComponent<MotionCameraTrackedDollyAnimator>()?.OnCameraDisabled();
    }

    private static void Enable(VirtualCamera camera)
    {
        camera.Priority = ActivePriority;
        camera.GetComponent<MotionCameraTrackedDollyAnimator>()?.OnCameraEnabled();
    }
}
